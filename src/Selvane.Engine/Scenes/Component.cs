namespace Selvane.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>, driven through its hooks.</summary>
public abstract class Component : IDestroyable
{
    private static readonly Dictionary<Type, bool> HasFrameHooksByType = [];

    private SceneObject? owner;
    private bool wasCreated;
    private bool wasActivated;
    private bool hadFirstFrame;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>Its own switch. A disabled component gets no per-frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            World.NoteChange(this);
            SyncHooks();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsActive => Enabled && IsOnActiveObject;

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => owner is not null;

    /// <summary>Most components are parts of panels and have none, and the frame passes them by.</summary>
    internal bool HasFrameHooks =>
        HasFrameHooksByType.TryGetValue(GetType(), out var hasAny)
            ? hasAny
            : HasFrameHooksByType[GetType()] = IsOverridden(OnFirstFrame) || IsOverridden(Update) || IsOverridden(LateUpdate);

    internal bool IsOnActiveObject => !IsDestroyed && owner is { IsActive: true };

    /// <summary>
    /// Runs the routine's first step at once. It ends at the latest when this component's object goes inactive.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopAll(this);

    /// <summary>
    /// Makes a call after some game time, even on an inactive object, unless this component is destroyed first.
    /// </summary>
    public void CallLater(Action call, float seconds) => Scheduler.CallLater(this, call, seconds);

    /// <summary>This component alone goes at the end of the frame; its object stays.</summary>
    public void Destroy() => World.Doom(DestroyNow);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "nothing"}";

    /// <summary>Once, when its object is first active in the world.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before its first <see cref="Update"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void Update() { }

    /// <summary>After every update, routine, tween and animation of the frame.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Also runs just before an active component is destroyed.</summary>
    protected virtual void OnDeactivated() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Its object gained or lost a child.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    /// <summary>Runs whichever hooks are owed. A hook may switch things again, so each test is made afresh.</summary>
    internal void SyncHooks()
    {
        if (!wasCreated && IsOnActiveObject)
        {
            wasCreated = true;
            Listeners.Guard(static self => self.OnCreated(), this);
        }

        if (wasActivated != IsActive)
        {
            wasActivated = IsActive;
            Listeners.Guard(wasActivated ? static self => self.OnActivated() : static self => self.OnDeactivated(), this);
        }

        if (wasCreated && !IsOnActiveObject)
            StopAllRoutines();
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame)
            return;
        hadFirstFrame = true;
        OnFirstFrame();
    }

    internal void RunUpdate()
    {
        if (hadFirstFrame)
            Update();
    }

    internal void RunLateUpdate()
    {
        RunFirstFrame();
        LateUpdate();
    }

    internal void RunChildrenChanged() => OnChildrenChanged();

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        World.NoteChange(this);
        SyncHooks();
        if (wasCreated)
            Listeners.Guard(static self => self.OnDestroyed(), this);
        owner?.Detach(this);
    }

    private static bool IsOverridden(Action hook) => hook.Method.DeclaringType != typeof(Component);
}
