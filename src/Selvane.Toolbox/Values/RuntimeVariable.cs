namespace Selvane.Toolbox.Values;

/// <summary>A place where one component leaves something for others while the game runs.</summary>
public class RuntimeVariable<T> : DataAsset
{
    private T? m_item;

    public void Set(T? _item) => m_item = _item;

    public T? Get() => m_item;
}
