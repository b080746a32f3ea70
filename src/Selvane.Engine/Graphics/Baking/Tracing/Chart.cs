namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>
/// The rectangle around a flat patch, with a grid of texels on it. The outermost texels lie on its very edges, so
/// filtering never reaches past them and charts need no gutters.
/// </summary>
internal sealed class Chart
{
    public const int LongestSide = 512;

    private const float Narrow = 0.1f;

    private readonly Vector3 along;
    private readonly Vector3 across;
    private readonly Vector2 low;

    public Chart(Facet[] facets, int[] patch)
    {
        Patch = patch;
        var largest = facets[patch.MaxBy(index => facets[index].Area)];
        (Normal, Center) = (largest.Normal, largest.Center);
        Size = new Vector2(float.MaxValue, 1);
        for (var edge = 0; edge < 3; edge++)
        {
            var u = (largest[(edge + 1) % 3].Position - largest[edge].Position).Normalized;
            var v = Vector3.Cross(Normal, u);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 3 * patch.Length; corner++)
            {
                var position = facets[patch[corner / 3]][corner % 3].Position;
                var flat = new Vector2(Vector3.Dot(position, u), Vector3.Dot(position, v));
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }

            var size = Vector2.Max(max - min, new Vector2(1e-5f));
            if (size.X * size.Y >= Size.X * Size.Y)
                continue;
            (along, across, low, Size) = size.X >= size.Y ? (u, v, min, size) : (v, u, new(min.Y, min.X), new(size.Y, size.X));
        }
    }

    public int[] Patch { get; }

    public Vector3 Normal { get; }

    /// <summary>A point somewhere on it.</summary>
    public Vector3 Center { get; }

    /// <summary>In metres, the longer side first.</summary>
    public Vector2 Size { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The number of its first texel's sample; the others follow row by row.</summary>
    public int FirstSample { get; set; }

    /// <summary>Where it lies in the light map.</summary>
    public (int X, int Y) Origin { get; set; }

    public bool IsWide => Height >= 4;

    /// <summary>In metres, from one texel to the next.</summary>
    public Vector2 Step => Size / new Vector2(Width - 1, Height - 1);

    /// <summary>Whether light at its corners alone would miss anything.</summary>
    public bool NeedsTexels(float texelSize) => Size.X > texelSize * (Size.Y < Narrow / 4 ? 4 : 1.5f);

    /// <summary>
    /// A desk, which is seen from near and has small things on it, gets finer texels than a floor; a strip gets coarser
    /// ones.
    /// </summary>
    public void Divide(float texelSize)
    {
        var coarseness = Size.Y < Narrow ? 1.5f : Math.Clamp(Size.Y / 2.5f, 0.5f, 1);
        var step = MathF.Max(texelSize * coarseness, Size.X / (LongestSide - 2));
        (Width, Height) = ((int)MathF.Ceiling(Size.X / step) + 1, (int)MathF.Ceiling(Size.Y / step) + 1);
    }

    /// <summary>A point of its plane, in metres from its first corner.</summary>
    public Vector2 Flatten(Vector3 point) => new Vector2(Vector3.Dot(point, along), Vector3.Dot(point, across)) - low;

    public Vector2 TexelAt(Vector3 point) =>
        Vector2.Clamp(Flatten(point) / Step, Vector2.Zero, new Vector2(Width - 1, Height - 1));

    public int SampleAt(int x, int y) => FirstSample + y * Width + x;
}
