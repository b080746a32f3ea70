namespace Selvane.Desktop.Rendering;

/// <summary>Counts what a frame sends to the graphics card.</summary>
internal sealed class Tally
{
    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    public void Reset() => Draws = Triangles = 0;

    public void Add(int triangles)
    {
        Draws++;
        Triangles += triangles;
    }
}
