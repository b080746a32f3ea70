namespace Selvane.Tools.Benchmarking;

internal readonly record struct FrameCost(
    double Milliseconds, double LogicMilliseconds, int Draws, int Triangles, long Allocated);

/// <summary>
/// One row of the table. Logic and allocation are those of the median frame; draws and triangles, of the worst.
/// </summary>
internal sealed record Figures(string Scene, IReadOnlyList<FrameCost> Frames, double LoadMilliseconds, long PeakBytes)
{
    public const string Header = "scene\tmedian_ms\tp95_ms\tlogic_ms\tdraws\ttriangles\talloc_bytes\tload_ms\tpeak_mb";

    public string Row => string.Join('\t',
        Scene,
        $"{Percentile(50, frame => frame.Milliseconds):0.0}",
        $"{Percentile(95, frame => frame.Milliseconds):0.0}",
        $"{Percentile(50, frame => frame.LogicMilliseconds):0.00}",
        Frames.Max(frame => frame.Draws),
        Frames.Max(frame => frame.Triangles),
        Percentile(50, frame => frame.Allocated),
        $"{LoadMilliseconds:0}",
        PeakBytes >> 20);

    private double Percentile(int percent, Func<FrameCost, double> of) =>
        Frames.Select(of).Order().ElementAt(Frames.Count * percent / 100);
}
