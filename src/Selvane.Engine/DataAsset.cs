namespace Selvane.Engine;

/// <summary>A named piece of content, shared by reference among all who hold it.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
