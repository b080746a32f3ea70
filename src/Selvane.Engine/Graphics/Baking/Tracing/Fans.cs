namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>
/// Evenly spread directions. The texels of a wide surface take turns among nine fans, and blurring three by three then
/// gives each the worth of all nine. Everything else shares one denser fan: its errors agree, and so show no seams.
/// </summary>
internal sealed class Fans(int rays)
{
    public const int Shared = 9;

    private const float GoldenAngle = 2.3999632f;

    private readonly Vector3[][] fans =
    [
        .. Enumerable.Range(0, Shared)
            .Select(fan => Sphere(rays, (fan + 0.5f) / Shared, twist: fan * 4 % Shared * MathF.Tau / Shared)),
        Sphere(2 * rays, 0.5f, twist: 0),
    ];

    public ReadOnlySpan<Vector3> this[int fan] => fans[fan];

    public static int ForTexel(int x, int y) => x % 3 + y % 3 * 3;

    /// <summary>
    /// Folds a direction of the whole sphere over a surface, the more often the more light would come from there.
    /// </summary>
    public static Vector3 Over(Vector3 normal, Vector3 direction) => Vector3.Normalize(normal * 1.002f + direction);

    /// <summary>The next of some points that cover a square around the origin evenly, from -0.5 to 0.5.</summary>
    public static Vector2 OnSquare(int index, int count) =>
        new((index + 0.5f) / count - 0.5f, (0.5f + (index - count / 2) * GoldenAngle / MathF.Tau + count) % 1 - 0.5f);

    // The poles point along no axis, where rays would run along walls and floors.
    private static Vector3[] Sphere(int count, float shift, float twist) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var height = 1 - 2 * (index + shift) / count;
            var (sin, cos) = MathF.SinCos(index * GoldenAngle + twist);
            var radius = MathF.Sqrt(1 - height * height);
            return Quaternion.Euler(37, 23).Rotate(new Vector3(radius * cos, height, radius * sin));
        }),
    ];
}
