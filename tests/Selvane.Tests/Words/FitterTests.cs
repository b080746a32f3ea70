/*
 * Checks that the fitter also tries texts that are not on show, by putting them in the label of a
 * shown text with a related key.
 */
using Selvane.Content.Loading;
using Selvane.Engine.UI;
using Selvane.Testing;
using Selvane.Tests.Content;
using Selvane.Tools.Checking.Fitting;

namespace Selvane.Tests.Words;

public sealed class FitterTests
{
    [Theory]
    [InlineData(false, "does not fit its box")]
    [InlineData(true, "is cut short")]
    public void AnAnswerThatNoRouteShowsIsTriedInTheLabelOfOneThatIsShown(bool hasEllipsis, string complaint)
    {
        using var content = new ScratchContent();
        // "More" shares the start of its key with "Yes" and is tried in its label. "Title" does
        // not, and must add no second fault.
        content.Write("texts/en/a.yaml", "Detection_Say_Yes: Yes\nDetection_Say_More: Incomprehensibilities\nTitle: Elsewhere");
        using var host = new Host();
        var label = new Label { Text = "Yes", Width = 60, Height = 30, HasEllipsis = hasEllipsis };
        host.Add(new Canvas()).Owner.Add(label);
        var fitter = new Fitter(new ContentFolder(content.Root).English);

        fitter.TryAllOnShow();

        var fault = Assert.Single(fitter.Faults).ToString();
        Assert.StartsWith($"content/texts/en/a.yaml:2: \"Incomprehensibilities\" {complaint}", fault);
        // Trying other texts must leave the label as it was.
        Assert.Equal("Yes", label.Text);
    }
}
