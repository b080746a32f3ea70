using System.Runtime.InteropServices;
using Selvane.Engine.Graphics;

namespace Selvane.Desktop.Rendering;

/// <summary>
/// Chooses what a view shows, and in which order: what is solid from near to far, what is blended from far to near.
/// </summary>
internal sealed class DrawList
{
    private const float Hair = 0.0001f;

    private readonly List<DrawItem> items = [];
    private readonly ZoneSight zones = new();

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(in View view)
    {
        items.Clear();
        var frustum = new Frustum(view.WorldToClip);
        zones.Look(view);
        foreach (var renderer in World.Active<MeshRenderer>())
        {
            if (renderer.Mesh.TriangleCount == 0 || !view.Camera.CullingMask.Contains(renderer.Owner.Layer))
                continue;
            var item = new DrawItem(renderer, renderer.Mesh.Bounds.Transformed(renderer.Transform.ToWorld), Rank: 0, items.Count);
            if (frustum.MaySee(item.Bounds) && !item.IsInvisible && !zones.Hides(item.Bounds))
                items.Add(item with { Rank = RankOf(item, view.Eye) });
        }

        items.Sort();
    }

    private static float RankOf(in DrawItem item, Vector3 eye)
    {
        // Going by the far side puts walls after the furniture in them, and a room's glazing behind the panels in it.
        var isPartOfPlace = item.Renderer.IsStatic;
        return !item.IsBlended ? item.Bounds.FarthestFrom(eye)
            : isPartOfPlace ? -item.Bounds.FarthestFrom(eye)
            : -DistanceOf(item.Renderer, eye);
    }

    private static float DistanceOf(MeshRenderer renderer, Vector3 eye) => renderer.LiesOn is { } ground
        ? DistanceOf(ground, eye) - Hair
        : Vector3.Distance(renderer.Transform.PointToWorld(renderer.Mesh.Bounds.Center), eye);
}
