/*
 * Keeps one table per type of value, keyed by integer ids from a name table that all blocks share.
 * Getters return null for an id that was not set, which lets a caller tell unset from zero.
 */
namespace Selvane.Engine.Graphics;

/// <summary>Named numbers, colours and textures. Names are turned into ids once, by <see cref="IdOf"/>.</summary>
public class PropertyBlock
{
    private static readonly Dictionary<string, int> Ids = [];

    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, Color> colors = [];
    private readonly Dictionary<int, Texture> textures = [];

    /// <summary>
    /// The count is read before the name is added, so the first name gets 0 and the second 1.
    /// </summary>
    public static int IdOf(string name) => Ids.TryGetValue(name, out var id) ? id : Ids[name] = Ids.Count;

    public float? GetFloat(int id) => floats.TryGetValue(id, out var value) ? value : null;

    public Color? GetColor(int id) => colors.TryGetValue(id, out var value) ? value : null;

    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    public void SetFloat(int id, float value) => floats[id] = value;

    public void SetColor(int id, Color value) => colors[id] = value;

    public void SetTexture(int id, Texture? value)
    {
        // Null is never stored, so a null from GetTexture means that nothing is set.
        if (value is null)
            textures.Remove(id);
        else
            textures[id] = value;
    }

    /// <summary>Takes on exactly the other block's values.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        Copy(other.floats, floats);
        Copy(other.colors, colors);
        Copy(other.textures, textures);
    }

    private static void Copy<T>(Dictionary<int, T> from, Dictionary<int, T> to)
    {
        // Without this, ids that the source lacks would survive the copy.
        to.Clear();
        foreach (var (id, value) in from)
            to[id] = value;
    }
}
