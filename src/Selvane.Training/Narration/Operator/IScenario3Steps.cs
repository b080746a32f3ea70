using Selvane.Training.Mitigation;

namespace Selvane.Training.Narration.Operator;

/// <summary>What the operator asks of his room: the step that the crisis has reached.</summary>
public interface IScenario3Steps
{
    EScenario3State GetCurrentScenarioState();

    void SetListenerScenarioStateUpdated(bool _bAdd, Action<EScenario3State> _callback);
}
