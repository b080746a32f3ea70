using Selvane.Content.Kit.Modelling.Geometry;

namespace Selvane.Content.Kit.Modelling;

/// <summary>
/// The shapes that models are made of. Boxes, cylinders, cones and turned shapes stand on their spot; balls, rings, plates
/// and discs are centred on it. Each is turned about that spot.
/// </summary>
public static class Solids
{
    extension(Model model)
    {
        /// <summary>A box whose edges are chamfered, unless it is too thin for that to show or the chamfer is set to 0.</summary>
        public Model Box(
            Finish finish, Spot size, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0, float? chamfer = null)
        {
            var thinnest = Thinnest(size);
            var cut = chamfer ?? (thinnest < 0.025f || ((Vector3)size).Length() < 0.15f ? 0 : MathF.Min(thinnest / 6, 0.01f));
            return model.Add(cut > 0 ? Boxes.Rounded(size, cut, steps: 1) : Boxes.Sharp(size), finish, at, yaw, pitch, roll);
        }

        /// <summary>A sharp box from one corner to the opposite one.</summary>
        public Model Block(Finish finish, Spot from, Spot to)
        {
            var (min, max) = (Vector3.Min(from, to), Vector3.Max(from, to));
            return model.Box(finish, max - min, ((min + max) / 2) with { Y = min.Y }, chamfer: 0);
        }

        /// <summary>A box with well-rounded edges, such as a cushion or a casing.</summary>
        public Model Rounded(
            Finish finish, Spot size, float radius, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0)
        {
            var shape = Boxes.Rounded(size, MathF.Min(radius, Thinnest(size) / 2), steps: radius < 0.06f ? 2 : 3);
            return model.Add(shape, finish, at, yaw, pitch, roll);
        }

        /// <summary>A rectangle seen from the front only; pitched by 90 it faces up, by -90 down.</summary>
        public Model Plate(
            Finish finish, float width, float height, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0) =>
            model.Add(Boxes.Plate(width, height), finish, at, yaw, pitch, roll);

        /// <summary>A circle that faces as a plate does.</summary>
        public Model Disc(Finish finish, float radius, Spot at = default, float yaw = 0, float pitch = 0) =>
            model.Lathe(finish, [(radius, 0), (0, 0)], at, yaw, pitch - 90);

        /// <summary>Pitched by -90 it sticks out of a front; rolled by -90 it lies to the right.</summary>
        public Model Cylinder(
            Finish finish, float radius, float height, Spot at = default,
            float yaw = 0, float pitch = 0, float roll = 0, int sides = 0) =>
            model.Cone(finish, radius, radius, height, at, yaw, pitch, roll, sides);

        public Model Cone(
            Finish finish, float radius, float topRadius, float height, Spot at = default,
            float yaw = 0, float pitch = 0, float roll = 0, int sides = 0)
        {
            (float, float)[] profile = topRadius > 0
                ? [(0, 0), (radius, 0), (topRadius, height), (0, height)]
                : [(0, 0), (radius, 0), (0, height)];
            return model.Lathe(finish, profile, at, yaw, pitch, roll, sides);
        }

        /// <summary>Turns a profile about the upright. It runs up the outside, and for a vessel on down the inside.</summary>
        public Model Lathe(
            Finish finish, (float Radius, float Height)[] profile, Spot at = default,
            float yaw = 0, float pitch = 0, float roll = 0, int sides = 0)
        {
            var shape =
                Profiles.Turned(Points(profile), sides > 0 ? sides : Profiles.SidesFor(profile.Max(point => point.Radius)));
            return model.Add(shape, finish, at, yaw, pitch, roll);
        }

        public Model Ball(Finish finish, float radius, Spot at = default, int sides = 0)
        {
            sides = sides > 0 ? sides : Profiles.SidesFor(radius);
            return model.Add(
                Profiles.Turned([.. Profiles.Arc(Vector2.Zero, radius, -90, 90, Math.Max(4, sides / 2))], sides), finish, at);
        }

        /// <summary>A ball of another width, height and depth.</summary>
        public Model Egg(
            Finish finish, Spot size, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0, int sides = 0)
        {
            var ball = new Model()
                .Ball(finish, 0.5f, sides: sides > 0 ? sides : Profiles.SidesFor(MathF.Max(size.X, size.Z) / 2));
            return model.Add(ball.Stretched(size.X, size.Y, size.Z), at, yaw, pitch, roll);
        }

        /// <summary>A limb with round ends, centred on the two spots; it may taper towards the second.</summary>
        public Model Capsule(Finish finish, float radius, Spot from, Spot to, float? endRadius = null)
        {
            var span = (Vector3)to - from;
            Vector2[] profile =
            [
                .. Profiles.Arc(Vector2.Zero, radius, -90, 0, steps: 3),
                .. Profiles.Arc(new Vector2(0, span.Length()), endRadius ?? radius, 0, 90, steps: 3),
            ];
            return model.Add(
                Profiles.Turned(profile, Profiles.SidesFor(radius)), finish, from, Quaternion.Between(Vector3.Up, span));
        }

        /// <summary>A torus that lies flat; the thickness is that of its tube.</summary>
        public Model Ring(
            Finish finish, float radius, float thickness, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0)
        {
            Vector2[] section = [.. Profiles.Arc(new Vector2(radius, 0), thickness / 2, 0, 360, steps: 8).SkipLast(1)];
            return model.Add(Profiles.Turned(section, Profiles.SidesFor(radius), isLoop: true), finish, at, yaw, pitch, roll);
        }

        /// <summary>An outline as seen from the front, given a depth that is centred on the spot.</summary>
        public Model Extrude(
            Finish finish, (float X, float Y)[] outline, float depth, Spot at = default,
            float yaw = 0, float pitch = 0, float roll = 0) =>
            model.Add(Profiles.Extruded(Points(outline), depth), finish, at, yaw, pitch, roll);
    }

    private static float Thinnest(Spot size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    private static Vector2[] Points((float X, float Y)[] line) => Array.ConvertAll(line, point => new Vector2(point.X, point.Y));
}
