/*
 * Copies one risk's description and picture into its debrief row and tints the row by whether it
 * was selected; the picture follows the language at that moment, so a language change needs
 * another Init.
 */
using Selvane.Engine.UI;

namespace Selvane.Training.Prevention.Debrief;

/// <summary>One risk in the debrief.</summary>
public sealed class FlaggableUIItem : Component
{
    public Color m_defaultColor;
    public Color m_selectedColor;
    public required Image m_flaggableVisual;
    public required Label m_text;
    public required Image m_selectionColorImage;

    public void Init(FlaggableData _data, bool _bIsSelected)
    {
        m_selectionColorImage.Color = _bIsSelected ? m_selectedColor : m_defaultColor;
        m_text.Text = _data.GetDescription();
        m_flaggableVisual.Picture = _data.GetSprite();
    }
}
