/*
 * Puts panels, buttons and a contact tile on the canvas of PanelTest, then checks them through
 * physics rays and simulated clicks as well as their own state. The fading test follows one panel
 * through an interrupted and a complete fade, so its steps depend on each other.
 */
using Selvane.Engine.Physics;
using Selvane.Tests.Engine.UI;
using Selvane.Training.Interface;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Training.Interface;

public sealed class PanelBaseTests : PanelTest
{
    [Fact]
    public void APanelTakesInputAndStopsTheLaserOnlyOnceItHasFadedIn()
    {
        var content = Block(height: 100);
        var panel = Show(Panel("Panel", 2, 300, content).AsFadingPanel());
        var group = panel.GetCanvasGroup()!;

        panel.Prepare();
        Assert.Equal((false, 0, false), (panel.IsVisible(), group.Alpha, TakesInput()));

        Assert.True(panel.Toggle());
        Host.Run(0.05f);
        Assert.InRange(group.Alpha, 0.1f, 0.99f);
        // Toggled in mid-fade, the panel turns back towards hidden and answers false, its new
        // target; 0.2 s later alpha is 0 again.
        Assert.False(panel.Toggle());
        Host.Run(0.2f);
        Assert.Equal((0, false), (group.Alpha, TakesInput()));

        panel.Show();
        Host.Run(0.2f);
        Assert.True(TakesInput());
        panel.Hide();
        // Input ends in the same frame as Hide, while alpha is still 1 and the fade-out has yet to
        // run.
        Assert.Equal((1, false), (group.Alpha, TakesInput()));

        // Either an interactable group or a collider in the ray's way counts as input, so false
        // proves that both are off.
        bool TakesInput() => group.Interactable || Rays.Cast(RayTo(content), 10, LayerMask.Everything) is not null;
    }

    [Fact]
    public void APanelsColliderGrowsWithItsContent()
    {
        var content = Block(height: 100);
        var panel = Show(Panel("Panel", 2, 300, content).HeldAt(0.5f, 1));
        // The collider is measured after one step, which gives the layout time to pass the new
        // height on.
        content.Height = 400;
        Host.Step();

        var bounds = panel.Owner.Require<BoxCollider>().WorldBounds;
        Assert.Equal(panel.WorldPoint(Vector2.Zero).Y, bounds.Max.Y, 1e-4);
        Assert.Equal(0, bounds.Min.Y, 1e-4);
    }

    [Fact]
    public void AButtonRunsItsLatestActionOncePerClickHoweverOftenItWasHidden()
    {
        var (button, heard) = (Show(PrimaryButton().AsBaseButton()), "");
        button.Prepare(() => heard += "old");
        button.Prepare(() => heard += "new");
        // These clicks land on a hidden button and must add nothing. A Prepare or Show that
        // stacked handlers would leave "oldnew" or "newnew" in the string.
        for (var i = 0; i < 2; i++)
        {
            button.Hide();
            Click(button);
            button.Show();
        }

        Click(button);
        Assert.Equal("new", heard);
    }

    [Fact]
    public void ALockedContactShowsItsLockAndIgnoresClicks()
    {
        var (phone, padlock, calls) = (Icon("phone"), Icon("lock"), 0);
        var tile = Tile(phone, padlock);
        var contact =
            Show(tile.With(new UIContactButton { m_button = tile, m_phoneLogo = phone.Owner, m_LockLogo = padlock.Owner }));
        contact.Prepare(() => calls++);

        // The locked pass comes first because calls is never reset: it must still be 0 there and
        // reach 1 after the open pass.
        foreach (var isOpen in new[] { false, true })
        {
            contact.SetButtonInteractable(isOpen);
            Click(contact);
            Assert.Equal((isOpen, !isOpen, isOpen ? 1 : 0), (phone.IsVisible, padlock.IsVisible, calls));
        }
    }
}
