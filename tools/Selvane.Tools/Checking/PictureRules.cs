/*
 * Checks the pictures and baked light of a surveyed content folder and reports what is amiss as
 * faults. The rules read what Survey.Visit has gathered, so visiting must be finished first: the
 * risk rule scans the gathered objects as soon as it is called, while the other two are queries
 * that do their work when the caller enumerates them. The faults about light and risks name the
 * command that mends them.
 */
using Selvane.Content.Loading;
using Selvane.Content.Prevention;
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Selvane.Engine.UI;

namespace Selvane.Tools.Checking;

/// <summary>What must hold for pictures and baked light.</summary>
internal static class PictureRules
{
    /// <summary>
    /// ComplaintAbout turns each picture into a complaint or null, and null drops out, so a
    /// readable picture yields nothing.
    /// </summary>
    public static IEnumerable<Fault> PicturesCanBeRead(Survey survey) =>
        from file in survey.Folder.Pictures.Values
        let complaint = ComplaintAbout(Picture.FromFile(survey.Folder.PathOf(file)))
        where complaint is not null
        select new Fault(ContentFolder.OriginOf(file), complaint);

    public static IEnumerable<Fault> LightIsFresh(Survey survey)
    {
        var store = new LightStore(survey.Folder.Root);
        return survey.All<Scenery>().Where(scenery => !store.IsFresh(scenery)).Select(scenery => new Fault(
            ContentFolder.OriginOf("lighting"),
            $"The light of \"{scenery.Place}\" is missing or older than the place. Run the \"bake\" command."));
    }

    /// <summary>The debrief shows a risk that has words on it as the trainee saw it, in the trainee's language.</summary>
    public static IEnumerable<Fault> RisksArePhotographedInEachLanguage(Survey survey)
    {
        // Collects the ids of risks with a localized label somewhere below their owner. These ids
        // are matched with the keys of the library's risks further down.
        var worded = survey.All<Suspect>()
            .Where(suspect => suspect.IsRisk && suspect.Owner.GetAllBelow<LocalizedLabel>().Any())
            .Select(suspect => suspect.Id).ToHashSet();
        if (worded.Count == 0)
            return [];
        // For a picture "valve" and a language "de", the folder must hold "valve.de". A language
        // without any texts is passed over, since it has no words of its own to photograph.
        return from risk in survey.Library.Area<PreventionContent>().Risks
               where worded.Contains(risk.Key)
               let picture = risk.Value.Picture
               from script in survey.Translations
               where script.Texts.Count > 0 && !survey.Folder.Pictures.ContainsKey($"{picture.Value}.{script.Code}")
               select new Fault(
                   picture.Origin,
                   $"{risk.Key} has words on it, but no photo in {script.Language.Name}. Run the \"photos\" command.");
    }

    private static string? ComplaintAbout(Picture picture)
    {
        try
        {
            // Size is read inside the try, so that data which proves unreadable at this point
            // becomes a complaint. Other kinds of exception pass through to the caller.
            return picture.Size is { X: > 0, Y: > 0 } ? null : "This picture has no size.";
        }
        catch (Exception failure) when (failure is InvalidDataException or System.Xml.XmlException)
        {
            return $"This picture cannot be read. {failure.Message}";
        }
    }
}
