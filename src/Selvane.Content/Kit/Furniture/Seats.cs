/*
 * Assembles seating from cushions, frames and legs, with the floor at y = 0 and the back of each
 * seat towards positive Z. An office chair comes in two halves modelled around the same upright
 * axis, so SwivelSeat can be turned over SwivelFoot without any offset. Repeated parts are built
 * once and then placed several times by yaw, Repeat or Pair.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Things to sit on. With no yaw the sitter faces the viewer, so a chair at a desk is turned by 180.</summary>
public static class Seats
{
    /// <summary>
    /// SwivelSeat sets its cushion 0.08 lower, which is the cushion's own thickness, so this is the
    /// height of the top surface.
    /// </summary>
    public const float SeatHeight = 0.48f;

    public static Model OfficeChair(Finish? cloth = null) => SwivelFoot().Add(SwivelSeat(cloth));

    /// <summary>The part of an office chair that stays when its seat turns.</summary>
    public static Model SwivelFoot()
    {
        var spoke = new Model()
            .Box(Charcoal, (0.04f, 0.3f, 0.022f), (0, 0.12f, 0), pitch: 99)
            .Cylinder(Black, 0.028f, 0.04f, (0.02f, 0.028f, 0.29f), roll: 90);
        var foot = new Model().Cylinder(Chrome, 0.024f, 0.3f, (0, 0.09f, 0));
        for (var i = 0; i < 5; i++)
            foot.Add(spoke, yaw: i * 72);
        return foot;
    }

    public static Model SwivelSeat(Finish? cloth = null)
    {
        var arm = new Model()
            .Tube(Charcoal, 0.013f, (0.15f, 0.39f, 0.04f), (0.28f, 0.39f, 0.04f), (0.28f, 0.65f, 0.04f))
            .Box(Black, (0.06f, 0.028f, 0.25f), (0.28f, 0.645f, 0));
        return new Model()
            .Box(Charcoal, (0.3f, 0.04f, 0.26f), (0, 0.37f, 0.02f), chamfer: 0)
            .Rounded(cloth ?? Fabric, (0.48f, 0.08f, 0.47f), 0.038f, (0, SeatHeight - 0.08f, 0))
            .Rounded(cloth ?? Fabric, (0.44f, 0.52f, 0.07f), 0.034f, (0, 0.56f, 0.23f), pitch: 8)
            .Tube(Charcoal, 0.018f, (0, 0.385f, 0.1f), (0, 0.385f, 0.27f), (0, 0.8f, 0.305f))
            .Pair(arm);
    }

    public static Model Stool()
    {
        var stool = new Model()
            .Lathe(Black, [(0, 0.6f), (0.17f, 0.6f), (0.18f, 0.63f), (0.16f, 0.655f), (0, 0.66f)])
            .Ring(Steel, 0.19f, 0.016f, (0, 0.22f, 0));
        // Each leg leans in from 0.24 at the floor to 0.11 at 0.6 up. At the ring's height of 0.22
        // it is about 0.192 out, which is why a ring of 0.19 meets all four; change them together.
        for (var i = 0; i < 4; i++)
            stool.Add(new Model().Rod(Steel, 0.013f, (0.24f, 0, 0), (0.11f, 0.6f, 0)), yaw: 45 + i * 90);
        return stool;
    }

    /// <summary>With one seat, an armchair.</summary>
    public static Model Sofa(int seats, Finish cloth)
    {
        const float seat = 0.66f;
        var place = new Model()
            .Rounded(cloth.Shaded(1.06f), (seat - 0.01f, 0.15f, 0.62f), 0.05f, (0, 0.3f, -0.08f))
            .Rounded(cloth.Shaded(1.06f), (seat - 0.02f, 0.42f, 0.16f), 0.055f, (0, 0.43f, 0.19f), pitch: 10);
        var end = new Model()
            .Rounded(cloth, (0.13f, 0.46f, 0.8f), 0.04f, (seats * seat / 2 + 0.06f, 0.16f, 0))
            .Repeat(new Model().Cone(Beech, 0.015f, 0.026f, 0.17f), 2, (seats * seat / 2 + 0.04f, 0, -0.32f), (0, 0, 0.64f));
        // Places are centred on the origin: three seats stand at x = -0.66, 0 and 0.66, and one
        // stands at 0. The ends overlap the base by 5 mm and add 0.25 to the width, so three seats
        // measure 2.23 m.
        return new Model()
            .Box(cloth, (seats * seat, 0.14f, 0.76f), (0, 0.17f, 0))
            .Rounded(cloth, (seats * seat + 0.02f, 0.6f, 0.12f), 0.04f, (0, 0.17f, 0.34f))
            .Repeat(place, seats, from: ((1 - seats) * seat / 2, 0, 0), step: (seat, 0, 0))
            .Pair(end);
    }

    /// <summary>
    /// The slats leave gaps of 0.01. The frames stand 0.2 in from each end, so the length must be
    /// well over 0.4 or they meet in the middle.
    /// </summary>
    public static Model Bench(float length) => new Model()
        .Repeat(new Model().Box(Beech, (length, 0.04f, 0.1f)), 4, from: (0, 0.41f, -0.165f), step: (0, 0, 0.11f))
        .Pair(new Model().Add(
            new Model().Tube(Charcoal, 0.016f, (0, 0, -0.19f), (0, 0.395f, -0.19f), (0, 0.395f, 0.19f), (0, 0, 0.19f)),
            (length / 2 - 0.2f, 0, 0)));
}
