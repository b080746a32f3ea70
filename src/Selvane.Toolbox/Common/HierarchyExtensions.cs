namespace Selvane.Toolbox.Common;

/// <summary>Runs an action over an object and its descendants, inactive ones too, each before its children.</summary>
public static class HierarchyExtensions
{
    /// <summary>Leaves out the objects that the action adds.</summary>
    public static void RunOnChildrenRecursive(this SceneObject? go, Action<SceneObject> action) =>
        go.OrNone()?.Tree().ToList().ForEach(action);

    /// <summary>Also visits the children that the action gives an object.</summary>
    public static void ApplyRecursivelyOnDescendants(this SceneObject? obj, Action<SceneObject> action)
    {
        if (Utilities.IsNull(obj))
            return;
        action(obj);
        foreach (var child in obj.Children.ToArray())
            child.ApplyRecursivelyOnDescendants(action);
    }
}
