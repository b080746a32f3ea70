using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;

namespace Selvane.Content.Prevention.Places;

/// <summary>A rotating warning lamp on a bracket, whose back is 0.2 m behind its origin.</summary>
public sealed class Beacon : Component
{
    /// <summary>The red glass, whose material may be given an emission.</summary>
    public required MeshRenderer Dome { get; init; }

    /// <summary>The bright spot and its beam: inactive at first, and made to be spun about Y.</summary>
    public required SceneObject Lights { get; init; }

    public static Beacon Build()
    {
        var beacon = new Model()
            .Cylinder(Finishes.Black, 0.125f, 0.07f, (0, -0.07f, 0))
            .Extrude(Finishes.Slate, [(-0.1f, -0.07f), (0.2f, -0.07f), (0.2f, -0.3f)], 0.04f, yaw: -90)
            .Movable("Beacon");
        var glass = new Model().Lathe(Finishes.Red, [(0.11f, 0), (0.1f, 0.18f), (0.07f, 0.24f), (0, 0.26f)]);
        var dome = beacon.Place(glass.Movable("Dome"));
        var lights = beacon.Place(new Model()
            .Egg(Finish.Glowing(0xFFD9B0), (0.09f, 0.13f, 0.06f), (0, 0.11f, 0.085f))
            .Light(Beam, (0, 0.11f, 0), pitch: 15)
            .Movable("Lights"));
        lights.SetActive(false);
        return beacon.Add(new Beacon { Dome = dome.Require<MeshRenderer>(), Lights = lights });
    }

    private static Light Beam() =>
        new() { Kind = LightKind.Spot, SpotAngle = 75, Color = Color.Hex(0xFF2A18), Intensity = 14, Range = 14, IsBaked = false };
}
