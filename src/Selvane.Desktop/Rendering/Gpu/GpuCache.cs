using System.Runtime.InteropServices;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>Keeps what was made for a mesh or a texture for as long as somebody goes on asking for it.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : class
    where TValue : class
{
    private const int FramesKept = 120;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);

    public int Count => entries.Count;

    public TValue this[TKey key] => Keep(key) ?? (entries[key] = (create(key), Time.Frame)).Value;

    /// <summary>Counts as a use of what is there, but makes nothing.</summary>
    public TValue? Keep(TKey key)
    {
        if (!entries.ContainsKey(key))
            return null;
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        entry.LastUsed = Time.Frame;
        return entry.Value;
    }

    public void FreeUnused() => Free(keptFor: FramesKept);

    public void Dispose() => Free(keptFor: -1);

    private void Free(int keptFor)
    {
        foreach (var (key, (value, lastUsed)) in entries)
        {
            // The frame count starts again when the engine does.
            if (Math.Abs(Time.Frame - lastUsed) <= keptFor)
                continue;
            (value as IDisposable)?.Dispose();
            entries.Remove(key);
        }
    }
}
