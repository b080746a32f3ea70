using Selvane.Engine.UI.Layouts;
using SkiaSharp;

namespace Selvane.Engine.UI;

/// <summary>
/// A rectangle on a <see cref="UI.Canvas"/>, measured in canvas pixels; an object has at most one. It is as large as its
/// content unless told otherwise, and places the elements of its active children by its <see cref="Layout"/>.
/// </summary>
public partial class Element : Component
{
    /// <summary>It has been given a place or a size different from the one before.</summary>
    public event Action? Rearranged;

    public float? Width { get; set => Reshape(ref field, value); }

    public float? Height { get; set => Reshape(ref field, value); }

    public float MinWidth { get; set => Reshape(ref field, value); }

    public float MinHeight { get; set => Reshape(ref field, value); }

    /// <summary>Its weight in sharing out the spare room of a row or column, in place of a length of its own.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Replaces the alignment that its parent's layout gives to children.</summary>
    public Align? AlignSelf { get; set => Reshape(ref field, value); }

    public Insets Padding { get; set => Reshape(ref field, value); }

    public Layout Layout { get; set => Reshape(ref field, value); } = new StackLayout();

    /// <summary>
    /// Takes it out of the layout and pins it to a point of its parent: (0, 0) is top left, (1, 1) bottom right.
    /// </summary>
    public Vector2? Anchor { get; set => Reshape(ref field, value); }

    /// <summary>Its own point that lies on the anchor; by default the one that corresponds to it.</summary>
    public Vector2? Pivot { get; set => Reshape(ref field, value); }

    /// <summary>Takes it out of the layout and stretches it over its parent, this far inside the edges.</summary>
    public Insets? Cover { get; set => Reshape(ref field, value); }

    /// <summary>Moves it from where it would be, without moving its siblings.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>Enlarges its look about its centre. Layout and pointer take no notice.</summary>
    public float Scale { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Turns its look clockwise, in degrees. Layout and pointer take no notice.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>Cuts off what its children show outside it.</summary>
    public bool Clips { get; set => Restyle(ref field, value); }

    /// <summary>Keeps the pointer from what lies behind it. An object with a pointer listener does so anyway.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Where the last layout put it, from the top left corner of the outermost canvas.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The canvas it is painted on.</summary>
    public Canvas? Canvas => IsAttached ? Owner.GetAbove<Canvas>() : null;

    /// <summary>Metres to a canvas pixel, before any scaling of the canvas's object.</summary>
    public float PixelSize => Canvas?.Outermost.PixelSize ?? 0;

    /// <summary>In the metres of its own object.</summary>
    public Vector3 LocalCenter => ToLocal(Rect.Center);

    public Vector3 WorldCenter => WorldPoint(new Vector2(0.5f));

    /// <summary>Active on a canvas, not faded out, and with its centre not clipped away. Something may still cover it.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActive || Canvas is not { IsActive: true } canvas || CanvasGroup.AlphaOf(Owner) <= CanvasGroup.Invisible)
                return false;
            canvas.EnsureLayout();
            return !Rect.IsEmpty && Ancestors().All(above => !above.Clips || above.Rect.Contains(Rect.Center));
        }
    }

    /// <summary>The part of the canvas that <see cref="Paint"/> touches.</summary>
    protected internal virtual Rect PaintedArea => default;

    /// <summary>A point of the rectangle in the world: (0, 0) is its top left corner, (1, 1) its bottom right.</summary>
    public Vector3 WorldPoint(Vector2 fraction)
    {
        Canvas?.EnsureLayout();
        return Transform.PointToWorld(ToLocal(Rect.Position + Rect.Size * fraction));
    }

    /// <summary>Has it painted afresh before it is next shown.</summary>
    public void Repaint() => Canvas?.InvalidatePaint();

    /// <summary>Whether the object's element belongs to its parent's canvas, rather than being a panel of its own.</summary>
    internal static Element? ChildOn(SceneObject child) =>
        child.IsActiveSelf && child.Get<Canvas>() is null or { IsInlay: true } ? child.Get<Element>() : null;

    /// <summary>From canvas pixels to the metres of its own object, whose origin is the pivot or else the centre.</summary>
    internal Vector3 ToLocal(Vector2 point) => new((point - Origin) * new Vector2(PixelSize, -PixelSize), 0);

    internal Vector2 FromLocal(Vector3 point) => Origin + new Vector2(point.X, -point.Y) / PixelSize;

    internal IEnumerable<Element> Ancestors()
    {
        for (var above = LaidOutBy; above is not null; above = above.LaidOutBy)
            yield return above;
    }

    /// <summary>Paints its own look, in canvas pixels; its children are painted over it.</summary>
    protected internal virtual void Paint(SKCanvas canvas) { }

    protected override void OnActivated() => InvalidateLayout();

    protected override void OnDeactivated() => InvalidateLayout();

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void InvalidateLayout() => Canvas?.InvalidateLayout();

    /// <summary>Sets a value that the layout depends on, and tells whether it changed.</summary>
    protected bool Reshape<T>(ref T current, T value)
    {
        var isChanged = Restyle(ref current, value);
        if (isChanged)
            InvalidateLayout();
        return isChanged;
    }

    /// <summary>Sets a value that only the look depends on, and tells whether it changed.</summary>
    protected bool Restyle<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;
        current = value;
        Repaint();
        return true;
    }
}
