namespace Selvane.Toolbox.Values;

/// <summary>Three colours that go together: for a surface, for text on it, and for a glow.</summary>
public sealed class ColorVariable : DataAsset
{
    public Color m_baseColor = Color.White;
    public Color m_textColor = Color.White;
    public Color m_hdrColor = Color.White;

    public Color GetBaseColor() => m_baseColor;

    public Color GetTextColor() => m_textColor;

    public Color GetHdrColor() => m_hdrColor;

    public ColorData CreateColorData() => new(m_baseColor, m_textColor);
}

/// <summary>A copy of a surface colour and its text colour.</summary>
public readonly struct ColorData(Color _baseColor, Color _textColor)
{
    private readonly Color m_baseColor = _baseColor;
    private readonly Color m_textColor = _textColor;

    public bool GetColors(out Color _base, out Color _text)
    {
        (_base, _text) = (m_baseColor, m_textColor);
        return true;
    }
}
