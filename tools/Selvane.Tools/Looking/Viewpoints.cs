/*
 * Supplies the poses to look from, either read from what a user typed or worked out from the
 * world. For measures the mesh renderers active in the world, so the subject must already stand
 * there when it is called.
 */
using System.Globalization;
using Selvane.Engine.Graphics;

namespace Selvane.Tools.Looking;

/// <summary>Where to look at a subject from.</summary>
internal static class Viewpoints
{
    private const float EyeHeight = 1.65f;

    /// <summary>Reads "x,y,z,yaw,pitch;...", where the angles may be left out.</summary>
    public static Pose[] Parse(string text) => [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ParseOne)];

    /// <summary>A place is seen all round from its origin; a piece from the front and from two sides.</summary>
    public static Pose[] For(SceneObject subject)
    {
        if (subject.GetAllBelow<Scenery>().Any())
            return [.. Enumerable.Range(0, 4).Select(turn => new Pose(Vector3.Up * EyeHeight, Quaternion.Euler(5, 90 * turn)))];

        var bounds = World.Active<MeshRenderer>().ToArray()
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Transform.ToWorld))
            .DefaultIfEmpty(Bounds.Around(Vector3.Zero, Vector3.One))
            .Aggregate((all, one) => all.Including(one));
        // Taller or wider bounds push the eye back, and half the depth is added so that it starts
        // from the front face. With height 2, flat length 2 and depth 1 this gives 1.05 * 2 + 0.5
        // = 2.6.
        var distance = 1.05f * MathF.Max(bounds.Size.Y, bounds.Size.Flat.Length() * 0.65f) + bounds.Size.Z / 2;
        Quaternion[] turns = [Quaternion.Identity, Quaternion.Euler(22, -35), Quaternion.Euler(22, 140)];
        return [.. turns.Select(turn => new Pose(bounds.Center - turn.Rotate(Vector3.Forward) * distance, turn))];
    }

    private static Pose ParseOne(string text)
    {
        var numbers = text.Split(',')
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        // A word that does not parse has become NaN, so it is refused here together with a wrong
        // count.
        if (numbers.Length is < 3 or > 5 || numbers.Any(float.IsNaN))
            throw new UsageException($"\"{text}\" is not a view: write x,y,z,yaw,pitch.");
        // Yaw is typed before pitch but Euler takes pitch first; "1,2,3,90" gives yaw 90 and pitch
        // 0.
        return new Pose(new Vector3(numbers), Quaternion.Euler(numbers.ElementAtOrDefault(4), numbers.ElementAtOrDefault(3)));
    }
}
