using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Flat;

namespace Selvane.Toolbox.Fades;

/// <summary>Follows the mesh fades, and leaves it to a subclass what to make of them.</summary>
public class FadeMeshListener : FadeEffect
{
    public override void Subscribe() => FadeMesh.AddListener(this);

    public override void Unsubscribe() => FadeMesh.RemoveListener(this);

    public override void UpdateFade(bool bIsFading, float fValue) { }
}

/// <summary>Shows words on the covered view.</summary>
public sealed class FadeMeshListenerTextMesh : FadeMeshListener
{
    public required TextMesh m_textMesh;
    public required MeshRenderer m_meshRenderer;

    public override void UpdateFade(bool bIsFading, float fValue)
    {
        m_meshRenderer.Enabled = bIsFading;
        m_textMesh.Color = m_textMesh.Color.WithAlpha(fValue);
    }
}
