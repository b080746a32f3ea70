/*
 * Builds what fills an opening in a wall: a frame, a hinged leaf and a vehicle shutter. Chamber
 * cuts its doorways to Width and Height by default, hangs a Frame in them and, for a shut door,
 * adds a Leaf moved left by half of Width so that its hinge meets the jamb. Negative Z points into
 * the room.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Architecture;

/// <summary>Frames and leaves. A frame's origin is on the floor, in the middle of the wall's near face.</summary>
public static class Doors
{
    public const float Width = 1.1f;
    public const float Height = 2.15f;

    public static Model Frame(float width)
    {
        // The extra 0.04 makes the frame stand 2 cm proud of both wall faces, so one frame serves
        // both chambers.
        const float depth = Chamber.WallThickness + 0.04f;
        const float middle = Chamber.WallThickness / 2;
        return new Model()
            .Pair(new Model().Box(Slate, (0.08f, Height - 0.02f, depth), (width / 2 + 0.02f, 0, middle)))
            .Box(Slate, (width + 0.12f, 0.08f, depth), (0, Height - 0.02f, middle))
            .Plate(Steel, width, Chamber.WallThickness, (0, 0, middle), pitch: 90);
    }

    /// <summary>It is hinged on its origin and reaches to the right.</summary>
    public static Model Leaf(Finish finish)
    {
        // Modelled for the near face and then mirrored through Z = 0, which fits because the leaf
        // is centred there.
        var furniture = new Model()
            .Box(Steel, (0.045f, 0.2f, 0.006f), (Width - 0.11f, 0.93f, -0.025f))
            .Tube(Chrome, 0.01f, (Width - 0.11f, 1.05f, -0.02f), (Width - 0.11f, 1.05f, -0.075f), (Width - 0.25f, 1.05f, -0.075f))
            .Plate(Steel, Width - 0.12f, 0.2f, (Width / 2, 0.14f, -0.024f))
            .Box(Steel, (0.24f, 0.05f, 0.04f), (0.25f, Height - 0.13f, -0.04f));
        return new Model()
            .Box(finish, (Width - 0.02f, Height - 0.01f, 0.044f), (Width / 2, 0.002f, 0))
            .Add(furniture)
            .Add(furniture.Stretched(1, 1, -1));
    }

    /// <summary>A sectional door for vehicles, shut, to hang on a wall.</summary>
    public static Model Shutter(float width, float height)
    {
        // Rounding down stretches the slats to fill the height: 4 gives 13 slats of about 0.308.
        // The height must be at least 0.3, since zero slats would make the divisions below
        // infinite.
        var slats = (int)(height / 0.3f);
        var slat = new Model().Box(LightGrey, (width, height / slats, 0.05f), chamfer: 0.014f);
        return new Model()
            .Repeat(slat, slats, from: (0, 0, -0.03f), step: (0, height / slats, 0))
            .Pair(new Model().Box(Slate, (0.1f, height, 0.11f), (width / 2 + 0.04f, 0, -0.055f)))
            .Box(Slate, (width + 0.3f, 0.36f, 0.36f), (0, height, -0.18f), chamfer: 0.06f)
            .Box(Charcoal, (0.24f, 0.04f, 0.04f), (0, 0.75f, -0.07f));
    }
}
