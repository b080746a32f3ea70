/*
 * Picks one of seven pictures by the current language code on activation and shows the image only
 * while the component is active. Any code without a case of its own gets the English picture. The
 * choice is not renewed until the next activation.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Shows the picture of the language that is current when it becomes active.</summary>
public sealed class ImageByLanguage : Component
{
    public required Image m_image;
    public required Picture m_spriteEn;
    public required Picture m_spriteFr;
    public required Picture m_spriteNl;
    public required Picture m_spriteDe;
    public required Picture m_spritePt;
    public required Picture m_spriteIt;
    public required Picture m_spriteEs;

    protected override void OnActivated()
    {
        m_image.Picture = Localizer.CurrentCode switch
        {
            "es" => m_spriteEs,
            "it" => m_spriteIt,
            "fr" => m_spriteFr,
            "de" => m_spriteDe,
            "pt" => m_spritePt,
            "nl" => m_spriteNl,
            _ => m_spriteEn,
        };
        // Enabled only after the picture is set, so the previous language's picture does not show.
        m_image.Enabled = true;
    }

    protected override void OnDeactivated() => m_image.Enabled = false;
}
