/*
 * Divides a box into equal cells and blends the light of the surrounding probes for a point. Cell
 * coordinates are whole numbers held in floats, and one clamped index ties them to the flat probe
 * array. The probes must be filled before light is read from them.
 */
namespace Selvane.Engine.Graphics.Baking;

/// <summary>The light in the air of a place, known at the middle of each cell of a grid.</summary>
internal sealed class ProbeGrid(Bounds bounds, float spacing)
{
    public Bounds Bounds => bounds;

    public float Spacing => spacing;

    public int Count => (int)(Cells.X * Cells.Y * Cells.Z);

    /// <summary>Row by row along X, then Y, then Z.</summary>
    public AmbientCube[] Probes => field ??= new AmbientCube[Count];

    /// <summary>
    /// Rounding fits whole cells to the box, so 5 m at a spacing of 1.2 m becomes 4 cells of 1.25
    /// m.
    /// </summary>
    private Vector3 Cells { get; } = Vector3.Max(Vector3.Round(bounds.Size / spacing), Vector3.One);

    public Vector3 PositionOf(int probe) => bounds.Min + (CellOf(probe) + new Vector3(0.5f)) / Cells * bounds.Size;

    public IEnumerable<int> NeighboursOf(int probe) =>
        Enumerable.Range(0, AmbientCube.Faces).Select(face => IndexOf(CellOf(probe) + AmbientCube.NormalOf(face)));

    public AmbientCube At(Vector3 point)
    {
        var share = (point - bounds.Min) / bounds.Size;
        var spot = Vector3.Clamp(share * Cells - new Vector3(0.5f), Vector3.Zero, Cells - Vector3.One);
        var cell = Vector3.Truncate(spot);
        var cube = new AmbientCube();
        for (var corner = 0; corner < 8; corner++)
        {
            // Beyond the last cell this is clamped to the same probe, but its closeness is then
            // zero, so nothing counts twice.
            var near = cell + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var closeness = Vector3.One - Vector3.Abs(near - spot);
            for (var face = 0; face < AmbientCube.Faces; face++)
                cube[face] += Probes[IndexOf(near)][face] * (closeness.X * closeness.Y * closeness.Z);
        }

        return cube;
    }

    private Vector3 CellOf(int probe) =>
        new(probe % (int)Cells.X, probe / (int)Cells.X % (int)Cells.Y, probe / (int)(Cells.X * Cells.Y));

    private int IndexOf(Vector3 cell)
    {
        cell = Vector3.Clamp(cell, Vector3.Zero, Cells - Vector3.One);
        return (int)(cell.X + Cells.X * (cell.Y + Cells.Y * cell.Z));
    }
}
