namespace Selvane.Engine.Scenes;

/// <summary>
/// A tree outside the world that remembers the function that built it. A copy runs that function again, so the
/// references and bound calls inside the copy point at the copy.
/// </summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>The inactive tree itself, to be looked at; its hooks never run.</summary>
    public SceneObject Original => field ??= Build();

    /// <summary>A live copy of the tree that a component of a template belongs to.</summary>
    public static T CopyOf<T>(T original) where T : Component
    {
        var template =
            original.Owner.Origin ?? throw new InvalidOperationException($"{original} is not at the top of a template.");
        return template.Copy().Require<T>();
    }

    /// <summary>Makes a copy under a parent, or else in the current scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => (parent ?? World.Scene).AddChild(Build());

    private SceneObject Build()
    {
        var tree = build();
        tree.Origin = this;
        return tree;
    }
}

/// <summary>A template known by a component on its top object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner) where T : Component
{
    public new T Copy(SceneObject? parent = null) => base.Copy(parent).Require<T>();
}
