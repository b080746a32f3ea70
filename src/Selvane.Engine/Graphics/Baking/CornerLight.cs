namespace Selvane.Engine.Graphics.Baking;

/// <summary>How the corner of a triangle is lit: from a spot of the light map, or by a light of its own.</summary>
internal readonly record struct CornerLight(uint Bits)
{
    private const uint IsOwnLight = 1u << 31;
    private const float StepsInTexel = 8;

    /// <param name="texel">Whole numbers are the middles of texels.</param>
    public static CornerLight Mapped(Vector2 texel) =>
        new((uint)MathF.Round(texel.X * StepsInTexel) | (uint)MathF.Round(texel.Y * StepsInTexel) << 16);

    public static CornerLight Own(Vector3 light) => new(IsOwnLight | PackedLight.Pack(light));

    /// <summary>
    /// Both kinds share one shader, which multiplies: a corner with its own light reads the map's white first texel.
    /// </summary>
    public VertexLight ToVertexLight(Vector2 mapSize) => (Bits & IsOwnLight) != 0
        ? new VertexLight(PackedLight.Unpack(Bits), new Vector2(0.5f) / mapSize)
        : new VertexLight(
            new Vector3(PackedLight.Brightest),
            (new Vector2(Bits & 0xFFFF, Bits >> 16) / StepsInTexel + new Vector2(0.5f)) / mapSize);
}
