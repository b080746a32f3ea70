using Selvane.Engine.Graphics;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Painting;
using Selvane.Engine.UI.Text;
using SkiaSharp;

namespace Selvane.Engine.UI.Immediate;

/// <summary>The words on a control, and those that show while it is pointed at.</summary>
public sealed record GuiLabel(string Text, string Tooltip = "");

/// <summary>
/// Immediate-mode controls for developers' windows: each call draws a control and returns what the user did to it. A
/// control is known from frame to frame by its place in the order of calls. The canvas is repainted only after a change.
/// </summary>
public sealed class Gui
{
    private const float Distance = 0.7f;
    private const int Queue = Material.OverlayQueue + 400;
    private const float FontSize = 14;
    private const float Padding = 8;

    private static readonly Color Ground = Color.Hex(0x9AA3AD, 0.96f);
    private static readonly Color Dark = Color.Hex(0x2A3340);
    private static readonly Color Lit = Color.Hex(0x465468);

    private readonly Drawing sheet;
    private readonly List<Hotspot> hotspots = [];
    private readonly Dictionary<(string Text, float Width), TextBlock> blocks = [];
    private List<Mark> marks = [];
    private List<Mark> formerMarks = [];
    private int hotspotsInUse;

    internal Gui()
    {
        sheet = new SceneObject(nameof(Gui)).Add(new Drawing(Paint) { Width = Screen.Width, Height = Screen.Height });
        var viewHeight = 2 * Distance * Lens.For(Screen.Width / Screen.Height).HalfExtent.Y;
        sheet.Owner.Add(new Canvas { PixelSize = viewHeight / Screen.Height, RenderQueue = Queue });
        World.Persistent.AddChild(sheet.Owner);
    }

    /// <summary>The part of the view that a window of any shape shows, in the units of all rectangles here.</summary>
    public static Rect Screen { get; } = new(0, 0, 1280, 720);

    internal IEnumerable<string> Texts => marks.Select(mark => mark.Text).OfType<string>();

    /// <summary>True in the frame after a click.</summary>
    public bool Button(Rect place, GuiLabel label) => Button(place, label, Align.Center);

    public bool Toggle(Rect place, GuiLabel label, bool isOn)
    {
        isOn ^= Button(place, label, Align.End);
        var box = new Rect(place.X + Padding, place.Center.Y - Padding, 2 * Padding, 2 * Padding);
        marks.Add(new Mark(box, Color.White));
        if (isOn)
            marks.Add(new Mark(box.Inflated(-4), Dark));
        return isOn;
    }

    /// <summary>Returns where the window is after dragging, which never takes its title out of reach.</summary>
    /// <param name="grip">The part of it that it is dragged by, from its own corner.</param>
    /// <param name="fill">Makes the content, within the rectangle that it is given.</param>
    public Rect Window(Rect place, string title, Rect grip, Action<Rect> fill)
    {
        var bar = grip.Moved(place.Position).Intersection(place);
        Touch(place);
        var dragged = place.Position + Touch(bar).TakeDrag();
        marks.Add(new Mark(place, Ground));
        marks.Add(new Mark(bar, Dark));
        WriteOn(bar, title, Align.Center);
        fill(new Insets(Padding, bar.Height + Padding, Padding, Padding).Within(place));
        var corner = Vector2.Clamp(dragged, new Vector2(bar.Height - bar.Width, 0), Screen.Size - new Vector2(bar.Height));
        return place with { X = corner.X, Y = corner.Y };
    }

    /// <summary>Paragraphs beside a scroll bar. Returns how far down they are scrolled after dragging.</summary>
    public float ScrollView(Rect place, float scroll, IEnumerable<(string Text, Color Color)> paragraphs)
    {
        var track = place with { X = place.Right - 2 * Padding, Width = 2 * Padding };
        var (width, height) = (place.Width - track.Width - Padding, 0f);
        foreach (var (text, color) in paragraphs)
        {
            var area = new Rect(place.X, place.Y + height - scroll, width, Set(text, width).Size.Y);
            if (!area.Intersection(place).IsEmpty)
                marks.Add(new Mark(area, color, text, Align.Start, place));
            height += area.Height;
        }

        var shown = place.Height / Math.Max(height, place.Height);
        marks.Add(new Mark(track, Dark.WithAlpha(0.2f)));
        if (shown < 1)
            marks.Add(new Mark(track with { Y = track.Y + scroll * shown, Height = track.Height * shown }, Dark));
        return Math.Clamp(scroll + Touch(track).TakeDrag().Y / shown, 0, Math.Max(0, height - place.Height));
    }

    internal void Show(Camera camera, Action<Gui> describe)
    {
        (marks, formerMarks, hotspotsInUse) = (formerMarks, marks, 0);
        marks.Clear();
        describe(this);
        foreach (var (index, hotspot) in hotspots.Index())
            hotspot.Owner.SetActive(index < hotspotsInUse);
        if (!marks.SequenceEqual(formerMarks))
            sheet.Repaint();
        sheet.Transform.Pose = new Pose(camera.Transform.ForwardRay.At(Distance), camera.Transform.Rotation);
    }

    internal void Remove() => sheet.Owner.Destroy();

    private bool Button(Rect place, GuiLabel label, Align align)
    {
        var hotspot = Touch(place);
        marks.Add(new Mark(place, hotspot.State == ControlState.Normal ? Dark : Lit));
        WriteOn(place, label.Text, align);
        if (hotspot.State == ControlState.Hovered && label.Tooltip.Length > 0)
        {
            var size = Set(label.Tooltip, float.PositiveInfinity).Size + new Vector2(2 * Padding);
            var tip = new Rect(Math.Min(place.X, place.Right - size.X), place.Y - size.Y - Padding, size.X, size.Y);
            marks.Add(new Mark(tip, Color.Black));
            WriteOn(tip, label.Tooltip, Align.Center);
        }

        return hotspot.TakeClick();
    }

    private void WriteOn(Rect place, string text, Align align)
    {
        var above = (place.Height - Set(text, place.Width - 2 * Padding).Size.Y) / 2;
        marks.Add(new Mark(new Insets(Padding, above, Padding, 0).Within(place), Color.White, text, align));
    }

    private TextBlock Set(string text, float width) => blocks.TryGetValue((text, width), out var block)
        ? block
        : blocks[(text, width)] = TextBlock.OfPlain(text, FontSize, width);

    private Hotspot Touch(Rect place)
    {
        if (hotspotsInUse == hotspots.Count)
        {
            var added = sheet.Owner.AddChild(nameof(Hotspot));
            added.Add(new Element { Anchor = Vector2.Zero });
            hotspots.Add(added.Add(new Hotspot()));
        }

        var hotspot = hotspots[hotspotsInUse++];
        var patch = hotspot.Owner.Require<Element>();
        (patch.Offset, patch.Width, patch.Height) = (place.Position, place.Width, place.Height);
        return hotspot;
    }

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var mark in marks)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = Paints.Fill(mark.Color);
            canvas.ClipRect((mark.Clip ?? Screen).ToSkia());
            if (mark.Text is null)
                canvas.DrawRoundRect(mark.Area.ToSkia(), 3, 3, paint);
            else
                Set(mark.Text, mark.Area.Width).Paint(canvas, mark.Area, mark.Align, mark.Color);
        }
    }

    /// <summary>A text or, without one, a filled box.</summary>
    private readonly record struct Mark(Rect Area, Color Color, string? Text = null, Align Align = default, Rect? Clip = null);
}
