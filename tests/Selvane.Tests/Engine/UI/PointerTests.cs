/*
 * Checks how a pointer's ray finds panels and how presses, releases and drags reach the controls
 * on them. Most tests go through the base class, which aims from the origin and steps the host;
 * one casts rays directly. A press lasts from one pointer update to the next, so the order of the
 * calls makes the gesture.
 */
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Engine.UI;

public sealed class PointerTests : PanelTest
{
    [Fact]
    public void AClickIsAPressAndAReleaseOverTheSameUsableButton()
    {
        var (button, other, clicks) = (PrimaryButton(), PrimaryButton(), 0);
        var group = Show(Panel("Panel", 2, 300, button, other)).Fading();
        button.Clicked += () => clicks++;

        // Three gestures must not count: a release over the other button, a press that the pointer
        // lets go of by itself, and a click in a disabled group. The count is checked only after
        // all three.
        Point(button);
        Assert.Equal(ControlState.Hovered, button.State);
        Point(button, isPressed: true);
        Assert.Equal(ControlState.Pressed, button.State);
        Point(other);
        Assert.Equal(ControlState.Normal, button.State);

        Point(button, isPressed: true);
        Pointer.Release();
        Point(button);

        group.Interactable = false;
        Click(button);
        Assert.Equal((0, ControlState.Disabled), (clicks, button.State));

        group.Interactable = true;
        Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheRayEndsOnTheNearestPanelThatIsInItsWay()
    {
        var near = Show(Panel("Near", 1, 300, Block(height: 100)), distance: 1);
        var far = Show(Panel("Far", 2, 300, Block(height: 100)));
        // The sign hangs nearest, yet the ray passes through it to the panel at 1.
        Show(Sign("Sign", (1, 1), 100), distance: 0.5f);
        var ray = RayTo(far);

        Assert.Equal(new UiHit(near, 1), UiRays.Cast(ray, LayerMask.Everything, 10));
        Assert.Null(UiRays.Cast(ray, LayerMask.Everything, 0.9f));
        // This ray starts beyond both panels and meets them from behind.
        Assert.Null(UiRays.Cast(new Ray(new Vector3(0, 0, 3), -Vector3.Forward), LayerMask.Everything, 10));

        // From here the near panel is left out first by its layer, then by its group, and the far
        // one is hit instead.
        near.Owner.Layer = 2;
        Assert.Same(far, UiRays.Cast(ray, LayerMask.Of(0), 10)?.Element);
        near.Fading().BlocksRaycasts = false;
        Assert.Same(far, UiRays.Cast(ray, LayerMask.Everything, 10)?.Element);
    }

    [Fact]
    public void AModalCardKeepsThePointerFromThePanelUnderIt()
    {
        var (toggle, modal) = (CheckBox(Body()), Modal(100));
        Show(Panel("Panel", 2, 400, toggle, Block(height: 200), modal));

        // The same click is made twice, so only the modal card can account for the difference.
        Click(toggle);
        Assert.False(toggle.IsOn);
        modal.Owner.SetActive(false);
        Click(toggle);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void AnOpenMenuLiesOverWhatFollowsItAndClosesOnAChoiceOrAClickElsewhere()
    {
        var (dropdown, beneath) = (DropdownMenu("Language", [new("en"), new("fr")]), CheckBox(Body()).Sized(height: 200));
        var changes = new List<int>();
        Show(Panel("Panel", 2, 300, dropdown, beneath));
        dropdown.ValueChanged += changes.Add;

        Click(dropdown);
        Click(dropdown.Menu.GetAllBelow<Label>().Single(label => label.Text == "fr"));
        // Setting the value it already has must raise no second event.
        dropdown.Value = 1;
        Assert.Equal([1], changes);
        Assert.False(dropdown.IsOpen || beneath.IsOn);

        Click(dropdown);
        // This lands just left of the check box.
        Click(beneath, x: -0.05f);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void ASliderFollowsADragEvenBeyondItsEnd()
    {
        var slider = Show(SliderBar("Rating", 1, 5, wholeNumbers: true).Sized(400));

        // On a scale from 1 to 5, 0.3 gives 1 + 0.3 × 4 = 2.2, rounded to 2.
        Point(slider.Track, isPressed: true, x: 0.3f);
        Assert.Equal(2, slider.Value);
        Point(slider.Track, isPressed: true, x: 1.5f);
        // The release is back at 0.3 but leaves the value at 5.
        Point(slider.Track, x: 0.3f);
        Assert.Equal(5, slider.Value);
    }
}
