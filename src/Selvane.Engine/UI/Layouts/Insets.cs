namespace Selvane.Engine.UI.Layouts;

/// <summary>Distances from four edges. One number stands for all of them, a pair for (across, down).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Across => Left + Right;

    public float Down => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Across, float Down) each) =>
        new(each.Across, each.Down, each.Across, each.Down);

    public Rect Within(Rect outer) => new(outer.X + Left, outer.Y + Top, outer.Width - Across, outer.Height - Down);
}
