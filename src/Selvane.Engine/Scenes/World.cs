namespace Selvane.Engine.Scenes;

/// <summary>All live objects: those of the current scene and those kept across scenes.</summary>
public static class World
{
    private static readonly Dictionary<string, Func<SceneObject>> SceneBuilders = [];
    private static readonly Queue<Action> Doomed = [];
    private static readonly Queue<Action> LoadSteps = [];
    private static readonly List<Roster> Rosters = [];
    private static readonly Roster<Component> Updating = new(static component => component.HasFrameHooks);

    /// <summary>The parent of the current scene's objects. It bears the scene's name.</summary>
    public static SceneObject Scene { get; private set; } = SceneObject.NewWorldRoot("");

    /// <summary>The parent of the objects that outlive scenes.</summary>
    public static SceneObject Persistent { get; private set; } = SceneObject.NewWorldRoot("Persistent");

    public static bool IsLoading => LoadSteps.Count > 0;

    /// <summary>Makes a scene loadable by name. The function builds its whole tree, outside the world.</summary>
    public static void RegisterScene(string name, Func<SceneObject> build) => SceneBuilders[name] = build;

    /// <summary>Replaces the current scene over the next frames, for as long as <see cref="IsLoading"/>.</summary>
    public static void LoadScene(string name)
    {
        if (!SceneBuilders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        LoadSteps.Enqueue(() =>
        {
            DestroyChildren(Scene);
            Scene.Name = name;
        });
        LoadSteps.Enqueue(() =>
        {
            Scene.AddChild(build());
            Log.Info($"Loaded the scene {name}.");
        });
    }

    /// <summary>
    /// The active components of a type or interface, in hierarchy order. Asking is cheap. The answer is a snapshot:
    /// a caller that runs application code between its entries should check that the next is still active.
    /// </summary>
    public static ReadOnlySpan<T> Active<T>() where T : class => Roster<T>.Instance.Members;

    internal static void Reset()
    {
        SceneBuilders.Clear();
        Doomed.Clear();
        LoadSteps.Clear();
        Scene = SceneObject.NewWorldRoot("");
        Persistent = SceneObject.NewWorldRoot("Persistent");
        foreach (var roster in Rosters)
            roster.Forget();
    }

    internal static void Clear()
    {
        DestroyChildren(Scene);
        DestroyChildren(Persistent);
    }

    internal static void AdvanceLoad()
    {
        if (LoadSteps.TryDequeue(out var step))
            step.Raise();
    }

    internal static void RunHook(Action<Component> hook)
    {
        foreach (var component in Updating.Members)
        {
            if (component.IsActive)
                Listeners.Guard(hook, component);
        }
    }

    internal static void Doom(Action destroy) => Doomed.Enqueue(destroy);

    internal static void RemoveDoomed()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    internal static void NoteChange(Component component)
    {
        foreach (var roster in Rosters)
            roster.NoteChange(component);
    }

    // The youngest goes first, since it may lean on older ones to its last hook.
    private static void DestroyChildren(SceneObject root)
    {
        foreach (var child in root.Children.Reverse().ToArray())
            child.DestroyNow();
    }

    private abstract class Roster
    {
        public abstract void NoteChange(Component component);

        public abstract void Forget();
    }

    /// <summary>Remembers the answer for one type until a component of that type comes or goes.</summary>
    private sealed class Roster<T> : Roster where T : class
    {
        public static readonly Roster<T> Instance = new(static _ => true);

        private readonly List<T> found = [];
        private readonly Func<T, bool> belongs;
        private T[]? members;

        public Roster(Func<T, bool> belongs)
        {
            this.belongs = belongs;
            Rosters.Add(this);
        }

        public T[] Members => members ??= Find();

        public override void NoteChange(Component component)
        {
            if (members is not null && component is T match && belongs(match))
                members = null;
        }

        public override void Forget() => members = null;

        private T[] Find()
        {
            Persistent.CollectActive(found);
            Scene.CollectActive(found);
            var result = found.Where(belongs).ToArray();
            found.Clear();
            return result;
        }
    }
}
