namespace Selvane.Toolbox.Values;

/// <summary>An animator's parameter. Whoever gives it its name also gives it its hash.</summary>
public sealed class AnimatorParameterReference : DataAsset
{
    public static bool D_Debug;

    public string ParameterName { get; set; } = "";

    public int Hash
    {
        get
        {
            if (D_Debug)
                Log.Info($"Get hash {field} of {this}");
            return field;
        }
        set;
    }

    public static implicit operator int(AnimatorParameterReference reference) => reference.Hash;

    public override string ToString() => ParameterName[(ParameterName.LastIndexOf('/') + 1)..];
}
