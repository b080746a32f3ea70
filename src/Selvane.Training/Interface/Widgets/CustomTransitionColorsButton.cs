/*
 * Switches an image between three colours as the pointer comes and goes and as its owner calls
 * SetSelected. The handlers read the state back from the image, so a selected entry keeps its
 * colour under the pointer.
 */
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Tints a list entry or a tab while it is hovered or selected. The image's colour is its only state.</summary>
public sealed class CustomTransitionColorsButton : Component, IPointerHoverListener
{
    private const float k_fSameColor = 1e-10f;

    public Image? m_targetImage;
    public Color m_normalColor = new(1, 0, 0);
    public Color m_hoverColor = new(1, 0, 0);
    public Color m_selectedColor = new(1, 0, 0);

    private Image Target => m_targetImage ??= Owner.Require<Image>();

    public void SetColors(Color _normal, Color _highlighted, Color _selected) =>
        (m_normalColor, m_hoverColor, m_selectedColor) = (_normal, _highlighted, _selected);

    public void SetSelected(bool _bSelected) => Target.Color = _bSelected ? m_selectedColor : m_normalColor;

    public void OnPointerEnter()
    {
        if (!Shows(m_selectedColor))
            Target.Color = m_hoverColor;
    }

    public void OnPointerExit()
    {
        // Only the hover colour is undone, so an entry selected while hovered stays selected when
        // the pointer leaves.
        if (Shows(m_hoverColor))
            Target.Color = m_normalColor;
    }

    /// <summary>
    /// A squared distance under 1e-10 means the colours are less than 0.00001 apart, which absorbs
    /// rounding.
    /// </summary>
    private bool Shows(Color _color) => Vector4.DistanceSquared(Target.Color.ToVector(), _color.ToVector()) < k_fSameColor;
}
