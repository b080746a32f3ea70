using Selvane.Engine.UI;

namespace Selvane.Toolbox.Looks;

/// <summary>Switches the image on its object between two colours.</summary>
public sealed class ImageHighlight : Component
{
    public Color m_colorHighlightON = new(0, 1, 0);
    public Color m_colorHighlightOFF = Color.White;

    public void HighlightON() => Owner.Require<Image>().Color = m_colorHighlightON;

    public void HighlightOFF() => Owner.Require<Image>().Color = m_colorHighlightOFF;
}
