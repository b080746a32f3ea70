using Selvane.Content.Loading;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;

namespace Selvane.Tools.Checking;

/// <summary>What must hold for pictures and baked light.</summary>
internal static class PictureRules
{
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

    private static string? ComplaintAbout(Picture picture)
    {
        try
        {
            return picture.Size is { X: > 0, Y: > 0 } ? null : "This picture has no size.";
        }
        catch (Exception failure) when (failure is InvalidDataException or System.Xml.XmlException)
        {
            return $"This picture cannot be read. {failure.Message}";
        }
    }
}
