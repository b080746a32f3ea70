using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.Physics;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Engine.Xr;

namespace Selvane.Testing.Playing;

/// <summary>What someone could see and point at from where the head is, by turning it. Looking changes nothing.</summary>
public static class Sight
{
    private static readonly Vector2[] SpotsOnElement = [new(0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    public static Camera Eye => Camera.Main ?? throw new InvalidOperationException("There is no camera yet.");

    /// <summary>The labels that are drawn and have something to say.</summary>
    public static IEnumerable<Label> Labels => Shown<Label>().Where(label => label.PlainText.Length > 0);

    public static string Summary => string.Join(", ", Labels.Select(label => $"\"{label.PlainText}\"").Distinct());

    private static RayInteractor? Hand => World.Active<RayInteractor>() is [var first, ..] ? first : null;

    /// <summary>
    /// The elements on show that go by a name: their English text or its term, in whatever language they are shown, or,
    /// for a button that has only an icon, the name of its object.
    /// </summary>
    public static IEnumerable<Element> Named(string name)
    {
        var terms =
            Localizer.Languages[0].Texts.Where(entry => entry.Value == name).Select(entry => entry.Key).Append(name).ToHashSet();
        var texts = terms.Select(Localizer.Translate).Append(name).ToHashSet();
        return Shown<Element>(element => element switch
        {
            LocalizedLabel { Term.Length: > 0 } label => terms.Contains(label.Term) || label.PlainText == name,
            Label label => texts.Contains(label.Text) || texts.Contains(label.PlainText),
            _ => element.Owner.Name == name && element.Owner.Get<IPointerClickListener>() is not null,
        });
    }

    /// <summary>A point at which a click would reach the usable control that an element is part of.</summary>
    public static Vector3? AimFor(Element element)
    {
        var target = element.Owner.GetAbove<IPointerClickListener>();
        if (target is null or Control { IsUsable: false } || !element.IsVisible || Hand is not { } hand)
            return null;
        return First(SpotsOnElement.Select(element.WorldPoint), ray =>
            PanelHit(hand, ray)?.Element.Owner.GetAbove<IPointerClickListener>() == target);
    }

    /// <summary>A point at which a click would reach a solid thing.</summary>
    public static Vector3? AimFor(SceneObject thing)
    {
        var colliders = thing.GetAllBelow<Collider>().Where(collider => collider.IsActive).ToList();
        return First(colliders.SelectMany(SpotsOn), ray => SolidHit(ray) is { } hit && colliders.Contains(hit.Collider));
    }

    /// <summary>The solid thing that a click along a ray would reach, unless a panel is in the way.</summary>
    public static RayHit? SolidHit(Ray ray) =>
        Hand is { } hand && PanelHit(hand, ray) is null ? Rays.Cast(ray, hand.Reach, hand.Layers) : null;

    public static Ray RayTo(Vector3 point) => new(Eye.Transform.Position, (point - Eye.Transform.Position).Normalized);

    /// <summary>Where a point appears: (-1, -1) is the lower left corner of the view. None when it is behind.</summary>
    public static Vector2? InView(Vector3 point) => Eye.Lens.Project(Eye.Transform.PointFromWorld(point));

    private static IEnumerable<T> Shown<T>(Func<T, bool>? test = null) where T : Element => World.Active<T>().ToArray()
        .Where(element => test?.Invoke(element) != false
            && Camera.Main?.CullingMask.Contains(element.Owner.Layer) == true && element.IsVisible);

    private static UiHit? PanelHit(RayInteractor hand, Ray ray) =>
        UiRays.Cast(ray, hand.Layers, hand.PanelReach(Rays.Cast(ray, hand.Reach, hand.Layers)));

    private static Vector3? First(IEnumerable<Vector3> points, Func<Ray, bool> arrives) =>
        points.Where(point => arrives(RayTo(point))).Cast<Vector3?>().FirstOrDefault();

    private static IEnumerable<Vector3> SpotsOn(Collider collider)
    {
        float[] offsets = [0, 0.3f, -0.3f];
        var bounds = collider.LocalBounds;
        return from x in offsets
               from y in offsets
               from z in offsets
               select collider.Transform.PointToWorld(bounds.Center + bounds.Size * new Vector3(x, y, z));
    }
}
