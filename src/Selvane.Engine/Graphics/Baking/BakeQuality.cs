namespace Selvane.Engine.Graphics.Baking;

/// <summary>How much work goes into a bake.</summary>
/// <param name="TexelSize">In metres, on a large surface.</param>
/// <param name="MostTexels">A place that would need more gets larger ones.</param>
/// <param name="ScoutRays">For each sample, to pass light on from bounce to bounce.</param>
/// <param name="GatherRays">For each sample, to collect what has bounced.</param>
/// <param name="ShadowRays">For each sample, shared among the lights.</param>
public sealed record BakeQuality(
    float TexelSize, int MostTexels, float ProbeSpacing, int ScoutRays, int GatherRays, int ShadowRays)
{
    /// <summary>A few seconds' work, to see a place while it is being modelled.</summary>
    public static BakeQuality Draft { get; } = new(0.11f, 150_000, 1.2f, ScoutRays: 4, GatherRays: 16, ShadowRays: 8);

    public static BakeQuality Final { get; } = new(0.04f, 1_500_000, 0.6f, ScoutRays: 10, GatherRays: 100, ShadowRays: 56);
}
