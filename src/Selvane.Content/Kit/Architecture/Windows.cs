using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Architecture;

/// <summary>Windows, whose origin is the middle of the opening's lower edge on the wall's near face.</summary>
public static class Windows
{
    /// <summary>Glass for a window between two rooms, which keeps rays from passing.</summary>
    public static Model Pane(float width, float height) =>
        new Model().Box(Glass, (width, height, 0.006f), (0, 0, Chamber.WallThickness / 2));

    /// <summary>
    /// Frame, mullions and sill. The panes themselves are left out: clean glass does not show, and blending a wall of it
    /// over the view would cost more than the view.
    /// </summary>
    public static Model Glazed(float width, float height, int panes)
    {
        const float bar = 0.06f;
        const float middle = Chamber.WallThickness / 2;
        var reveal = new Model().Box(White, (0.03f, height, Chamber.WallThickness + 0.02f), (width / 2, 0, middle), chamfer: 0);
        var mullion = new Model().Box(Charcoal, (bar, height, 0.1f), (0, 0, middle));
        var rail = new Model().Box(Charcoal, (width, bar, 0.08f), (0, 0, middle));
        return new Model()
            .Pair(reveal)
            .Box(White, (width + 0.03f, 0.03f, Chamber.WallThickness + 0.02f), (0, height - 0.015f, middle), chamfer: 0)
            .Box(White, (width + 0.1f, 0.035f, Chamber.WallThickness + 0.1f), (0, -0.02f, middle))
            .Repeat(mullion, panes + 1, from: (bar / 2 - width / 2, 0, 0), step: ((width - bar) / panes, 0, 0))
            .Repeat(rail, 2, from: (0, 0.015f, 0), step: (0, height - bar - 0.03f, 0));
    }
}
