/*
 * Builds every content area and scene, gathers what goes wrong, and then applies the rules that
 * need the whole picture. Check does this within one process and returns a sorted list. Run adds
 * the texts that do not fit, which FitCommand finds by playing the routes in processes of their
 * own, and turns the total into an exit code.
 */
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Content.Shell;
using Selvane.Testing;
using Selvane.Tools.Checking.Fitting;
using Selvane.Training.Backend;

namespace Selvane.Tools.Checking;

/// <summary>Loads all content as the game would, and lists every fault at once.</summary>
internal static class CheckCommand
{
    /// <summary>The rules that span all content. One that concerns a single area belongs in that area's loader.</summary>
    private static readonly Func<Survey, IEnumerable<Fault>>[] Rules =
    [
        TextRules.TermsInCodeExist,
        TextRules.TranslationsAreComplete,
        TextRules.ParametersAgree,
        TextRules.EquipmentTagsAgree,
        TextRules.ResultsStayInTheirColumns,
        TextRules.FontHasEveryLetter,
        TextRules.TypographyAgrees,
        SoundRules.CuesAgree,
        SoundRules.SubtitlesFit,
        SoundRules.ClipsAreFresh,
        SoundRules.SoundsAreWhole,
        PictureRules.PicturesCanBeRead,
        PictureRules.RisksArePhotographedInEachLanguage,
        PictureRules.LightIsFresh,
        UsageRules.NothingIsUnused,
    ];

    private static readonly Option<string> Language =
        new("--lang") { HelpName = "CODE", Description = "The one language to play the routes in. By default, every one." };

    public static Command Command { get; } = new Command(
        "check",
        "Loads all content, plays every route in each language or in one, and lists every fault with its file and line.")
    {
        Language, Options.Content,
    }.Runs(Run);

    /// <param name="builds">What the game makes of its content, by name.</param>
    public static IReadOnlyList<Fault> Check(string root, IEnumerable<(string Name, Func<ContentLibrary, object> Build)> builds)
    {
        using var host = new Host();
        var survey = new Survey(new ContentFolder(root));

        // All that refers to a file which cannot be read would be listed too, and bury the cause.
        if (!survey.Folder.Faults.Any(fault => fault.Message.StartsWith(Fault.NotYaml, StringComparison.Ordinal)))
        {
            foreach (var (name, build) in builds)
            {
                survey.Visit(name, build);
                // Errors are collected after each build, so that they carry the name of the area
                // or scene that caused them.
                survey.Faults.AddRange(host.TakeErrors().Select(error => new Fault(new Origin(name), error)));
            }

            // The rules come last because they judge what all the visits have gathered in the
            // survey. Their findings are complete before any is added.
            survey.Faults.AddRange([.. Rules.SelectMany(rule => rule(survey))]);
        }

        // False sorts before true, so warnings come first and faults stand at the end, each group
        // by file and line.
        return [.. survey.Faults.Distinct().OrderBy(fault => (!fault.IsWarning, fault.Origin.File, fault.Origin.Line))];
    }

    private static int Run(ParseResult parsed)
    {
        // Started before the check so that both run at once; reading Result below waits for it. An
        // unknown language is refused here, before any work.
        var misfits = FitCommand.StartFor(new ContentFolder(parsed.ContentFolder()), parsed.GetValue(Language));
        var faults = Check(parsed.ContentFolder(), [.. Areas(), .. Scenes()]);
        string[] lines = [.. faults.Select(fault => fault.ToString()), .. misfits.Result.SelectMany(each => each)];
        foreach (var line in lines)
            Console.WriteLine(line);
        var warnings = faults.Count(fault => fault.IsWarning);
        // Misfits always count as faults. With 5 entries from the check, 2 of them warnings, and 3
        // misfits, there are 8 lines: 6 faults and 2 warnings. Warnings alone leave the exit code
        // at 0.
        Console.WriteLine($"Faults: {lines.Length - warnings}. Warnings: {warnings}.");
        return lines.Length > warnings ? 1 : 0;
    }

    /// <summary>
    /// Finds the areas by reflection, so a new one is checked without being entered here. Each
    /// delegate takes the library on which to call Area for that type.
    /// </summary>
    private static IEnumerable<(string, Func<ContentLibrary, object>)> Areas() =>
        from type in typeof(ContentLibrary).Assembly.GetTypes()
        where type.GetInterface(typeof(IAreaContent<>).Name) is not null
        let area = typeof(ContentLibrary).GetMethod(nameof(ContentLibrary.Area))!.MakeGenericMethod(type)
        select (type.Name, area.CreateDelegate<Func<ContentLibrary, object>>());

    private static IEnumerable<(string, Func<ContentLibrary, object>)> Scenes()
    {
        // The loader's scene needs more than the library, so it is wrapped here to fit the other
        // builds.
        yield return ("scene Loader", library => LoaderScene.Build(library, new BackendSettings(), SceneCatalogue.First));
        foreach (var (scene, build) in SceneCatalogue.Scenes)
            yield return ($"scene {scene}", build);
    }
}
