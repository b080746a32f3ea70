/*
 * Turns the SCADA data file into the middle monitor: a box of pages that share one place, with the
 * sensor page last in the list. A process page lays captions, gauges, links and sensor tiles over
 * a diagram, at positions given in the diagram's own units. Readout builds the inside of gauges
 * and sensor tiles alike and hands out its labels, so that a gauge can fill them here and a tile
 * can pass them to its navigation button. OnMonitor then adds the title bar, the zoom and the
 * lock.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Detection.Scada;
using static Selvane.Content.Detection.Monitors.ScadaLook;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>The middle monitor: process diagrams with readings and links laid over them, and the page of a sensor.</summary>
internal static class ScadaMonitor
{
    /// <summary>Canvas pixels to a unit of the diagrams.</summary>
    private const float DiagramScale = 0.795f;

    public static WaterTreatmentSCADAScreen Build(ContentLibrary library)
    {
        var file = library.Area<ScadaFile>();
        List<SCADAScreenPage> pages =
            [.. file.Pages.Select(each => ProcessPage(file, each.Key, each.Value)), SensorPage.Build(library, file)];
        return new WaterTreatmentSCADAScreen
        {
            m_screenList = pages,
            m_chlorineValueName = [.. file.Sensors.Select(each => new ChlorineValue_String
            {
                ChlorineValue = each.Key,
                Value = each.Value.Reading,
                StringNameLocalized = each.Value.Name,
            })],
        }.OnMonitor(ControlRoomLayout.Scada, "Scada_Title", "drop", Box(Ground, 0, pages));
    }

    private static SCADAScreenPage ProcessPage(ScadaFile file, ESCADAScreenState id, ScadaFile.Page plan)
    {
        var size = plan.Diagram.Size * DiagramScale;
        // The picture goes in first, so that the widgets are drawn over it, and its size uses the
        // same scale as their positions; change one without the other and they drift off the
        // drawing.
        var diagram = Stack(Widget("Diagram", new Image { Picture = plan.Diagram }).Sized(size.X, size.Y).At(0, 0))
            .Holding(plan.Captions.Select(caption => Strong(caption.Text).InSize(17).Tinted(MutedInk).Pinned(caption.At)))
            .Holding(plan.Gauges.Select(gauge => Gauge(file, gauge).Pinned(gauge.At)))
            .Holding(plan.Links.Select(link => Link(file.TitleOf(link.Key), link.Key).Sized(168).Pinned(link.Value)))
            .Holding(plan.Sensors.Select(sensor => Sensor(file, sensor.Key).Pinned(sensor.Value)));
        var page = Page(id, Title(plan.Title), diagram, out var clock);
        // A plan without a place for the agenda gives a plain page; with one, the page component
        // is a TankSCADAScreenPage, which also takes the button and the popup.
        if (plan.Agenda is not { } agendaPlace)
            return page.With(new SCADAScreenPage { m_eScadaScreen = id, m_timeText = clock });

        var open = PageButton("Scada_Agenda", "calendar").Sized(246).Pinned(agendaPlace);
        diagram.Holding(open);
        var appointments = Column(file.Agenda.Select(Appointment)).Spaced(2);
        // The popup is later added to the page, not to the diagram, so it covers the title strip
        // as well.
        var agenda = MonitorFrame.Popup(Heading("Scada_Agenda"), appointments, out var close);
        var tank = page.Holding(agenda).With(new TankSCADAScreenPage
        {
            m_eScadaScreen = id,
            m_timeText = clock,
            m_maintenanceAgendaButton = open.AsBaseButton(),
            m_maintenanceAgendaPopupCanvasGroup = agenda.AsFadingPanel(),
        });
        // Hooked up last because the handler needs tank, and tank needs the popup that this button
        // belongs to.
        close.Prepare(() => tank.SetPopupMaintenanceAgendaVisible(false));
        return tank;
    }

    /// <summary>
    /// Centres a widget on a point of the diagram: (200, 100) in diagram units becomes (159, 79.5)
    /// in canvas pixels.
    /// </summary>
    private static T Pinned<T>(this T widget, Vector2 at) where T : Component =>
        widget.CenteredAt(at.X * DiagramScale, at.Y * DiagramScale);

    private static Image Gauge(ScadaFile file, ScadaFile.Gauge gauge)
    {
        var plate = Box(Plate, 4, Readout(file, gauge.Code, out var value, out _)).Outlined(Edge).AsReadout();
        // A gauge's reading is fixed here, while a sensor tile leaves its value label without text
        // and gives it to the navigation button.
        value.Text = ChlorineValue_String.Format(gauge.Reading);
        return plate;
    }

    /// <summary>
    /// Each tile leads to the same sensor page, so m_eChlorineValueName is what tells that page's
    /// visitors apart.
    /// </summary>
    private static SCADAScreenNavigationButton Sensor(ScadaFile file, EChlorineValue sensor)
    {
        var tile = Tile(Pressable, Readout(file, sensor.ToString(), out var value, out var unit));
        var button = tile.Outlined(Teal, Border).AsReadout().LeadingTo(ESCADAScreenState.ChlorineSensor);
        (button.m_eChlorineValueName, button.m_valueText, button.m_suffixText) = (sensor, value, unit);
        (button.m_defaultTextColor, button.m_criticalTextColor) = (Ink, Alarm);
        return button;
    }

    private static T AsReadout<T>(this T plate) where T : Component => plate.Sized(178, 67).Padded((10, 4));

    private static Element Readout(ScadaFile file, string code, out Label value, out Label unit)
    {
        // A code without a quantity still gives a full plate, with an empty unit, a default name
        // and the code itself.
        var quantity = file.QuantityOf(code);
        value = Heading().Tinted(Ink);
        unit = Strong().Showing(quantity?.Unit ?? "").Tinted(Ink).Padded((0, 3)).Placed(Align.End);
        var name = Caption(quantity?.Name ?? default).OneLine().Shrinking().Tinted(MutedInk).Grown();
        var heading = Row(name, Caption().Showing(code).Tinted(Ink)).Spaced(4);
        return Column(heading, Row(value, unit).Spaced(Theme.TightGap)).Spaced(0);
    }

    private static Image Appointment(ScadaFile.Appointment entry)
    {
        var job = entry.Today ? Strong(entry.Job) : Body(entry.Job);
        return Box(entry.Today ? Theme.Chosen : Color.Clear, 6, Row(Strong(entry.When).Cell().Sized(180), job.Cell().Grown()))
            .Padded((Theme.Gap, 0)).Sized(height: 38);
    }
}
