namespace Selvane.Toolbox.Fades;

/// <summary>Makes a fade when the scene starts without one, and then goes.</summary>
public sealed class FadeAutoCreator : Component
{
    public required Template m_fadeTemplate;

    protected override void OnCreated()
    {
        if (FadeSingleton.GetNumber() == 0)
            m_fadeTemplate.Copy();
        Owner.Destroy();
    }
}
