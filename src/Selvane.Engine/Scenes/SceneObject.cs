namespace Selvane.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a place and some components. A new object lies outside the world, where it can be
/// built and wired in peace; its hooks begin to run when it, or a tree it belongs to, is added to the <see cref="World"/>.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private int? ownLayer;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An object that was given no layer is on its parent's.</summary>
    public int Layer
    {
        get => ownLayer ?? Parent?.Layer ?? 0;
        set => ownLayer = value;
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch, whatever those of its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of its tree down to it, for messages.</summary>
    public string Path => Parent is null || Parent.IsWorldRoot ? Name : $"{Parent.Path}/{Name}";

    internal bool IsWorldRoot { get; private init; }

    /// <summary>The template whose function built this tree.</summary>
    internal Template? Origin { get; set; }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        World.NoteChange(component);
        component.SyncHooks();
        return component;
    }

    /// <summary>Makes an empty last child.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Takes an object as the last child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        var formerParent = child.Parent;
        formerParent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Transform.Invalidate();
        formerParent?.TellComponentsAboutChildren();
        TellComponentsAboutChildren();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Takes another position among its parent's children; 0 is the first.</summary>
    public void MoveAmongSiblings(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(index, this);
        foreach (var component in GetAllBelow<Component>())
            World.NoteChange(component);
        Parent.TellComponentsAboutChildren();
    }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Moves it out of its scene, so that loading another leaves it alone.</summary>
    public void KeepAcrossScenes()
    {
        var pose = Transform.Pose;
        World.Persistent.AddChild(this);
        Transform.Pose = pose;
    }

    /// <summary>It goes at the end of the frame, with everything below it.</summary>
    public void Destroy() => World.Doom(DestroyNow);

    /// <summary>Its children are switched off at once, to make room for others, and go with the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>The first component of that type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this object or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of that type on this object and below it, inactive ones too, in hierarchy order.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and its descendants in hierarchy order: depth first, a parent before its children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Path;

    internal static SceneObject NewWorldRoot(string name) => new(name) { IsWorldRoot = true, IsActive = true };

    internal void Detach(Component component) => components.Remove(component);

    internal void CollectActive<T>(List<T> found) where T : class
    {
        if (!IsActive)
            return;
        foreach (var component in components)
        {
            if (component is T match && component.IsActive)
                found.Add(match);
        }

        foreach (var child in children)
            child.CollectActive(found);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Tree().ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.DestroyNow();
            node.IsDestroyed = true;
        }

        Parent?.children.Remove(this);
        Parent?.TellComponentsAboutChildren();
        Parent = null;
    }

    private void TellComponentsAboutChildren()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RunChildrenChanged();
    }

    // The whole tree changes state before any hook runs, so that a hook never meets a half-switched tree.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = new List<Component>();
        Propagate(affected);
        foreach (var component in affected)
            component.SyncHooks();
    }

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && Parent is { IsActive: true };

    private void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = ShouldBeActive;
        foreach (var component in components)
        {
            World.NoteChange(component);
            affected.Add(component);
        }

        foreach (var child in children)
            child.Propagate(affected);
    }
}
