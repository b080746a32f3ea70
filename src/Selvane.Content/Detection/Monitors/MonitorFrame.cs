using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.Animation;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Interface;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>What the monitors share: a title bar with the zoom button, the lock overlay, popups and hints.</summary>
internal static class MonitorFrame
{
    /// <summary>In canvas pixels, each about a screen pixel at 720p once the monitor is zoomed.</summary>
    public const float Width = 800;

    private const float TitleBarHeight = 52;
    private const float ZoomSeconds = 0.4f;

    private static readonly Color HintGreen = Color.Hex(0x2FD06B);

    /// <summary>Puts a screen's rules and its content on a monitor, which it leaves at rest in its place.</summary>
    public static T OnMonitor<T>(this T screen, MonitorPlace place, LocalizedString title, string icon, Component content)
        where T : WaterTreatmentScreen
    {
        var zoom = SecondaryButton("Monitor_ZoomIn", "search").AtLeast(150, 40);
        var titleBar = Box(Theme.Well, 0, Row(Icon(icon, 30).Tinted(Theme.Info), Heading(title), Spacer(), zoom))
            .Padded((Theme.Gap, 0)).Sized(height: TitleBarHeight);
        var locked = Row(Icon("lock", 34), Heading("Monitor_Locked"));
        var veil = Box(Theme.Well.WithAlpha(0.6f), 0, Card(locked).Tinted(Theme.Well).Outlined(Theme.Line).At(0.5f, 0.5f));
        var picture = Screen(
            title.Term, (place.Resting.Width, place.Resting.Height), Width,
            Column(titleBar, Stack(content, veil).Grown()).Spaced(0).Padded(2)).Tinted(Theme.Line);

        screen.m_lockScreen = veil.AsFadingPanel();
        screen.m_zoomScreenButton = zoom.AsBaseButton();
        screen.m_zoomAnim = Glide(picture, place, place.Resting, place.Zoomed, zoom.FirstLabel(), "Monitor_ZoomOut");
        screen.m_dezoomAnim = Glide(picture, place, place.Zoomed, place.Resting, zoom.FirstLabel(), "Monitor_ZoomIn");
        screen.m_ScreenAnimation = picture.With(new TimelinePlayer());
        picture.Transform.LocalPose = place.Resting.Pose;
        return picture.Fading().With(screen);
    }

    /// <summary>A card over the whole of its parent, with a close button under its content.</summary>
    public static CanvasGroup Popup(Label title, Component content, out UIBaseButton close)
    {
        close = PrimaryButton("Monitor_Close").Placed(Align.End).AsBaseButton();
        var popup = Modal(580, title, Divider(), content, close).Rounded(0).Tinted(Theme.Well.WithAlpha(0.7f)).Fading();
        popup.SetShown(false);
        return popup;
    }

    /// <summary>A green frame round the widget that holds it, with an arrow on its left or inside it.</summary>
    public static Element Hint(bool hasRoomBeside = true)
    {
        const float ArrowSize = 48;
        var frame = Box(Color.Clear, Theme.ControlRadius + 3).Outlined(HintGreen, 6);
        var arrow = Illustration(ContentLibrary.Current.Picture("detection/icon-hint")).Rounded(0).Sized(ArrowSize, ArrowSize);
        frame.CatchesPointer = arrow.CatchesPointer = false;
        arrow.Rotation = hasRoomBeside ? 0 : 180;
        var pinned = hasRoomBeside ? arrow.At(0, 0.5f, (-ArrowSize, 0)) : arrow.At(1, 0.5f, (-Theme.Gap, 0));
        return Stack(frame, pinned).Named("Hint").Covering(-4);
    }

    private static AnimationClip Glide(
        Image picture, MonitorPlace place, ScreenPlace from, ScreenPlace to, LocalizedLabel button, string term)
    {
        var caption = ContentLibrary.Current.Term(term).Term;
        return new AnimationClip(ZoomSeconds)
            .Move(picture.Transform, (0, from.Pose.Position), (ZoomSeconds, to.Pose.Position))
            .Turn(picture.Transform, (0, from.Pose.Rotation), (ZoomSeconds, to.Pose.Rotation))
            .Scale(picture.Transform, (0, ScaleAt(from)), (ZoomSeconds, ScaleAt(to)))
            .Drive(() => 0, _ => button.Term = caption, (0, 0));

        Vector3 ScaleAt(ScreenPlace there) => new(there.Width / place.Resting.Width);
    }
}
