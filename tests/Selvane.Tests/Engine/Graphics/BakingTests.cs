/*
 * Checks baked lighting by its physics and by how its files are kept. Place builds a small scenery
 * with one lamp, LightStore bakes and saves it or loads its light, and FloorLight reads the
 * brightness at a spot of the floor out of the light map. Loading also works with no usable file,
 * which gives a draft. The sky is black in these places, so light comes from the lamp and its
 * bounces alone.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;

namespace Selvane.Tests.Engine.Graphics;

public sealed class BakingTests : IDisposable
{
    private static readonly Finish Grey = Finish.Matt(0xB0B0B0);

    private readonly Host host = new();
    private readonly LightStore store = new(Application.DataFolder);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_lamp_gives_its_stated_light_and_falls_off()
    {
        var place = Place(new Model().Block(Grey, (-3, -0.1f, -3), (3, 0, 3)), lampAt: (0, 1, 0));
        var light = store.Load(place);

        // Nothing was saved, so this is the light that Load gives without a file.
        Assert.Equal(1, FloorLight(place, light, 0, 0), tolerance: 0.08f);
        // One metre to the side the lamp is √2 m away and its light falls at 45°: 1/2 × 0.71 ≈
        // 0.35, within the tolerance.
        Assert.Equal(0.38f, FloorLight(place, light, 1, 0), tolerance: 0.05f);
    }

    [Fact]
    public void Shadows_are_filled_by_bounces_but_no_light_passes_a_wall()
    {
        var place = Place(TwoRooms(), lampAt: (-1.5f, 2.2f, 0));
        store.Save(place, BakeQuality.Draft with { TexelSize = 0.08f });
        var light = store.Load(place);

        // In the open: the table's shadow reaches only about 0.6 m from its middle, and this spot
        // is 0.9 m away.
        var open = FloorLight(place, light, -1.5f, -0.9f);
        // Under the table the lamp is hidden, so what arrives has bounced. Zero would mean no
        // bounces, and nearly the open value no shadow.
        Assert.InRange(FloorLight(place, light, -1.5f, 0), open * 0.03f, open * 0.4f);
        // The wall ends at x = 0.1, so this is 1 cm behind it, less than the 8 cm of a texel,
        // where a leak would show first.
        Assert.Equal(0, FloorLight(place, light, 0.11f, 0), tolerance: 0.002f);
        Assert.True(light.AmbientAt(new Vector3(-1.5f, 1.2f, 0)).Facing(Vector3.Up).X > open);
        Assert.Equal(0, light.AmbientAt(new Vector3(2, 1.2f, 0)).Facing(Vector3.Up).X, tolerance: 0.002f);
        Assert.Empty(host.Logged);
    }

    [Fact]
    public void A_file_fits_its_place_wherever_that_stands_until_the_place_changes()
    {
        store.Save(Place(TwoRooms(), lampAt: (-1.5f, 2.2f, 0)), BakeQuality.Draft with { TexelSize = 0.5f });
        var moved = Place(TwoRooms(), lampAt: (-1.5f, 2.2f, 0));
        moved.Transform.Pose = new Pose(new Vector3(3.3f, -1, 7.1f), Quaternion.Euler(yaw: 37));
        // A movable part is no part of the bake, so adding one must not make the file stale.
        moved.Owner.Place(new Model().Ball(Grey, 0.1f).Movable("Ball"));

        Assert.True(store.IsFresh(moved));
        // Five centimetres for the lamp, and two for the table below, are enough to make the file
        // stale.
        Assert.False(store.IsFresh(Place(TwoRooms(), lampAt: (-1.5f, 2.2f, 0.05f))));
        Assert.False(store.IsFresh(Place(TwoRooms(tableHeight: 0.72f), lampAt: (-1.5f, 2.2f, 0))));
    }

    [Fact]
    public void A_damaged_file_gives_a_warning_and_a_draft()
    {
        var place = Place(new Model().Block(Grey, (-1, -0.1f, -1), (1, 0, 1)), lampAt: (0, 1, 0));
        var path = store.Save(place, BakeQuality.Draft);
        // Keeps the first 200 bytes, so the file exists but ends too early.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..200]);

        Assert.True(FloorLight(place, store.Load(place), 0, 0) > 0.5f);
        Assert.Equal(LogType.Warning, Assert.Single(host.Logged).Type);
    }

    /// <summary>Two closed rooms on one floor slab, with a table in the left one.</summary>
    private static Model TwoRooms(float tableHeight = 0.7f) => new Model()
        .Block(Grey, (-3.2f, -0.2f, -1.7f), (3.2f, 0, 1.7f))
        .Block(Grey, (-3.2f, 2.5f, -1.7f), (3.2f, 2.7f, 1.7f))
        .Repeat(new Model().Block(Grey, (-0.1f, 0, -1.7f), (0.1f, 2.5f, 1.7f)), 3, from: (-3.1f, 0, 0), step: (3.1f, 0, 0))
        .Repeat(new Model().Block(Grey, (-3.2f, 0, -0.1f), (3.2f, 2.5f, 0.1f)), 2, from: (0, 0, -1.6f), step: (0, 0, 3.2f))
        .Box(Grey, (0.8f, 0.04f, 0.8f), (-1.5f, tableHeight, 0));

    /// <summary>
    /// The same name for every place lets the store look for one place's file on behalf of another.
    /// </summary>
    private static Scenery Place(Model model, Spot lampAt)
    {
        var top = model.Fixed("Place");
        top.Mount(new Light(), lampAt);
        return top.Add(new Scenery { Place = "Test", SkyLight = Color.Black });
    }

    /// <summary>Reads the light at a spot of the floor as a display does.</summary>
    private static float FloorLight(Scenery place, BakedLight light, float x, float z)
    {
        var lit = light.MeshOf(place.Owner.Require<MeshRenderer>())!;
        // Starts 10 cm above the floor, which is below the table top, so the ray meets the floor
        // under the table too.
        Assert.True(lit.Mesh.Tree.IsHit(new Vector3(x, 0.1f, z), -Vector3.Up, reach: 1, out _, out var triangle));
        var corners = lit.Mesh.Indices.Slice(3 * triangle, 3).ToArray();
        var ways = Array.ConvertAll(corners, corner => lit.Mesh.Vertices[corner].Position - new Vector3(x, 0, z));
        // A corner's weight is twice the signed area between the spot and the other two corners,
        // seen from above. On corner 0 itself ways[0] is zero, so weights 1 and 2 vanish and only
        // corner 0 counts. Dividing by the sum below removes the doubling and the sign.
        var weights = Enumerable.Range(0, 3).Select(i => Vector3.Cross(ways[(i + 1) % 3], ways[(i + 2) % 3]).Y).ToArray();
        var uv = corners.Zip(weights, (corner, weight) => lit.Light[corner].Uv * weight).Aggregate(Vector2.Add) / weights.Sum();
        var map = light.LightMap.Paint(widthOnScreen: 0);
        // Takes the one texel under the spot, unblended, and red alone, as lamp and surfaces are
        // grey.
        var root = map.GetPixel((int)(uv.X * map.Width), (int)(uv.Y * map.Height)).Red / 255f;
        // The map holds square roots, scaled down by Factor: a red of 128 is 0.5, squared 0.25,
        // times the factor.
        return root * root * lit.Light[corners[0]].Factor.X;
    }
}
