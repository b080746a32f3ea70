/*
 * Finds on a grid of 5 cm cells where a person fits, and turns that floor into a collision mesh.
 * The constructor does the work in a fixed order: it marks the cells under obstacles, widens them
 * by a clearance, floods the free cells from the start and covers those reached with strips. Build
 * only wraps the finished mesh in a scene object. The grids are flat arrays in which a cell's
 * index is row * columns + column, with columns along X and rows along Z.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;
using Selvane.Training.Rig;

namespace Selvane.Content.Kit.Modelling;

/// <summary>
/// Where the trainee may stand: all the floor that can be reached from a spot without brushing against anything.
/// </summary>
public sealed class Walkway
{
    private const float Cell = 0.05f;
    /// <summary>
    /// Seven cells of 0.05 make 0.35 m to each side.
    /// </summary>
    private const int ClearanceInCells = 7;
    private const float AnkleHeight = 0.06f;
    private const float HeadHeight = 1.9f;

    // Just above mats and floor markings, so that a ray meets the walkway first.
    private const float Lift = 0.02f;

    private readonly Bounds area;
    private readonly int columns;
    private readonly int rows;
    private readonly Mesh mesh;

    /// <param name="models">The floor, which lies at height 0, with the walls and everything that stands on it.</param>
    public Walkway(Spot start, params Model[] models)
    {
        // The area has to hold every vertex, since MarkFootprints indexes the grid unchecked. The
        // extra cell takes points on the far edge: 4.02 m gives 80 + 1 columns.
        area = models.Aggregate(Bounds.Empty, (bounds, model) => bounds.Including(model.Bounds));
        (columns, rows) = ((int)(area.Size.X / Cell) + 1, (int)(area.Size.Z / Cell) + 1);
        var blocked = new bool[columns * rows];
        foreach (var (obstacles, _) in models.SelectMany(model => model.Meshes))
            MarkFootprints(obstacles, blocked);
        mesh = Cover(Flood(start, Widen(blocked)));
    }

    public SceneObject Build() => new SceneObject("Walkway") { Layer = Layers.Floor }.Add(new MeshCollider { Mesh = mesh }).Owner;

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)((point.X - area.Min.X) / Cell), (int)((point.Z - area.Min.Z) / Cell));

    /// <summary>
    /// Blocks the whole rectangle round each triangle as seen from above, so a slanting one takes
    /// more cells than it covers.
    /// </summary>
    private void MarkFootprints(Mesh obstacles, bool[] blocked)
    {
        for (var i = 0; i < obstacles.Indices.Length; i += 3)
        {
            var triangle = Bounds.Empty;
            foreach (var index in obstacles.Indices.Slice(i, 3))
                triangle = triangle.Including(obstacles.Vertices[index].Position);
            // A triangle counts unless it lies wholly below the ankle, as the floor does, or
            // wholly above the head. One from 0 to 3 m crosses both limits and blocks.
            if (triangle.Max.Y < AnkleHeight || triangle.Min.Y > HeadHeight)
                continue;
            var (from, to) = (CellOf(triangle.Min), CellOf(triangle.Max));
            for (var row = from.Row; row <= to.Row; row++)
                blocked.AsSpan(row * columns + from.Column, to.Column - from.Column + 1).Fill(true);
        }
    }

    private bool[] Widen(bool[] blocked)
    {
        // A second array, because cells widened in place would be widened again when the loop came
        // to them.
        var widened = new bool[blocked.Length];
        for (var cell = 0; cell < blocked.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            var (left, right) = (Math.Max(column - ClearanceInCells, 0), Math.Min(column + ClearanceInCells, columns - 1));
            var (near, far) = (Math.Max(row - ClearanceInCells, 0), Math.Min(row + ClearanceInCells, rows - 1));
            for (var each = near; blocked[cell] && each <= far; each++)
                widened.AsSpan(each * columns + left, right - left + 1).Fill(true);
        }

        return widened;
    }

    private bool[] Flood(Vector3 start, bool[] blocked)
    {
        var reached = new bool[blocked.Length];
        var pending = new Stack<(int Column, int Row)>([CellOf(start)]);
        while (pending.TryPop(out var at))
        {
            var cell = at.Row * columns + at.Column;
            // The range is tested before the arrays are read. Column -1 would otherwise pass for
            // the last cell of the row before.
            if (at.Column < 0 || at.Column >= columns || at.Row < 0 || at.Row >= rows || blocked[cell] || reached[cell])
                continue;
            reached[cell] = true;
            pending.Push((at.Column - 1, at.Row));
            pending.Push((at.Column + 1, at.Row));
            pending.Push((at.Column, at.Row - 1));
            pending.Push((at.Column, at.Row + 1));
        }

        // Nothing is reached when the start itself is off the grid or within the clearance of an
        // obstacle.
        return reached.Contains(true) ? reached : throw new InvalidOperationException($"There is no room to stand at {start}.");
    }

    /// <summary>One strip for each run of cells in a row.</summary>
    private Mesh Cover(bool[] reached)
    {
        var strips = new Model();
        for (var cell = 0; cell < reached.Length; cell++)
        {
            if (!reached[cell])
                continue;
            var (row, column) = Math.DivRem(cell, columns);
            var restOfRow = reached.AsSpan(cell, columns - column);
            // The search stops at the end of the row, where no false is found if the run touches
            // the edge. A run of 20 cells from column 10 gives a plate 1 m long, centred 1 m from
            // the area's edge.
            var length = restOfRow.IndexOf(false) is >= 0 and var end ? end : restOfRow.Length;
            Spot middle = (area.Min.X + (column + length / 2f) * Cell, Lift, area.Min.Z + (row + 0.5f) * Cell);
            strips.Plate(Finishes.White, length * Cell, Cell, middle, pitch: 90);
            // The loop adds the last 1, which lands on the first cell after the run.
            cell += length - 1;
        }

        return strips.Mesh;
    }
}
