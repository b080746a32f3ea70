/*
 * Holds five fonts as data, with one getter for each. It knows no language codes: TextFontUI maps
 * a code to a getter and falls back to English.
 */
using Selvane.Engine.UI.Text;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Interface.Widgets;

/// <summary>A font for each language.</summary>
public sealed class FontSO : BaseSO
{
    public required Font m_enFont;
    public required Font m_nlFont;
    public required Font m_frFont;
    public required Font m_deFont;
    public required Font m_ptFont;

    public Font GetFontEN() => m_enFont;

    public Font GetFontNL() => m_nlFont;

    public Font GetFontFR() => m_frFont;

    public Font GetFontDE() => m_deFont;

    public Font GetFontPT() => m_ptFont;
}
