namespace Selvane.Engine.Animation;

/// <summary>A component that poses things once a frame, after routines and tweens and before the late update.</summary>
public abstract class AnimationDriver : Component
{
    internal static void AdvanceAll()
    {
        foreach (var driver in World.Active<AnimationDriver>())
        {
            if (driver.IsActive)
                Listeners.Guard(static self => self.Advance(Time.Delta), driver);
        }
    }

    private protected abstract void Advance(float seconds);
}
