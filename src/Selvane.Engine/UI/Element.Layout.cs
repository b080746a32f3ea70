/*
 * Lays out a tree of elements in one pass from its root. BeginLayout sorts the children into
 * flowing ones, which the Layout places, and floating ones, which are pinned or stretched. Widths
 * are then measured from the content up, heights follow from a given width, and Arrange hands the
 * final rectangles down.
 */
namespace Selvane.Engine.UI;

// Measuring and placing. A pass starts with BeginLayout, which forgets the measurements of the pass before.
public partial class Element
{
    private readonly List<Element> flowing = [];
    private readonly List<Element> floating = [];
    private float? preferredWidth;
    /// <summary>
    /// Only the latest width is remembered; asking for another measures again.
    /// </summary>
    private (float Width, float Height)? lastHeight;

    /// <summary>
    /// A fixed Width is taken as it is, even below MinWidth.
    /// </summary>
    internal float PreferredWidth => preferredWidth ??=
        Width ?? LimitWidth(Padding.Across + Math.Max(ContentWidth, Layout.WidthOf(flowing)));

    internal bool IsFloating => Anchor is not null || Cover is not null;

    /// <summary>The rectangle without its padding.</summary>
    protected Rect Inside => Padding.Within(Rect);

    /// <summary>The width its own content would like, children apart.</summary>
    protected virtual float ContentWidth => 0;

    private Element? LaidOutBy => Owner.Get<Canvas>() is { IsInlay: false } ? null : Owner.Parent?.Get<Element>();

    /// <summary>
    /// The canvas point where the object itself sits; without a canvas of its own, a rectangle at
    /// (10, 20) of 100 by 40 has it at (60, 40).
    /// </summary>
    private Vector2 Origin => Rect.Position + Rect.Size * (Owner.Get<Canvas>()?.Pivot ?? new Vector2(0.5f));

    /// <summary>Switches its layout off: it keeps its size, and its children their sizes and places.</summary>
    public void FreezeLayout()
    {
        Canvas?.EnsureLayout();
        (Width, Height) = (Rect.Width, Rect.Height);
        // Anchoring makes them floating in the next pass, out of the Layout's reach. A child at
        // (30, 50) in a parent at (10, 20) gets the offset (20, 30).
        foreach (var child in flowing)
        {
            (child.Anchor, child.Pivot, child.Offset) = (Vector2.Zero, Vector2.Zero, child.Rect.Position - Rect.Position);
            (child.Width, child.Height) = (child.Rect.Width, child.Rect.Height);
        }
    }

    internal float LimitWidth(float width) => Math.Max(MinWidth, width);

    internal float HeightAt(float width)
    {
        if (Height is { } fixedHeight)
            return fixedHeight;
        if (lastHeight?.Width != width)
        {
            var inner = width - Padding.Across;
            var content = Math.Max(ContentHeight(inner), Layout.HeightOf(flowing, inner));
            lastHeight = (width, Math.Max(MinHeight, Padding.Down + content));
        }

        return lastHeight.Value.Height;
    }

    internal void LayOutAsRoot()
    {
        BeginLayout();
        Arrange(new Rect(0, 0, PreferredWidth, HeightAt(PreferredWidth)));
    }

    internal void Arrange(Rect place)
    {
        var former = Rect;
        Rect = place.Moved(Offset);
        Layout.Arrange(flowing, Inside);
        // These are placed against the whole rectangle, padding included, and Cover wins over
        // Anchor.
        foreach (var child in floating)
            child.Arrange(child.Cover?.Within(Rect) ?? child.PinnedIn(Rect));

        // Objects follow their rectangles, so that colliders and inlays sit in the right place.
        foreach (var child in flowing.Concat(floating))
            child.Transform.LocalPosition = ToLocal(child.Origin);
        // Checked only after the children are arranged, since they may have changed while this
        // rectangle did not.
        if (Rect == former)
            return;
        Repaint();
        Rearranged.Raise();
    }

    protected virtual float ContentHeight(float width) => 0;

    private void BeginLayout()
    {
        (preferredWidth, lastHeight) = (null, null);
        flowing.Clear();
        floating.Clear();
        foreach (var child in Owner.Children.Select(ChildOn).OfType<Element>())
        {
            (child.IsFloating ? floating : flowing).Add(child);
            child.BeginLayout();
        }
    }

    private Rect PinnedIn(Rect parent)
    {
        var anchor = Anchor.GetValueOrDefault();
        var size = new Vector2(PreferredWidth, HeightAt(PreferredWidth));
        // With the anchor (1, 1) and no pivot, 50 by 20 in a parent of 200 by 100 at the origin
        // starts at (150, 80).
        var corner = parent.Position + parent.Size * anchor - size * (Pivot ?? anchor);
        return Rect.Between(corner, corner + size);
    }
}
