/*
 * Models the water's path from the suction main along the far side, through three pumps, up to the
 * delivery main and on to the surge vessel. Model lays the mains and places the pump sets,
 * supports, posts and drain along x. The helpers for pumps and supports already use the hall's y
 * and z, so they may only be shifted sideways. Heights and depths of the pipes derive from the
 * pump's inlet and outlet, which keeps the joints closed when the pump or its plinth changes.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Machinery;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places.Rooms;

/// <summary>The water's way through the hall: a suction main, three pumps, a delivery main and the surge vessel.</summary>
internal static class PumpTrain
{
    /// <summary>Where the posts of the local control stations stand.</summary>
    public const float StationZ = 4.7f;

    private const float PumpZ = 5.9f;
    private const float Plinth = 0.2f;
    private const float SuctionZ = 8.3f;
    private const float DeliveryY = 3.2f;
    /// <summary>
    /// Used as a radius, as the supports and flow marks show by subtracting it from the main's
    /// axis.
    /// </summary>
    private const float MainBore = 0.19f;

    private static readonly Finish Paint = Finish.Glossy(0x1F8C8C);
    /// <summary>
    /// The mains follow the pump's connections: suction at the inlet's height on the plinth,
    /// delivery straight above the outlet.
    /// </summary>
    private static readonly float SuctionY = Plinth + Pumps.Inlet.Y;
    private static readonly float DeliveryZ = PumpZ + Pumps.Outlet.Z;

    public static Model Model()
    {
        // Supports at x -2, 0 and 2 fall between the pumps at -3, -1 and 1. The posts at -2 and 2
        // must match the key stations in PumpHall.Suspects.
        var train = new Model()
            .Pipe(Blue, MainBore, (PumpHall.West, SuctionY, SuctionZ), (1.85f, SuctionY, SuctionZ), (1.85f, 0, SuctionZ))
            .Pipe(Blue, MainBore, (PumpHall.West, DeliveryY, DeliveryZ), (3, DeliveryY, DeliveryZ), (3, DeliveryY, 7.4f))
            .Add(Tanks.SurgeVessel(), (3, 0, 8.05f), yaw: 15)
            .Add(Tanks.Dosing("T-301"), (PumpHall.West + 0.6f, 0, 5.95f), yaw: -90)
            .Add(Tanks.Dosing("T-302"), (PumpHall.West + 0.6f, 0, 7.1f), yaw: -90)
            .Repeat(Support(), 3, from: (-2, 0, 0), step: (2, 0, 0))
            .Repeat(StationPost(), 2, from: (-2, 0, StationZ), step: (4, 0, 0))
            .Add(Drain(6.2f), (-0.3f, 0.003f, 4.15f));
        // Gives P-101 at x -3, P-102 at -1 and P-103 at 1.
        for (var i = 0; i < 3; i++)
            train.Add(PumpSet($"P-10{i + 1}"), (i * 2 - 3, 0, 0));
        return train;
    }

    private static Model PumpSet(string tag)
    {
        Spot inlet = (0, SuctionY, PumpZ + Pumps.Inlet.Z);
        Spot outlet = (0, Plinth + Pumps.Outlet.Y, DeliveryZ);
        // Each branch pipe stops short of the main's surface, and a plain rod carries on to the
        // main's axis. On the suction side the pipe ends at z 8.03 and the rod starts at 8.0, so
        // they overlap without a gap. Gate valves are upright by default, hence the pitch of 90 on
        // the level suction branch only.
        return new Model()
            .Box(Finish.Matt(0xB9BAB4), (0.95f, Plinth, 2.2f), (0, 0, PumpZ), chamfer: 0.025f)
            .Add(WallPieces.Tag(tag, 0.11f), (0, Plinth / 2, PumpZ - 1.1f))
            .Add(Pumps.Centrifugal(Paint), (0, Plinth, PumpZ))
            .Pipe(Blue, Pumps.Bore, inlet, inlet with { Z = SuctionZ - MainBore - 0.08f })
            .Rod(Blue, Pumps.Bore, inlet with { Z = SuctionZ - 0.3f }, inlet with { Z = SuctionZ })
            .Add(Valves.Gate(Navy, Pumps.Bore), inlet with { Z = 7.45f }, pitch: 90)
            .Pipe(Blue, Pumps.Bore, outlet, outlet with { Y = DeliveryY - MainBore - 0.12f })
            .Rod(Blue, Pumps.Bore, outlet with { Y = DeliveryY - 0.32f }, outlet with { Y = DeliveryY })
            .Add(Valves.Gate(Navy, Pumps.Bore), outlet with { Y = 1.7f })
            .Add(Valves.Gauge(), (0, 2.25f, DeliveryZ - Pumps.Bore), scale: 1.2f)
            .Cable(
                Black,
                0.016f,
                (0.1f, 1.02f, PumpZ - 0.43f),
                (0.4f, 1.02f, PumpZ - 0.43f),
                (0.4f, 0.5f, PumpZ - 0.5f),
                (0.4f, Plinth, PumpZ - 0.5f))
            .Add(FlowMark(), (0.55f, DeliveryY, DeliveryZ));
    }

    /// <summary>A band round the main with an arrow on it.</summary>
    private static Model FlowMark() => new Model()
        .Rod(White, MainBore + 0.003f, (-0.16f, 0, 0), (0.16f, 0, 0))
        .Add(
            new Sketch(24, 10).Rect(0x1D3350, 0, 3, 15, 4).Patch(0x1D3350, (15, 0), (24, 5), (15, 10)).Sized(0.24f),
            (0, -0.05f, -MainBore),
            pitch: -15);

    /// <summary>
    /// The block reaches 0.03 into the suction main so that no gap shows; the thin rod hangs the
    /// delivery main from the ceiling.
    /// </summary>
    private static Model Support() => new Model()
        .Box(Slate, (0.14f, SuctionY - MainBore + 0.03f, 0.34f), (-0.3f, 0, SuctionZ))
        .Rod(Steel, MainBore + 0.012f, (-0.03f, DeliveryY, DeliveryZ), (0.03f, DeliveryY, DeliveryZ))
        .Rod(Steel, 0.012f, (0, DeliveryY, DeliveryZ), (0, PumpHall.Height, DeliveryZ), sides: 4);

    /// <summary>
    /// The post is 0.08 deep and centred at 0.04, so its front face lies at StationZ, where the key
    /// stations are mounted.
    /// </summary>
    private static Model StationPost() => new Model()
        .Box(Slate, (0.26f, 0.015f, 0.26f), (0, 0, 0.04f))
        .Box(Steel, (0.08f, 1.45f, 0.08f), (0, 0, 0.04f))
        .Rod(Black, 0.014f, (0.08f, 0, 0), (0.08f, 1.1f, -0.04f));

    /// <summary>
    /// The cast drops a partial slot: 6.2 / 0.08 gives 77. Their centres run from -3.04 to 3.04,
    /// which leaves equal margins at both ends.
    /// </summary>
    private static Model Drain(float length) => new Model()
        .Plate(Steel, length, 0.24f, pitch: 90)
        .Repeat(
            new Model().Plate(Black, 0.04f, 0.18f, pitch: 90),
            (int)(length / 0.08f),
            (0.06f - length / 2, 0.002f, 0),
            (0.08f, 0, 0));
}
