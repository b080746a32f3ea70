using Selvane.Engine.UI;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Fills an image as far as a value lies between two bounds.</summary>
public sealed class ImageFillSetter : Component
{
    public FloatReference Variable = new();
    public FloatReference Min = new();
    public FloatReference Max = new();
    public required Image Image;

    protected override void Update() => Image.FillAmount = Scalar.InverseLerp(Min, Max, Variable);
}
