namespace Selvane.Toolbox.Fades;

/// <summary>A component that follows a fade while it is active.</summary>
public abstract class FadeEffect : Component, IFadeListener
{
    public abstract void Subscribe();

    public abstract void Unsubscribe();

    public abstract void UpdateFade(bool bIsFading, float fValue);

    protected override void OnActivated() => Subscribe();

    protected override void OnDeactivated() => Unsubscribe();
}
