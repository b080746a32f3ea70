/*
 * Checks what a canvas paints, when it paints again and when it is drawn at all. The tests show
 * widgets through the base class, change them, step the host, and then read pixels, the texture's
 * version or the active mesh renderers. Each helper keeps the order change, step, measure, since a
 * change is only looked for after a step.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;
using SkiaSharp;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Engine.UI;

public sealed class CanvasTests : PanelTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void FillsGroupsAndClipsShowInThePixels()
    {
        // Without spacing, the three rows are 20 high each, so y 12, 32 and 52 sample one row
        // each. Half of 100 fills up to x 50, between the samples at 40 and 60.
        var bar = Box(Red).Sized(100, 20).Set(it => it.FillAmount = 0.5f);
        var faded = Box(Red).Sized(100, 20).Fading().Set(group => group.Alpha = 0.5f);
        var clipped = Stack(Box(Red).Sized(100, 20)).Sized(40).Set(it => it.Clips = true);
        var pixels = Show(Box(Color.Black, 0, Column(bar, faded, clipped).Spaced(0))).Canvas!.Texture.Paint(80);

        Assert.Equal([SKColors.Red, SKColors.Black], [pixels.GetPixel(40, 12), pixels.GetPixel(60, 12)]);
        // Half-transparent red over black gives 255 × 0.5 = 127.5, give or take rounding.
        Assert.InRange(pixels.GetPixel(40, 32).Red, 126, 129);
        Assert.Equal([SKColors.Red, SKColors.Black], [pixels.GetPixel(30, 52), pixels.GetPixel(60, 52)]);
    }

    [Fact]
    public void OnlyAChangeOfItsOwnLookOrANearerViewRepaintsAPanel()
    {
        var (text, clock) = (Body().Showing("Status"), Body().Showing("06:27").Inlaid());
        var panel = Show(Panel("Monitor", 2, 400, text, clock, HintRing()));
        var (group, texture) = (panel.Fading(), panel.Canvas!.Texture);

        // The first paint counts as a repaint without any change, and the later lines build on it.
        Assert.True(Repaints(() => { }));
        Assert.False(Repaints(() => group.Alpha = 0.5f));
        Assert.False(Repaints(() => clock.Text = "06:28"));
        Assert.False(Repaints(() => { }, widthOnScreen: 330));
        Assert.True(Repaints(() => text.Text = "Alarm"));
        Assert.True(Repaints(() => text.Color = Red));
        Assert.True(Repaints(() => clock.Owner.SetActive(false)));
        Assert.True(Repaints(() => { }, widthOnScreen: 900));

        bool Repaints(Action change, float widthOnScreen = 400)
        {
            var before = texture.Version;
            change();
            Host.Step();
            texture.Paint(widthOnScreen);
            return texture.Version != before;
        }
    }

    [Fact]
    public void NothingIsDrawnForACanvasThatIsEmptyOrFadedOut()
    {
        var label = Body();
        var group = Show(BarePanel("Subtitles", 2, label).Sized(800, 100)).Fading();

        // The three calls run from left to right on the same label, so their order matters.
        Assert.Equal(
            [0, 1, 0],
            [DrawsAfter(() => { }), DrawsAfter(() => label.Text = "Hello"), DrawsAfter(() => group.Alpha = 0)]);
        Assert.False(label.IsVisible);

        int DrawsAfter(Action change)
        {
            change();
            Host.Step();
            return World.Active<MeshRenderer>().Length;
        }
    }
}
