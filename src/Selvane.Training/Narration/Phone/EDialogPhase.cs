namespace Selvane.Training.Narration.Phone;

/// <summary>Within a call, either voices play or the answers are on show.</summary>
public enum EDialogPhase
{
    Listening,
    Choosing,
}
