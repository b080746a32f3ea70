using Selvane.Training.Narration.Assistant;
using static Selvane.Training.Mitigation.Matrix.EMatrixElementName;
using static Selvane.Training.Mitigation.Matrix.EMatrixElementState;
using static Selvane.Training.Narration.Assistant.EVirtAssCinematicId;

namespace Selvane.Training.Mitigation.Matrix;

/// <summary>A question of an assessment: the one answer that fits the facts, and what the assistant says to any other.</summary>
/// <param name="MidPoints">What "medium" earns. It is refused all the same.</param>
public sealed record MatrixQuestion(
    EMatrixElementName Row, EMatrixElementState Accepted, int Points, int MidPoints, EVirtAssCinematicId Refusal)
{
    public static readonly MatrixQuestion[] s_firstAssessment =
    [
        new(HowCritical, High, Points: 5, MidPoints: 3, Assistant_MatrixUpdateITCyberSeverity_106_SCADAIsCritical),
        new(HowSevere, Low, Points: 5, MidPoints: 3, Assistant_MatrixUpdateITCyberSeverity_106_20PercentLostNotSevere),
        new(HowUrgent, Low, Points: 5, MidPoints: 3, Assistant_MatrixUpdateITCyberSeverity_106_NoCriticalAreaConcerned),
    ];

    public static readonly MatrixQuestion[] s_secondAssessment =
    [
        new(HowSevere, High, Points: 8, MidPoints: 0, Assistant_SecondAssessment_203_RefusalSevere),
        new(HowUrgent, High, Points: 7, MidPoints: 0, Assistant_SecondAssessment_203_RefusalUrgent),
    ];

    public int GetPoints(EMatrixElementState _eAnswer) => _eAnswer == Accepted ? Points : _eAnswer == Mid ? MidPoints : 0;
}
