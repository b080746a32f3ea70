using System.Reflection;
using Selvane.Content.Kit;

namespace Selvane.Tools.Looking;

/// <summary>Builds a piece of content by the name of the static method that makes it, such as <c>Lobby.Build</c>.</summary>
internal static class Subjects
{
    public static SceneObject Build(string name, params object[] offered)
    {
        var method = typeof(Placing).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => $".{method.DeclaringType!.FullName}.{method.Name}".EndsWith($".{name}", StringComparison.Ordinal))
            .FirstOrDefault(method => method.GetParameters().All(each => each.IsOptional || Offer(each) is not null))
            ?? throw new UsageException($"The content has no public static method {name} that needs nothing but the library.");

        object?[] arguments = [.. method.GetParameters().Select(parameter => Offer(parameter) ?? Type.Missing)];
        var built = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        var top = built as SceneObject ?? (built as Component)?.Owner
            ?? throw new UsageException($"{name} returns neither an object nor a component.");
        while (top.Parent is not null)
            top = top.Parent;
        return top;

        object? Offer(ParameterInfo parameter) => offered.FirstOrDefault(parameter.ParameterType.IsInstanceOfType);
    }
}
