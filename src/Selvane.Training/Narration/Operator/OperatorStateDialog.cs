using Selvane.Training.Mitigation;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Narration.Operator;

/// <summary>
/// The conversation of one step: a menu of the trainee's questions, or else news that the operator has to tell.
/// </summary>
public sealed record OperatorStateDialog(EScenario3State State, DialogDataSO? StartDialog, bool StartAsMenu = false);
