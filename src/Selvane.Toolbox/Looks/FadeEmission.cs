using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Looks;

/// <summary>Makes a mesh's glow rise and fall.</summary>
public sealed class FadeEmission : Component
{
    public required MeshRenderer m_meshRenderer;
    public float m_fEmissionMin;
    public float m_fEmissionMax;

    /// <summary>How far the glow moves in a second.</summary>
    public float m_EmissionFadeTime;

    private bool m_bOn;
    private Color m_emissionColor = Color.White;

    public void On(Color newColor) => (m_emissionColor, m_bOn) = (newColor, true);

    /// <summary>Leaves it glowing steadily.</summary>
    public void Off()
    {
        m_bOn = false;
        m_meshRenderer.SetEmission(m_emissionColor, 1);
    }

    public bool IsOn() => m_bOn;

    protected override void Update()
    {
        if (!m_bOn)
            return;
        var fRange = m_fEmissionMax - m_fEmissionMin;
        var fSwing =
            fRange > 0 ? fRange - MathF.Abs(Scalar.Repeat((float)Time.Now * m_EmissionFadeTime, 2 * fRange) - fRange) : 0;
        m_meshRenderer.SetEmission(m_emissionColor, m_fEmissionMin + fSwing);
    }
}
