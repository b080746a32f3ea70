using System.Reflection;
using Selvane.Content.Kit;

namespace Selvane.Tools.Looking;

/// <summary>Builds a piece of content by the name of the static method that makes it, such as <c>Lobby.Build</c>.</summary>
internal static class Subjects
{
    /// <summary>The method of that name, which needs nothing but what is offered.</summary>
    /// <exception cref="UsageException">The content has no such method.</exception>
    public static MethodInfo Find(string name, params Type[] offered) =>
        typeof(Placing).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => $".{method.DeclaringType!.FullName}.{method.Name}".EndsWith($".{name}", StringComparison.Ordinal))
            .FirstOrDefault(method => method.GetParameters().All(
                each => each.IsOptional || offered.Any(each.ParameterType.IsAssignableFrom)))
            ?? throw new UsageException($"The content has no public static method {name} that needs nothing but the library.");

    public static SceneObject Build(string name, params object[] offered)
    {
        var method = Find(name, [.. offered.Select(each => each.GetType())]);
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
