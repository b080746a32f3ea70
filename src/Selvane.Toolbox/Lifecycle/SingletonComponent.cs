namespace Selvane.Toolbox.Lifecycle;

/// <summary>A component of which there is exactly one, made when it is first asked for.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static T? __Instance;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static SingletonComponent<T> _Instance
    {
        get => __Instance = __Instance.OrNone() ?? FindOrCreate();
        set => __Instance = value as T;
    }

    private static T FindOrCreate()
    {
        var found = World.Active<T>();
        if (found is [var only])
            return only;
        if (found.Length > 1)
            Log.Error($"You have more than one {typeof(T).Name} in the Scene. You only need one - it's a singleton!");
        foreach (var surplus in found)
            surplus.Owner.Destroy();

        // Stored before its hooks run, since they may ask for it.
        __Instance = new T();
        return World.Persistent.AddChild(typeof(T).Name).Add(__Instance);
    }
}
