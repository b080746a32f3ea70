using Selvane.Engine.Graphics.Baking.Tracing;

namespace Selvane.Engine.Graphics.Baking;

/// <summary>The baked light within a content folder: a file for each place.</summary>
public sealed class LightStore(string contentFolder)
{
    private readonly string folder = Path.Combine(contentFolder, "lighting");
    private Bake? latest;

    /// <summary>Whether the place's file was baked from the meshes and lights that it has now.</summary>
    public bool IsFresh(Scenery scenery) => ReadFresh(scenery, Fingerprint.Of(new Place(scenery))) is not null;

    /// <summary>Bakes the place, which takes a while, and returns the file's path.</summary>
    public string Save(Scenery scenery, BakeQuality quality)
    {
        var bake = Baker.Bake(new Place(scenery), quality);
        Directory.CreateDirectory(folder);
        using var file = File.Create(PathOf(scenery));
        bake.Write(file);
        return file.Name;
    }

    /// <summary>
    /// The light from the place's file or, when that is missing or stale, from a draft that is baked on the spot.
    /// </summary>
    public BakedLight Load(Scenery scenery)
    {
        var place = new Place(scenery);
        var fingerprint = Fingerprint.Of(place);
        if (latest?.Fingerprint.Matches(fingerprint) != true)
            latest = ReadFresh(scenery, fingerprint) ?? Draft(scenery, place);
        return new BakedLight(scenery, place, latest);
    }

    private static Bake Draft(Scenery scenery, Place place)
    {
        Log.Warning($"The baked light of \"{scenery.Place}\" is missing or out of date, so a draft is shown. Run the bake tool.");
        return Baker.Bake(place, BakeQuality.Draft);
    }

    private string PathOf(Scenery scenery) => Path.Combine(folder, $"{scenery.Place}.light");

    private Bake? ReadFresh(Scenery scenery, Fingerprint fingerprint)
    {
        try
        {
            using var file = File.OpenRead(PathOf(scenery));
            var bake = Bake.Read(file);
            return bake.Fingerprint.Matches(fingerprint) ? bake : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            return null;
        }
    }
}
