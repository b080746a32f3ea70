/*
 * Checks how a label turns marked-up or translated text into plain text, and how it reports text
 * that does not fit. Plain text is read straight from a label, while line counts and overflow need
 * one that has been shown at a set width.
 */
using Selvane.Engine.Localization;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Engine.UI;

public sealed class LabelTests : PanelTest
{
    /// <summary>
    /// The second case closes its tags out of order and leaves one open. In the third, the stray
    /// closing tag vanishes, the unknown tag and the named colour stay, and a doubled bracket comes
    /// out as one.
    /// </summary>
    [Theory]
    [InlineData("<mark=#000000><space=2px/>Hello<space=2px/></mark>", "Hello")]
    [InlineData("<b>a <i>b</b> c</i><br><size=70%><color=#FF000080>d", "a b c\nd")]
    [InlineData("pH < 7 </b><blink> <color=red> <<b>", "pH < 7 <blink> <color=red> <b>")]
    public void TagsVanishAndEverythingElseIsShown(string text, string shown)
    {
        Assert.Equal(shown, Body().Showing(text).PlainText);
        Assert.Equal(text, Body().Literal().Showing(text).PlainText);
    }

    [Fact]
    public void ATermFollowsTheLanguageAndItsParametersAreNeverInterpreted()
    {
        Localizer.Languages = [Speaking("en", "Hello <b>{NAME}</b>, {N}"), Speaking("fr", "{N}, bonjour {NAME}")];
        var label = Show(Body());
        label.Term = "Greeting";
        // The value holds both a tag and the other parameter's placeholder, and both must come out
        // as typed.
        label.SetParameter("NAME", "<size=900>{N}");
        label.SetParameter("N", "3");
        Assert.Equal("Hello <size=900>{N}, 3", label.PlainText);

        // The language changes while the label is off, so the label must catch up when it is
        // switched on.
        label.Owner.SetActive(false);
        Localizer.CurrentCode = "fr";
        label.Owner.SetActive(true);
        Assert.Equal("3, bonjour <size=900>{N}", label.PlainText);

        Localizer.CurrentCode = "en";
        Assert.StartsWith("Hello", label.PlainText);

        static Language Speaking(string code, string text) =>
            new(code, code, new Dictionary<string, string> { ["Greeting"] = text });
    }

    [Fact]
    public void TextThatDoesNotFitShrinksOrIsCutShortOrSaysSo()
    {
        const string Word = "Trinkwasseraufbereitung";
        var (split, shrunk, cut) = (Body().Showing(Word), Body().Showing(Word).Shrinking(10), Body().Showing(Word).OneLine());
        var pushedOut = Body().Showing("Last");
        // Of the 50 in height, the block leaves the last label 10 at most, which is too little for
        // its line.
        Show(Column(Column(split, shrunk, cut), Column(Block(height: 40), pushedOut).Sized(height: 50)).Sized(170));

        Assert.Equal([true, false, false, true], new[] { split, shrunk, cut, pushedOut }.Select(label => label.IsOverflowing));
        Assert.Equal((2, 1, 1), (split.LineCount, shrunk.LineCount, cut.LineCount));
        Assert.InRange(shrunk.WorldFontSize / split.WorldFontSize, 0.7f, 0.9f);
    }

    [Fact]
    public void ANonBreakingSpaceKeepsTheWordsOnEitherSideOnOneLine()
    {
        var (spaced, held) = (Body().Showing("Robin Marsh"), Body().Showing("Robin\u00A0Marsh"));
        Show(Column(spaced, held).Sized(80));
        // Breaking at the plain space fits both words, whereas the held pair is too wide for 80
        // and overflows.
        Assert.Equal((2, false), (spaced.LineCount, spaced.IsOverflowing));
        Assert.True(held.IsOverflowing);
    }

    [Fact]
    public void TheFontHasTheLettersOfEveryLanguage() =>
        Assert.Equal("水", Body().Showing("àçéèêëîïôœùûÿ äöüß ãõáíóúñ¿¡ ĳ «\u202F»„“”‘’–—…·•°±µ€\u00A0\n水").MissingGlyphs);
}
