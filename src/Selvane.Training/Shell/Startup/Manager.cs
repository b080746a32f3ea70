namespace Selvane.Training.Shell.Startup;

/// <summary>What the persistent managers have in common: how they are created, and how they are found.</summary>
public abstract class Manager<T> : Component, IManager where T : Manager<T>
{
    private static T? s_instance;

    public static bool Exists => s_instance.OrNone() is not null;

    /// <summary>For code that runs after start-up, when the manager is certain to exist.</summary>
    public static T GetInstance() =>
        TryGetInstance() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created.");

    public static T? TryGetInstance() => s_instance.OrNone();

    public void Create(Action? _onInitCompleted)
    {
        var copy = Template.CopyOf((T)this);
        copy.Owner.KeepAcrossScenes();
        copy.Init();
        _onInitCompleted?.Invoke();
    }

    /// <summary>Registers this copy as the single instance, in place of an older one.</summary>
    protected virtual void Init()
    {
        TryGetInstance()?.Owner.Destroy();
        s_instance = (T)this;
    }
}
