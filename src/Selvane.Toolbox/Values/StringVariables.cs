namespace Selvane.Toolbox.Values;

/// <summary>A text that all its holders share.</summary>
public sealed class StringVariable : DataAsset
{
    public string Value { get; set; } = "";
}

/// <summary>A fixed list of texts.</summary>
public sealed class StringArray : BaseSO
{
    public string[] m_array = [];

    public string[] GetArray() => m_array;

    public string GetArrayElement(int _iIndex) => m_array[_iIndex];
}
