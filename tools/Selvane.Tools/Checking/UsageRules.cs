/*
 * Sets what the content folder holds against what the library has recorded as used, and reports
 * the rest. The whole list is built at the call, not on enumeration, so the content must have been
 * visited by then. Unused pictures are mere warnings, unlike unused texts, lines and files.
 */
using Selvane.Content.Loading;

namespace Selvane.Tools.Checking;

/// <summary>Finds what nothing refers to: usually a misspelt name, and always needless work for a translator.</summary>
internal static class UsageRules
{
    public static IEnumerable<Fault> NothingIsUnused(Survey survey)
    {
        var (folder, used) = (survey.Folder, survey.Library.Used);
        // Word files count as read because of where they lie. Only .yaml is listed, so a .yml file
        // in these folders is reported unless used.Files names it.
        var wordFiles = folder.Scripts.SelectMany(script =>
            new[] { "texts", "lines", "voices" }.SelectMany(kind => folder.FilesIn($"{kind}/{script.Code}/", ".yaml")));
        // A clip belongs to a line in any language, whether or not that line is used.
        var clips = folder.Scripts.SelectMany(script => script.Lines.Values).Select(line => line.ClipFile);
        string[] unread =
        [
            .. folder.FilesIn("", ".yaml", ".yml").Except([.. used.Files, .. wordFiles, "speakers.yaml"]),
            .. folder.FilesIn("voices/", ".ogg").Except(clips),
        ];

        return
        [
            .. folder.English.Texts.Where(text => !used.Terms.Contains(text.Key) && !CodeTerms.Names(text.Key))
                .Select(text => new Fault(text.Value.Origin, $"Nothing shows the text \"{text.Key}\".")),
            .. folder.English.Lines.Values.Where(line => !used.Lines.Contains(line.Id))
                .Select(line => new Fault(line.Origin, $"Nothing says the line \"{line.Id}\".")),
            .. unread.Select(file => new Fault(ContentFolder.OriginOf(file), "Nothing reads this file.")),
            .. folder.Pictures.Keys.Except(used.Pictures).Select(name =>
                new Fault(ContentFolder.OriginOf(folder.Pictures[name]), "Nothing shows this picture.", IsWarning: true)),
        ];
    }
}
