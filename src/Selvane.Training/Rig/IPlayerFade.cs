namespace Selvane.Training.Rig;

/// <summary>
/// Fades the whole view. A negative duration asks for the default. Fades are never cancelled or queued: one started
/// during another runs alongside it, and <see cref="IsFading"/> turns false as soon as the first of them ends.
/// </summary>
public interface IPlayerFade
{
    /// <summary>To black.</summary>
    void DoFadeIn(Action? _onCompleted, float _fDuration = -1);

    /// <summary>Back to clear.</summary>
    void DoFadeOut(Action? _onCompleted, float _fDuration = -1);

    bool IsFading();
}
