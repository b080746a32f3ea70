using Selvane.Engine.Tweens;

namespace Selvane.Engine.UI;

/// <summary>Told when a canvas group on its object, or above it, changes.</summary>
public interface ICanvasGroupListener
{
    void OnCanvasGroupChanged();
}

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Up to this alpha nobody can see or point at a thing.</summary>
    internal const float Invisible = 0.01f;

    public float Alpha
    {
        get;
        set
        {
            // A canvas fades as a whole through its material; only a group within it needs a new painting.
            if (Change(ref field, Scalar.Clamp01(value)) && Owner.Get<Canvas>() is null)
                Owner.Get<Element>()?.Repaint();
        }
    } = 1;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool BlocksRaycasts { get; set => Change(ref field, value); } = true;

    /// <summary>The groups above it have no say below it. An alpha can escape only on a canvas of its own.</summary>
    public bool IgnoresParentGroups { get; set => Change(ref field, value); }

    private CanvasGroup? Above => IgnoresParentGroups ? null : Nearest(Owner.Parent);

    /// <summary>The alpha of all the groups that rule an object, multiplied.</summary>
    public static float AlphaOf(SceneObject node)
    {
        var alpha = 1f;
        for (var group = Nearest(node); group is not null; group = group.Above)
            alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>Whether all the enabled groups that rule an object pass a test.</summary>
    public static bool All(SceneObject node, Func<CanvasGroup, bool> test)
    {
        for (var group = Nearest(node); group is not null; group = group.Above)
        {
            if (!test(group))
                return false;
        }

        return true;
    }

    /// <summary>The tween's target is this group. Tweens that already run on it go on.</summary>
    public Tween FadeTo(float alpha, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds);

    protected override void OnActivated() => AnnounceSwitch();

    protected override void OnDeactivated() => AnnounceSwitch();

    private static CanvasGroup? Nearest(SceneObject? node) =>
        node is null ? null : node.Get<CanvasGroup>() is { Enabled: true } group ? group : Nearest(node.Parent);

    private static void Announce(SceneObject node)
    {
        if (!node.IsActive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ICanvasGroupListener listener)
                Listeners.Guard(static self => self.OnCanvasGroupChanged(), listener);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Announce(node.Children[i]);
    }

    private void AnnounceSwitch()
    {
        Owner.Get<Element>()?.Repaint();
        Announce(Owner);
    }

    private bool Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        var isNews = IsAttached && !current.Equals(value);
        current = value;
        if (isNews)
            Announce(Owner);
        return isNews;
    }
}
