using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Modelling.Geometry;

namespace Selvane.Content.Kit.Architecture;

/// <summary>The walls of a chamber, by the yaw of someone who faces them: north lies along Z and east along X.</summary>
public enum Side
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}

/// <summary>
/// The inside of a rectangular room: floor, ceiling, and skirted walls with openings. A position along a wall is its X or
/// its Z. Neighbouring chambers lie <see cref="WallThickness"/> apart.
/// </summary>
public sealed class Chamber(float west, float east, float south, float north, float height)
{
    public const float WallThickness = 0.2f;

    private readonly List<Opening> openings = [];
    private readonly Model contents = new();

    public Finish Floor { get; init; } = Finishes.Tiles;

    public Finish Walls { get; init; } = Finishes.Plaster;

    public Finish Ceiling { get; init; } = Finishes.Plaster;

    public Finish Skirting { get; init; } = Finishes.Slate;

    /// <summary>Walls that are not finished like the others.</summary>
    public Dictionary<Side, Finish> Accents { get; } = [];

    /// <summary>Another finish for the foot of the walls, up to a height.</summary>
    public (Finish Finish, float Height)? Dado { get; init; }

    /// <summary>Leaves a bare hole, for a window or a doorway that the neighbouring chamber has framed.</summary>
    public Chamber Hole(Side side, float along, float width, float bottom = 0, float top = Doors.Height)
    {
        openings.Add(new Opening(side, along - width / 2, along + width / 2, bottom, top));
        return this;
    }

    public Chamber Doorway(Side side, float along, float width = Doors.Width) =>
        Hole(side, along, width).Hang(Doors.Frame(width), side, along);

    /// <summary>A doorway whose door is shut.</summary>
    public Chamber Door(Side side, float along, Finish finish) =>
        Doorway(side, along).Hang(new Model().Add(Doors.Leaf(finish), (-Doors.Width / 2, 0, 0.06f)), side, along);

    public Chamber Window(Side side, float along, float width, float sill, float top, int panes) =>
        Hole(side, along, width, sill, top).Hang(Windows.Glazed(width, top - sill, panes), side, along, sill);

    /// <summary>Fixes a piece to a wall by its origin, facing the room, or stands it some way off the wall.</summary>
    public Chamber Hang(Model piece, Side side, float along, float up = 0, float off = 0)
    {
        contents.Add(piece, PointOn(side, along, up) + Inwards(side) * off, yaw: (float)side);
        return this;
    }

    /// <summary>Lines the ceiling with a grid of panels, and returns the middle of the panel in a column and row.</summary>
    public Func<int, int, Spot> PanelCeiling(float panel = 0.6f)
    {
        const float barWidth = 0.024f;
        for (var x = west + panel; x < east - 0.01f; x += panel)
            contents.Plate(Finishes.LightGrey, barWidth, north - south, (x, height - 0.003f, Middle.Z), pitch: -90);
        for (var z = south + panel; z < north - 0.01f; z += panel)
            contents.Plate(Finishes.LightGrey, east - west, barWidth, (Middle.X, height - 0.004f, z), pitch: -90);
        return (column, row) => (west + (column + 0.5f) * panel, height, south + (row + 0.5f) * panel);
    }

    public Model ToModel()
    {
        var model = new Model().Add(contents)
            .Plate(Floor, east - west, north - south, Middle, pitch: 90)
            .Plate(Ceiling, east - west, north - south, Middle with { Y = height }, pitch: -90);
        foreach (var side in Enum.GetValues<Side>())
        {
            model.Add(Band(side, Dado?.Height ?? 0, height), Accents.GetValueOrDefault(side, Walls));
            if (Dado is var (finish, top))
                model.Add(Band(side, 0, top), finish);
            AddSkirting(model, side);
        }

        return model;
    }

    private Spot Middle => ((west + east) / 2, 0, (south + north) / 2);

    private static Vector3 Inwards(Side side) => Vector3.Round(Quaternion.Euler(yaw: (float)side).Rotate(-Vector3.Forward));

    private Vector3 PointOn(Side side, float along, float up) => side switch
    {
        Side.North => new(along, up, north),
        Side.South => new(along, up, south),
        Side.East => new(east, up, along),
        _ => new(west, up, along),
    };

    private float[] CutsAlong(Side side)
    {
        float[] ends = side is Side.North or Side.South ? [west, east] : [south, north];
        var jambs = openings.Where(each => each.Side == side).SelectMany(each => new[] { each.From, each.To });
        return [.. jambs.Union(ends).Order()];
    }

    private bool IsOpen(Side side, float along, float up) =>
        openings.Exists(each => each.Side == side && along > each.From && along < each.To && up > each.Bottom && up < each.Top);

    /// <summary>A stretch of wall as one sheet, cut along every edge of its openings so that no seam can show.</summary>
    private Shape Band(Side side, float bottom, float top)
    {
        var columns = CutsAlong(side);
        var levels = openings.Where(each => each.Side == side).SelectMany(each => new[] { each.Bottom, each.Top });
        float[] rows = [.. levels.Where(level => level > bottom && level < top).Union([bottom, top]).Order()];
        var sheet = new Shape();
        sheet.Corners.AddRange(
            rows.SelectMany(up => columns.Select(along => new Corner(PointOn(side, along, up), Inwards(side)))));
        for (var corner = 0; corner < sheet.Corners.Count - columns.Length; corner++)
        {
            var (row, column) = Math.DivRem(corner, columns.Length);
            if (column == columns.Length - 1 || IsOpen(side, Between(columns, column), Between(rows, row)))
                continue;
            sheet.Triangle(corner, corner + 1, corner + columns.Length + 1);
            sheet.Triangle(corner, corner + columns.Length + 1, corner + columns.Length);
        }

        return sheet;
    }

    private void AddSkirting(Model model, Side side)
    {
        var cuts = CutsAlong(side);
        for (var i = 0; i < cuts.Length - 1; i++)
        {
            if (!IsOpen(side, Between(cuts, i), 0.05f))
                model.Block(Skirting, PointOn(side, cuts[i], 0), PointOn(side, cuts[i + 1], 0.09f) + Inwards(side) * 0.014f);
        }
    }

    private static float Between(float[] cuts, int index) => (cuts[index] + cuts[index + 1]) / 2;

    private readonly record struct Opening(Side Side, float From, float To, float Bottom, float Top);
}
