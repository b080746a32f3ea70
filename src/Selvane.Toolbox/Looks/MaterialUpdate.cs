using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Looks;

/// <summary>Switches a mesh's colour, its glow, or both between two states.</summary>
public sealed class MaterialUpdate : Component
{
    public required MeshRenderer m_meshRenderer;
    public bool m_bUseEmission;
    public float m_emissionValueStateOn = 1;
    public float m_emissionValueStateOff;
    public bool m_bUseColor;
    public Color m_colorStateOn = Color.White;
    public Color m_colorStateOff = Color.Black;

    public void On()
    {
        UpdateColor(m_colorStateOn);
        UpdateEmission(m_emissionValueStateOn);
    }

    public void Off()
    {
        UpdateColor(m_colorStateOff);
        UpdateEmission(m_emissionValueStateOff);
    }

    public void UpdateColor(Color _color)
    {
        if (m_bUseColor)
            m_meshRenderer.OwnMaterial.Color = _color;
    }

    public void UpdateEmission(float _fValue)
    {
        if (m_bUseEmission)
            m_meshRenderer.SetEmission(Color.White, _fValue);
    }
}
