/*
 * Builds what the SCADA pages share: colours, the page frame, titles and the buttons that lead
 * from one page to another. Page takes a finished title and content, puts the strip above them and
 * hands back the clock label, so that the caller can store it in its page component. Link makes a
 * button in the common style and passes it to LeadingTo, which attaches the navigation component;
 * a caller with a button of its own uses LeadingTo directly.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection;
using Selvane.Training.Detection.Scada;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>The parts of every SCADA page. As in real plants the ground is grey, and strong colour means trouble.</summary>
internal static class ScadaLook
{
    public const float Border = 2.5f;

    /// <summary>Leaves room for a second line where a translation needs one.</summary>
    public const float TightLines = 1.1f;

    public static readonly Color Ground = Color.Hex(0xD5DADE);
    public static readonly Color Plate = Color.Hex(0xE9EDF0);
    public static readonly Color Edge = Color.Hex(0xA3ADB6);
    public static readonly Color Ink = Color.Hex(0x16222D);
    public static readonly Color MutedInk = Color.Hex(0x414E5A);
    public static readonly Color Teal = Color.Hex(0x0C7A75);
    public static readonly Color Alarm = Color.Hex(0xC4160C);

    public static readonly ButtonStyle Pressable = new(Color.White, Color.Hex(0xC9F3EE), Ink, Teal, Teal);

    /// <summary>A page: a strip with the way back, the title and the clock, and the content under it.</summary>
    public static CanvasGroup Page(ESCADAScreenState id, Component title, Component content, out Label clock)
    {
        // Made just to read the start time, so that the clock has text from the beginning; hour 6
        // and minute 5 would give 06h05.
        var start = new TimeSimulator();
        clock = Subheading().Showing($"{start.m_iStartHour:00}h{start.m_iStartMinute:00}").Tinted(Ink);
        var isFirst = id == ESCADAScreenState.GlobalView;
        var strip = isFirst ? Row() : Row(Link("Scada_Overview", ESCADAScreenState.GlobalView, "home"));
        strip.Holding(title.Grown(), Icon("clock").Tinted(MutedInk), clock);
        var page = Column(Box(Plate, 0, strip).Padded((Theme.Gap, 0)).Sized(height: 54), content.Grown()).Spaced(0);
        var group = Stack(page).Named(id.ToString()).Fading();
        // The pages share one place on the monitor, so the overview starts visible and the others
        // wait at zero alpha.
        group.Alpha = isFirst ? 1 : 0;
        return group;
    }

    public static LocalizedLabel Title(LocalizedString term = default) => Heading(term).InSize(25).OneLine().Tinted(Ink);

    public static Button PageButton(LocalizedString term, string? icon = null) =>
        TextButton(Pressable, term, icon).Outlined(Teal, Border).Padded((10, 3)).AtLeast(height: 42)
            .Set(button => button.FirstLabel().LineSpacing = TightLines);

    public static SCADAScreenNavigationButton Link(LocalizedString term, ESCADAScreenState target, string? icon = null) =>
        PageButton(term, icon).LeadingTo(target);

    /// <summary>
    /// The hint is put inside the button, so it frames and follows it, and its fading group goes to
    /// the navigation component as the handle for showing it.
    /// </summary>
    public static SCADAScreenNavigationButton LeadingTo(this Button button, ESCADAScreenState target)
    {
        var hint = MonitorFrame.Hint().Fading();
        return button.Holding(hint)
            .With(new SCADAScreenNavigationButton { m_button = button, m_eTargetScreen = target, m_hintGroupGO = hint });
    }
}
