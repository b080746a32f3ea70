namespace Selvane.Engine.UI.Pointing;

public readonly record struct UiHit(Element Element, float Distance);

/// <summary>Finds what a ray points at on the canvases, without telling anybody.</summary>
public static class UiRays
{
    /// <summary>A canvas that lies flat on a solid surface is still reached by a ray that ends on that surface.</summary>
    private const float Slack = 0.0005f;

    /// <summary>The foremost element that catches the pointer, on the nearest canvas that has one under the ray.</summary>
    public static UiHit? Cast(Ray ray, LayerMask layers, float reach)
    {
        UiHit? nearest = null;
        foreach (var canvas in World.Active<Canvas>())
        {
            if (!layers.Contains(canvas.Owner.Layer) || !IsOpenToRays(canvas.Owner))
                continue;
            if (Meet(canvas, ray, out var point) is { } distance && distance <= reach + Slack
                && Pick(canvas.Root, point) is { } element)
            {
                nearest = new UiHit(element, distance);
                reach = distance - Slack;
            }
        }

        return nearest;
    }

    /// <summary>How far along the ray it meets the front of the canvas's plane, and at which canvas pixel.</summary>
    internal static float? Meet(Canvas canvas, Ray ray, out Vector2 point)
    {
        canvas.EnsureLayout();
        var origin = canvas.Transform.PointFromWorld(ray.Origin);
        var direction = Vector3.TransformNormal(ray.Direction, canvas.Transform.FromWorld);
        var distance = (-canvas.Lift - origin.Z) / direction.Z;
        point = canvas.Root.FromLocal(origin + direction * distance);
        return direction.Z > 0 && distance >= 0 ? distance : null;
    }

    private static bool IsOpenToRays(SceneObject node) =>
        CanvasGroup.All(node, static group => group is { BlocksRaycasts: true, Alpha: > CanvasGroup.Invisible });

    private static Element? Pick(Element element, Vector2 point)
    {
        var isOver = element.Rect.Contains(point);
        if (element.Clips && !isOver)
            return null;
        var children = element.Owner.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsActive && children[i].Get<Canvas>() is null && children[i].Get<Element>() is { } child
                && Pick(child, point) is { } found)
                return found;
        }

        var catches = isOver
            && ((element.Enabled && element.CatchesPointer) || element.Owner.Get<IPointerListener>() is not null);
        return catches && IsOpenToRays(element.Owner) ? element : null;
    }
}
