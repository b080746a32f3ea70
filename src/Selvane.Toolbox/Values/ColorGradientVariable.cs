using Selvane.Engine.Animation;

namespace Selvane.Toolbox.Values;

/// <summary>Colours that run into each other.</summary>
public sealed class ColorGradientVariable : BaseSO
{
    public required Curve<Color> m_colorGradient;

    public Color GetColorAtTime(float _fTime) => m_colorGradient.Evaluate(_fTime);
}
