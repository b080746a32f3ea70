using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;

namespace Selvane.Tests.Playthroughs.Shell;

/// <summary>Whether the trainee sees the real room.</summary>
internal static class Passthrough
{
    public static bool IsOn => Camera.Main!.Background.A < 1 && World.Active<PassthroughCamera>().Length > 0;
}
