namespace Selvane.Engine.Scenes;

/// <summary>Something that may be destroyed while others still refer to it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>What has been destroyed counts as none.</summary>
    public static T? OrNone<T>(this T? thing) where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
