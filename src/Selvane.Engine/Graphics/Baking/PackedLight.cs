namespace Selvane.Engine.Graphics.Baking;

/// <summary>Light in three bytes, red first. They hold square roots, which leaves more steps for the dark.</summary>
internal static class PackedLight
{
    public const float Brightest = 3;

    public static uint Pack(Vector3 light)
    {
        var steps = Vector3.Round(Vector3.SquareRoot(Vector3.Clamp(light / Brightest, Vector3.Zero, Vector3.One)) * 255);
        return (uint)steps.X | (uint)steps.Y << 8 | (uint)steps.Z << 16;
    }

    public static Vector3 Unpack(uint bytes)
    {
        var root = new Vector3(bytes & 0xFF, bytes >> 8 & 0xFF, bytes >> 16 & 0xFF) / 255;
        return root * root * Brightest;
    }
}
