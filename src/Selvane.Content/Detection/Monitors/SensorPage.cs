/*
 * Lays out one page that serves every sensor tile, then hands its labels, buttons and panels to a
 * ChlorineSensorSCADAScreenPage, which works them. The code, name, reading and verdict therefore
 * have no text yet. On the right, the normal values, the diagnostic result and the logs share one
 * place, and the two switches above them go to the page component along with the panels they
 * concern. Switch, Sheet and Line give buttons, cards and table rows their common look.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Kit;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Detection.Scada;
using static Selvane.Content.Detection.Monitors.ScadaLook;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>A sensor's page: the instrument and its reading on the left; normal values, diagnostic or log on the right.</summary>
internal static class SensorPage
{
    public static ChlorineSensorSCADAScreenPage Build(ContentLibrary library, ScadaFile file)
    {
        var (code, name) = (Title(), Strong().Centered().Tinted(Ink));
        // The hint shares a stack with the reading, so its green frame surrounds the number and
        // not the whole sheet.
        var (reading, hint) = (Display().InSize(64).Centered(), MonitorFrame.Hint());
        var instrument = Illustration(library.Picture("detection/scada-sensor")).Rounded(0).Sized(169).Placed(Align.Center);
        var left = Column(
            Sheet(instrument, Stack(reading, hint).Sized(156).Placed(Align.Center), name).Justified(Align.Center).Grown(),
            EvenRow(LinkTo(ESCADAScreenState.EastFacility), LinkTo(ESCADAScreenState.NorthTank)).Spaced(8));

        var (diagnose, openLog) = (Switch("Scada_Diagnostic"), Switch("Scada_Log"));
        var bar = ProgressBar(out var fill).Tinted(Edge).Inlaid();
        var verdict = Subheading().InSize(24);
        var result = Sheet(SheetTitle("Scada_Diagnostic_Result"), verdict);
        // Both logs are built in advance and stacked in one place; the page component gets a
        // fading group for each and can swap them without building rows.
        var (log, alarmLog) = (Log(file.Log), Log(file.AlarmLog));
        var logs = Sheet(SheetTitle("Scada_Log_Title"), Stack(log, alarmLog));
        // The order in the stack counts: the normal values lie at the bottom and aren't handed to
        // the page component, so they stay put while the result or the logs fade in over them.
        var right = Column(EvenRow(diagnose, openLog).Spaced(8), bar, Stack(NormalValues(file), result, logs).Grown()).Spaced(8);

        var content = Row(left.Sized(290), right.Grown()).Aligned(Align.Stretch).Padded(Theme.Gap);
        var page = Page(ESCADAScreenState.ChlorineSensor, Row(Title("Scada_Sensor"), code).Spaced(8), content, out var clock);
        // The tint given to the bar is for its track, so the fill gets its colour by itself.
        fill.Color = Teal;
        return page.With(new ChlorineSensorSCADAScreenPage
        {
            m_eScadaScreen = ESCADAScreenState.ChlorineSensor,
            m_timeText = clock,
            m_chlorineSensorScreenNameText = [code],
            m_chlorineSensorScreenValueText = reading,
            m_chlorineSensorTutorialHint = hint.Owner,
            m_chlorineTitleLocalized = name,
            m_defaultColor = Color.White,
            m_selectedColor = Teal,
            m_deactivatedColor = Ground,
            m_textDefaultColor = Ink,
            m_textSelectedColor = Color.White,
            m_textDeactivatedColor = Color.Hex(0x7C8791),
            m_diagButton = diagnose.AsBaseButton(),
            m_diagButtonImage = diagnose.Owner.Require<Image>(),
            m_diagTextButton = diagnose.FirstLabel(),
            m_diagLoadingBarImage = fill,
            m_diagLoadingBarParent = bar.Fading(),
            m_popupDiagnostic = result.Fading(),
            m_diagnosticText = verdict,
            m_diagnosticNoErrorLocalized = library.Term("Scada_Diagnostic_Passed"),
            m_diagnosticWithErrorLocalized = library.Term("Scada_Diagnostic_Failed"),
            m_errorColor = Alarm,
            m_noErrorColor = Ink,
            m_logButton = openLog.AsBaseButton(),
            m_logButtonImage = openLog.Owner.Require<Image>(),
            m_logTextButton = openLog.FirstLabel(),
            m_popupLog = logs.Fading(),
            m_defaultLogList = log.Fading(),
            m_specialAlarmLogList = alarmLog.Fading(),
        });

        // Takes the caption from the target page's own title, so link and page can't disagree.
        Component LinkTo(ESCADAScreenState target) => Link(file.TitleOf(target), target);
    }

    /// <summary>A button whose colours the page sets, which leaves its border to answer the pointer.</summary>
    private static Button Switch(LocalizedString term)
    {
        // The face is white because the page component recolours this image and its label, from
        // the default, selected and deactivated colours it is given.
        var face = Box(Color.White, Theme.ControlRadius, Row(Subheading(term).Centered().Shrinking().Grown()));
        face.FirstLabel().LineSpacing = TightLines;
        var button = face.Outlined(Teal, Border).Padded((8, 0)).Sized(height: 52).Clickable();
        // Redraws just the border, so the fill set by the page component survives. Hovering
        // doubles the width from 2.5 to 5, and a disabled button gets the grey edge at normal
        // width. The border set above covers the time before the first change of look.
        button.LookChanged += () => face.Outlined(
            button.State == ControlState.Disabled ? Edge : Teal, button.State == ControlState.Hovered ? 2 * Border : Border);
        return button;
    }

    private static Image Sheet(params IEnumerable<Component> content) =>
        Card(content).Tinted(Plate).Rounded(4).Outlined(Edge).Padded(Theme.Gap);

    private static Label SheetTitle(LocalizedString term) => Subheading(term).Tinted(MutedInk);

    /// <summary>
    /// Quantities whose Normal is null have no row here, though their names and units still serve
    /// the readouts on the process pages.
    /// </summary>
    private static Image NormalValues(ScadaFile file) => Sheet(SheetTitle("Scada_NormalValues")).Holding(
        file.Quantities.Where(each => each.Value.Normal is not null).Select(each => Line(
            Strong().Showing(each.Key).Cell().Tinted(Ink).Sized(32),
            Body(each.Value.Name).Cell().Tinted(Ink).Grown(),
            Strong().Showing($"{each.Value.Normal} {each.Value.Unit}").Cell().Tinted(Ink).Sized(160))));

    private static Element Log(List<ScadaFile.LogEntry> entries) => Column(entries.Select(entry =>
    {
        // A null time marks an entry as happening now: it gets a localized caption in place of a
        // time, and the whole row turns to the alarm colour.
        var (time, ink) = entry.Time is null ? (Strong("Scada_Log_JustNow"), Alarm) : (Strong().Showing(entry.Time), Ink);
        return Line(time.Sized(84), Strong(entry.Event).Grown(), Strong(entry.By).Sized(136)).Set(line =>
        {
            // Runs once the row is complete, because it reaches the labels through the row's owner
            // and overrides the size and colour their makers gave them.
            foreach (var cell in line.Owner.GetAllBelow<Label>())
                cell.InSize(17).Shrinking().Tinted(ink).LineSpacing = TightLines;
        });
    })).Spaced(4);

    /// <summary>
    /// The fixed height keeps rows equal in the logs and the table of normal values, so long text
    /// has to shrink or wrap within 41 pixels.
    /// </summary>
    private static Image Line(params IEnumerable<Component> cells) =>
        Box(Color.White.WithAlpha(0.7f), 4, Row(cells).Spaced(8)).Padded((8, 0)).Sized(height: 41);
}
