namespace Selvane.Toolbox.Events;

/// <summary>A set that things join and leave while the game runs.</summary>
public class RuntimeSet<T> : DataAsset
{
    public readonly List<T> Items = [];

    public void Add(T item)
    {
        if (!Items.Contains(item))
            Items.Add(item);
    }

    public void Remove(T item) => Items.Remove(item);
}
