using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Looks;

/// <summary>The glow of one renderer, apart from the others that share its material.</summary>
internal static class Emission
{
    /// <param name="_fValue">An amount of light, where 1 leaves the colour as it is.</param>
    public static void SetEmission(this MeshRenderer _renderer, Color _color, float _fValue)
    {
        var glow = _color.ToVector() * Color.LinearToGamma(_fValue);
        _renderer.OwnMaterial.Emission = new Color(glow.X, glow.Y, glow.Z, glow.W);
    }
}
