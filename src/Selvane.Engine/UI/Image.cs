/*
 * Paints a box or a picture inside a rounded outline, in layers: shadow, then content, then
 * border. A partial fill is a clip set before them, so it cuts all three. The picture also
 * supplies the natural size that the layout asks for, while the box has none. Only a change of
 * picture calls for a new layout; the other settings declared here just repaint.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.UI.Painting;
using SkiaSharp;

namespace Selvane.Engine.UI;

public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A picture or, without one, a rounded box.</summary>
public sealed class Image : Element
{
    /// <summary>
    /// The share of the shadow's reach by which it is shifted down.
    /// </summary>
    private const float ShadowDrop = 0.3f;

    public Image() => CatchesPointer = true;

    /// <summary>Shown whole and undistorted, unless it <see cref="Crops"/>.</summary>
    public Picture? Picture { get; set => Reshape(ref field, value); }

    /// <summary>The picture fills the rectangle and loses what sticks out.</summary>
    public bool Crops { get; set => Restyle(ref field, value); }

    /// <summary>The box's colour, or the tint that the picture is multiplied by.</summary>
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>How much darker the box is at its lower edge, from 0 to 1.</summary>
    public float Shade { get; set => Restyle(ref field, value); }

    public float Radius { get; set => Restyle(ref field, value); }

    /// <summary>
    /// Drawn wholly inside the rectangle, so it takes no room in the layout.
    /// </summary>
    public float BorderWidth { get; set => Restyle(ref field, value); }

    public Color BorderColor { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>How far a soft shadow reaches around the box.</summary>
    public float Shadow { get; set => Restyle(ref field, value); }

    /// <summary>The share of it that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Restyle(ref field, Scalar.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; set => Restyle(ref field, value); }

    /// <summary>
    /// A shadow of 10 widens the area by 10 and moves it down by 3. With neither a visible colour
    /// nor a visible border the area is empty, whatever the shadow or picture.
    /// </summary>
    protected internal override Rect PaintedArea => Color.A > 0 || (BorderWidth > 0 && BorderColor.A > 0)
        ? Rect.Inflated(Shadow).Moved(new Vector2(0, Shadow * ShadowDrop))
        : default;

    /// <summary>
    /// A fixed Height scales the width along: a picture of 200 by 100 at height 50 wants 100.
    /// Without one the factor is 1, the picture's own width.
    /// </summary>
    protected override float ContentWidth => Picture is null ? 0 : Picture.Size.X * (Height / Picture.Size.Y ?? 1);

    protected internal override void Paint(SKCanvas canvas)
    {
        if (Rect.IsEmpty || FillAmount == 0)
            return;
        var depth = canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas);
        using var outline = new SKRoundRect(Rect.ToSkia(), Radius);
        if (Shadow > 0)
            PaintShadow(canvas, outline);
        if (Picture is null)
            PaintBox(canvas, outline);
        else
            PaintPicture(canvas, outline, Picture);
        if (BorderWidth > 0)
        {
            using var border = Paints.Stroke(BorderColor, BorderWidth);
            // A stroke straddles its path, so moving the path in by half the width keeps the outer
            // edge on the rectangle. This alters the outline, so it must come after the content
            // that uses it.
            outline.Deflate(BorderWidth / 2, BorderWidth / 2);
            canvas.DrawRoundRect(outline, border);
        }

        canvas.RestoreToCount(depth);
    }

    protected override float ContentHeight(float width) => Picture is null ? 0 : width * Picture.Size.Y / Picture.Size.X;

    private void ClipToFill(SKCanvas canvas)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(Rect.Center.X, Rect.Center.Y);
            // Skia counts angles clockwise from three o'clock, so -90 is twelve, and a quarter
            // fill sweeps 90 degrees. Inflating by the diagonal puts the arc beyond the corners,
            // which leaves only the two straight sides visible.
            sector.ArcTo(Rect.Inflated(Rect.Size.Length()).ToSkia(), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        // Upwards keeps the lower edge: a quarter of a height of 100 is the bottom 25. Either clip
        // lies within the rectangle, so the shadow around it is not seen until the fill is
        // complete.
        var filled = FillDirection == FillDirection.Rightwards
            ? Rect with { Width = Rect.Width * FillAmount }
            : Rect with { Y = Rect.Bottom - Rect.Height * FillAmount, Height = Rect.Height * FillAmount };
        canvas.ClipRect(filled.ToSkia(), antialias: true);
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect outline)
    {
        // Follows the box's alpha, so that a fading box does not leave its shadow behind.
        using var paint = Paints.Fill(Color.Black.WithAlpha(0.35f * Color.A));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 3);
        // A copy, because the caller still needs the outline where it was.
        using var dropped = new SKRoundRect(outline);
        paint.MaskFilter = blur;
        dropped.Offset(0, Shadow * ShadowDrop);
        canvas.DrawRoundRect(dropped, paint);
    }

    // The shade is laid on in flat bands, one for each level of colour: a gradient shader takes several times as long.
    private void PaintBox(SKCanvas canvas, SKRoundRect outline)
    {
        using var paint = Paints.Fill(Color);
        // Half shade on white gives 127 bands. Below two, one flat fill is enough, and the
        // divisions by the count are never reached.
        var bands = (int)(Shade * Math.Max(Color.R, Math.Max(Color.G, Color.B)) * byte.MaxValue);
        if (bands < 2)
        {
            canvas.DrawRoundRect(outline, paint);
            return;
        }

        var depth = canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        // Smoothed edges would let the seams between bands show; the clip already smooths the
        // outline. The extra pixel around the area keeps the hard outer edges outside that clip.
        paint.IsAntialias = false;
        var area = Rect.Inflated(1);
        for (var band = 0; band < bands; band++)
        {
            paint.Color = Color.Lerp(Color, Color.Black.WithAlpha(Color.A), Shade * band / bands).ToSkia();
            canvas.DrawRect(new SKRect(area.X, Edge(band), area.Right, Edge(band + 1)), paint);
        }

        canvas.RestoreToCount(depth);

        // Neighbouring bands get their common edge from the same call, so they neither gap nor
        // overlap.
        float Edge(int band) => area.Y + area.Height * band / bands;
    }

    private void PaintPicture(SKCanvas canvas, SKRoundRect outline, Picture picture)
    {
        var ratios = Inside.Size / picture.Size;
        // In a space of 300 by 100, a square picture of 100 has the ratios 3 and 1: cropping draws
        // it at 300 by 300, otherwise it stays at 100 by 100. The clip below cuts the excess.
        var size = picture.Size * (Crops ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y));
        using var tint = SKColorFilter.CreateBlendMode(Color.ToSkia(), SKBlendMode.Modulate);
        // Multiplying by white changes nothing, so the filter is left out.
        using var paint = Color == Color.White ? null : new SKPaint { ColorFilter = tint };
        var depth = canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        picture.Draw(canvas, Rect.Between(Inside.Center - size / 2, Inside.Center + size / 2).ToSkia(), paint);
        canvas.RestoreToCount(depth);
    }
}
