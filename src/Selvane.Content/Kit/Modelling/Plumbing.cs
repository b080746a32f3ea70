using Selvane.Content.Kit.Modelling.Geometry;

namespace Selvane.Content.Kit.Modelling;

/// <summary>Round things that run from spot to spot.</summary>
public static class Plumbing
{
    extension(Model model)
    {
        public Model Rod(Finish finish, float radius, Spot from, Spot to, int sides = 0) =>
            model.Add(Tubes.Along([from, to], radius, sides > 0 ? sides : Profiles.SidesFor(radius)), finish);

        /// <summary>A tube bent round each inner spot, such as a handle, a rail or a conduit.</summary>
        public Model Tube(Finish finish, float radius, params Spot[] path) =>
            model.Sweep(finish, radius, path, Tubes.Elbows(path, radius * 3, steps: radius < 0.03f ? 2 : 4));

        /// <summary>A tube with a flange at both ends and on either side of each elbow.</summary>
        public Model Pipe(Finish finish, float radius, params Spot[] path)
        {
            Vector3[][] elbows = [.. Tubes.Elbows(path, radius * 2.6f, steps: 4)];
            for (var i = 0; i < elbows.Length; i++)
                model.Flange(finish, radius, elbows[i][0], path[i + 1]).Flange(finish, radius, elbows[i][^1], path[i + 1]);
            return model.Sweep(finish, radius, path, elbows)
                .Flange(finish, radius, path[0], path[1])
                .Flange(finish, radius, path[^1], path[^2]);
        }

        /// <summary>The collar that joins two pipes of that radius, which run towards another spot.</summary>
        public Model Flange(Finish finish, float radius, Spot at, Spot towards)
        {
            var half = ((Vector3)towards - at).Normalized * (0.008f + radius * 0.14f);
            return model.Rod(
                finish.Shaded(0.88f), radius * 1.3f + 0.015f, at - half, at + half, Profiles.SidesFor(radius * 1.3f));
        }

        /// <summary>A slack line that is drawn towards each inner spot without touching it.</summary>
        public Model Cable(Finish finish, float radius, params Spot[] path) =>
            model.Sweep(finish, radius, path, Tubes.Elbows(path, float.MaxValue, steps: 3), radius < 0.008f ? 4 : 6);

        private Model Sweep(Finish finish, float radius, Spot[] path, IEnumerable<Vector3[]> elbows, int sides = 0)
        {
            Vector3[] points = [path[0], .. elbows.SelectMany(elbow => elbow), path[^1]];
            return model.Add(Tubes.Along(points, radius, sides > 0 ? sides : Profiles.SidesFor(radius)), finish);
        }
    }
}
