/*
 * Describes the SCADA monitor's content and checks that its parts fit together. Load binds
 * detection/scada.yaml, reports what Faults yields, and returns the record whether or not there
 * was anything to report. Pages refer to other pages and to sensors by enum value, while sensors
 * and gauges find their quantity by the beginning of their code, through QuantityOf. Faults
 * follows these references, so that a broken one shows at load and not when a page is opened.
 */
using Selvane.Content.Loading;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Training.Detection.Scada;

namespace Selvane.Content.Detection.Files;

/// <summary>The SCADA monitor's pages, sensors, agenda and logs.</summary>
public sealed record ScadaFile(
    Origin Origin,
    Dictionary<string, ScadaFile.Quantity> Quantities,
    Dictionary<EChlorineValue, ScadaFile.Sensor> Sensors,
    Dictionary<ESCADAScreenState, ScadaFile.Page> Pages,
    List<ScadaFile.Appointment> Agenda,
    List<ScadaFile.LogEntry> Log,
    List<ScadaFile.LogEntry> AlarmLog) : IAreaContent<ScadaFile>
{
    public static ScadaFile Load(ContentLibrary library)
    {
        var file = library.Read<ScadaFile>("detection/scada.yaml");
        foreach (var (origin, fault) in file.Faults())
            library.Report(origin, fault);
        return file;
    }

    /// <summary>
    /// Takes a key that the code begins with, with case and exact characters counting: the code
    /// "Q_NOT_I" would fit a key "Q_NOT". If one key is the beginning of another, whichever is
    /// enumerated first wins. When no key fits, the default pair has a null Value, so the result is
    /// null.
    /// </summary>
    public Quantity? QuantityOf(string code) =>
        Quantities.FirstOrDefault(each => code.StartsWith(each.Key, StringComparison.Ordinal)).Value;

    /// <summary>
    /// A page that is not in the file gives the default string and no exception.
    /// </summary>
    public LocalizedString TitleOf(ESCADAScreenState page) => Pages.GetValueOrDefault(page)?.Title ?? default;

    private IEnumerable<(Origin, string)> Faults()
    {
        // Comparing with true also covers a missing page, for which the chain gives null.
        if (Pages.GetValueOrDefault(ESCADAScreenState.GlobalView)?.Links.ContainsKey(ESCADAScreenState.NorthTank) != true)
            yield return (Origin, "The tutorial needs a link from GlobalView to NorthTank.");
        if (Pages.GetValueOrDefault(ESCADAScreenState.NorthTank)?.Sensors.ContainsKey(EChlorineValue.Q_NOT_I) != true)
            yield return (Origin, "The tutorial needs the sensor Q_NOT_I on NorthTank.");

        foreach (var (id, page) in Pages)
        {
            // One comparison finds two mistakes: the north tank without an agenda (false against
            // true), and another page with one (true against false).
            if (page.Agenda.HasValue != (id == ESCADAScreenState.NorthTank))
                yield return (page.Origin, "The north tank's page, and no other, has the agenda: opening it is a clue.");
            foreach (var link in page.Links.Keys.Except(Pages.Keys))
                yield return (page.Origin, $"There is no page {link}.");
            foreach (var sensor in page.Sensors.Keys.Except(Sensors.Keys))
                yield return (page.Origin, $"The sensor {sensor} has no reading.");
            // Repeats are not removed, so an unknown code that two gauges of a page share is
            // reported twice.
            var codes = page.Sensors.Keys.Select(sensor => sensor.ToString()).Concat(page.Gauges.Select(gauge => gauge.Code));
            foreach (var code in codes.Where(code => QuantityOf(code) is null))
                yield return (page.Origin, $"No quantity begins like the code {code}.");
        }
    }

    public sealed record Quantity(LocalizedString Name, string Unit = "", string? Normal = null);

    public sealed record Sensor(LocalizedString Name, float Reading);

    public sealed record Page(Origin Origin, LocalizedString Title, Picture Diagram, Vector2? Agenda = null)
    {
        /// <summary>
        /// Starts empty, as do the collections below, so that Faults can go through a page made
        /// without them.
        /// </summary>
        public Dictionary<ESCADAScreenState, Vector2> Links { get; init; } = [];

        public Dictionary<EChlorineValue, Vector2> Sensors { get; init; } = [];

        public List<Gauge> Gauges { get; init; } = [];

        public List<Caption> Captions { get; init; } = [];
    }

    public sealed record Gauge(string Code, float Reading, Vector2 At);

    public sealed record Caption(LocalizedString Text, Vector2 At);

    public sealed record Appointment(LocalizedString When, LocalizedString Job, bool Today = false);

    public sealed record LogEntry(LocalizedString Event, LocalizedString By, string? Time = null);
}
