namespace Selvane.Engine.Graphics.Baking;

/// <summary>
/// Tells whether a bake still fits a place. Machines round differently, which would upset any hash of coordinates, so
/// those go into randomly weighted sums that are compared with some tolerance.
/// </summary>
/// <param name="Topology">A hash of all that is whole numbers.</param>
internal readonly record struct Fingerprint(uint Topology, Vector4 Sums)
{
    private const float Tolerance = 0.004f;

    public static Fingerprint Of(Place place)
    {
        var taker = new Taker();
        taker.Add(place.SkyLight);
        foreach (var renderer in place.Renderers)
        {
            var placement = place.PlacementOf(renderer);
            foreach (var index in renderer.Mesh.Indices)
                taker.Add(index);
            foreach (ref readonly var vertex in renderer.Mesh.Vertices)
            {
                taker.Add(Vector3.Transform(vertex.Position, placement));
                taker.Add(vertex.Color.ToVector().AsVector3() * (1 + vertex.Glow));
            }
        }

        foreach (var light in place.Lights)
        {
            var placement = place.PlacementOf(light);
            taker.Add((int)light.Kind);
            taker.Add(placement.Translation);
            taker.Add(placement.Z.AsVector3());
            taker.Add(light.Color.ToLinear() * light.Intensity);
            taker.Add(new Vector3(light.Size, light.Range + light.SpotAngle));
        }

        return new Fingerprint(taker.Hash, taker.Sums);
    }

    public bool Matches(Fingerprint other) => Topology == other.Topology && Vector4.Distance(Sums, other.Sums) < Tolerance;

    private sealed class Taker
    {
        private readonly double[] sums = new double[4];
        private ulong dice = 1;

        public uint Hash { get; private set; }

        public Vector4 Sums => new([.. sums.Select(sum => (float)sum)]);

        public void Add(int value) => Hash = (Hash + (uint)value + 1) * 16_777_619;

        public void Add(Vector3 value)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                dice = dice * 6_364_136_223_846_793_005 + 1_442_695_040_888_963_407;
                sums[dice >> 62] += value[axis] * ((int)(dice >> 30) / (double)int.MaxValue);
            }
        }
    }
}
