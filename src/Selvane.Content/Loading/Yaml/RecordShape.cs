/*
 * Works out by reflection what a type can be given, and builds it from gathered values. Of finds
 * or makes the shape for a type; the binder then calls Find for each key, goes through Members for
 * what is missing, and ends with Create. Members compare by value, being records, and serve as the
 * dictionary keys that carry values between these steps.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Selvane.Content.Loading.Yaml;

/// <summary>The keys that a record takes: its constructor's parameters and its settable properties.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Known = [];

    private readonly ConstructorInfo constructor;

    private RecordShape(Type type)
    {
        // Only public constructors are seen, so a record's copy constructor is no candidate.
        constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new NotSupportedException($"A {type.Name} cannot be read from a file.");
        var parameters = constructor.GetParameters();
        // An init accessor counts as a setter, so a positional member would appear both as
        // parameter and as property. The name test keeps just the parameter.
        var properties = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true, IsStatic: false })
            .Where(property => !parameters.Any(parameter => AreAlike(parameter.Name!, property.Name)));
        Members =
        [
            .. parameters.Select(parameter => new Member(parameter.Name!, parameter.ParameterType, !parameter.IsOptional, null)),
            .. properties.Select(property => new Member(property.Name, property.PropertyType, IsRequired(property), property)),
        ];
    }

    public IReadOnlyList<Member> Members { get; }

    public IEnumerable<string> Keys => Members.Where(member => member.Type != typeof(Origin)).Select(member => member.Key);

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>"followUps", "follow-ups" and "follow ups" all name <c>FollowUps</c>.</summary>
    public static bool AreAlike(string name, string key) =>
        name.Equals(key.Replace("-", "").Replace(" ", ""), StringComparison.OrdinalIgnoreCase);

    public Member? Find(string key) =>
        Members.FirstOrDefault(member => member.Type != typeof(Origin) && AreAlike(member.Name, key));

    public object Create(Dictionary<Member, object?> values)
    {
        // Parameters lead Members in declaration order, so the arguments line up. Type.Missing
        // makes Invoke use a declared default, which only optional parameters have; the caller
        // must supply the rest.
        var arguments = Members.Where(member => member.Property is null)
            .Select(member => values.GetValueOrDefault(member, Type.Missing));
        var record = constructor.Invoke([.. arguments]);
        foreach (var (member, value) in values)
            member.Property?.SetValue(record, value);
        return record;
    }

    /// <summary>
    /// Reflection does not enforce the required keyword, so its attribute is read here for the
    /// binder to check.
    /// </summary>
    private static bool IsRequired(PropertyInfo property) =>
        property.PropertyType == typeof(Origin) || property.IsDefined(typeof(RequiredMemberAttribute));

    /// <param name="Property">None for a parameter of the constructor.</param>
    public sealed record Member(string Name, Type Type, bool IsRequired, PropertyInfo? Property)
    {
        public string Key => char.ToLowerInvariant(Name[0]) + Name[1..];
    }
}
