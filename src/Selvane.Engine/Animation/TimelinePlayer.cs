/*
 * Plays a clip by adding each frame's time to a counter that Play resets, until a clip that does
 * not loop reaches its length. AnimationDriver calls Advance while the component is active.
 */
namespace Selvane.Engine.Animation;

/// <summary>Plays one clip from its start. What it moved stays where the clip ended or was stopped.</summary>
public sealed class TimelinePlayer : AnimationDriver
{
    private double elapsed;

    public AnimationClip? Clip { get; set; }

    public bool PlaysWhenActivated { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play() => (elapsed, IsPlaying) = (0, Clip is not null);

    public void Play(AnimationClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnActivated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying || Clip is null)
            return;
        elapsed += seconds;
        // Cleared before posing, so the last frame still lands on the end: at 2.1 of 2 seconds,
        // Apply clamps to 2.
        IsPlaying = Clip.Loops || elapsed < Clip.Length;
        Clip.Apply(elapsed);
    }
}
