/*
 * Turns a tree of nodes into typed objects by reflection, led by the wanted type and not by the
 * file. The public Bind calls the private one, which picks a branch by type and comes back to
 * itself for items, entries and members. A null from it means that no value could be made; lists
 * and dictionaries then leave the item out, while records and the root put a Blank in its place.
 * RecordShape tells which members a record has, and builds it once their values are gathered.
 */
using System.Collections;
using System.Globalization;

namespace Selvane.Content.Loading.Yaml;

/// <summary>
/// Makes records, lists, dictionaries and plain values of nodes. Whatever does not fit is reported; it leaves an empty
/// value behind, or is left out of its list, and binding goes on.
/// </summary>
/// <param name="lookUps">For the types that a file gives by name, how to find the thing named.</param>
internal sealed class Binder(Action<Fault> report, IReadOnlyDictionary<Type, Func<string, Origin, object>>? lookUps = null)
{
    public T Bind<T>(Node node) => (T)(Bind(typeof(T), node) ?? Blank(typeof(T), node.Origin))!;

    /// <summary>
    /// Closes the generic type over the wanted type's own arguments and asks whether the result
    /// could be assigned to it, so an IReadOnlyList of strings is served by a List of strings. The
    /// counts are compared first, since MakeGenericType throws on a mismatch.
    /// </summary>
    private static Type[]? ArgumentsOf(Type type, Type generic) =>
        type.GenericTypeArguments is var arguments && arguments.Length == generic.GetGenericArguments().Length
        && type.IsAssignableFrom(generic.MakeGenericType(arguments)) ? arguments : null;

    private static Type? ItemTypeOf(Type type) => type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(List<>))?[0];

    private object? Bind(Type type, Node node)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A member typed as Node keeps the raw node. This must come before the record branch,
        // which would try to construct one.
        if (type.IsInstanceOfType(node))
            return node;
        // A refused inner value makes the whole Located null, so callers drop or blank it as they
        // would the bare value.
        if (ArgumentsOf(type, typeof(Located<>)) is [var inner])
            return Bind(inner, node) is { } value ? Activator.CreateInstance(type, value, node.Origin) : null;
        if (ItemTypeOf(type) is { } itemType)
            return BindList(type, itemType, node);
        if (ArgumentsOf(type, typeof(Dictionary<,>)) is { } keyAndValue)
            return BindDictionary(keyAndValue, node);
        if (type == typeof(Vector2) || type == typeof(Vector3))
            return BindVector(type, node);
        // Types with a look-up are tested ahead of records, so a class listed there is written as
        // a name, not as a mapping. A key with nothing after it has a null Text and is refused
        // here, while a quoted empty string passes.
        var isNamed = lookUps?.ContainsKey(type) == true;
        if (isNamed || type == typeof(string) || type == typeof(Color) || type.IsPrimitive || type.IsEnum)
            return node is Scalar { Text: { } text } ? Parse(type, text, node) : Refuse(node, "A single value is expected here.");
        return BindRecord(RecordShape.Of(type), node);
    }

    /// <summary>A single value may stand for a list of one.</summary>
    private IList BindList(Type type, Type itemType, Node node)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // An empty node gives an empty list without a fault. Anything else that is not a sequence,
        // a mapping included, becomes the one item.
        foreach (var item in node switch { Sequence sequence => sequence.Items, Scalar { Text: null } => [], _ => [node] })
        {
            if (Bind(itemType, item) is { } value)
                list.Add(value);
        }

        if (!type.IsArray)
            return list;
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private IDictionary BindDictionary(Type[] keyAndValue, Node node)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyAndValue))!;
        foreach (var entry in EntriesOf(node))
        {
            // Different texts can bind to equal keys, as 1 and 01 do for an int. The later entry
            // then replaces the earlier, where Add would throw.
            if (Bind(keyAndValue[0], entry.Key) is { } key && Bind(keyAndValue[1], entry.Value) is { } value)
                dictionary[key] = value;
        }

        return dictionary;
    }

    /// <summary>
    /// The list drops items that do not parse, so [1, a] for a Vector2 arrives with a length of one
    /// and is reported twice: for the a, and for the shape.
    /// </summary>
    private object? BindVector(Type type, Node node) => Bind<float[]>(node) switch
    {
        [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
        [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
        _ => Refuse(node, $"Write this as {(type == typeof(Vector2) ? "[x, y]" : "[x, y, z]")}."),
    };

    private object BindRecord(RecordShape shape, Node node)
    {
        var values = new Dictionary<RecordShape.Member, object?>();
        foreach (var (key, value) in EntriesOf(node))
        {
            if (shape.Find(key.Text!) is { } member)
                values[member] = Bind(member.Type, value) ?? Blank(member.Type, value.Origin);
            else
                Refuse(key, $"Unknown key \"{key.Text}\". The keys here are: {string.Join(", ", shape.Keys)}.");
        }

        // Optional members that the file omits stay out of the values, which lets Create fall back
        // on their defaults. An Origin is filled in without a fault, as no key can set it.
        foreach (var member in shape.Members.Where(member => member.IsRequired && !values.ContainsKey(member)))
        {
            if (member.Type != typeof(Origin))
                Refuse(node, $"\"{member.Key}\" is missing.");
            values[member] = Blank(member.Type, node.Origin);
        }

        return shape.Create(values);
    }

    /// <summary>The entries of a mapping, a repeated key counting once.</summary>
    public IEnumerable<(Scalar Key, Node Value)> EntriesOf(Node node)
    {
        // This is an iterator, so the check and its report run when a caller starts to enumerate,
        // not at the call.
        if (node is not (Mapping or Scalar { Text: null }))
            Refuse(node, "Entries of the form \"key: value\" are expected here.");
        var seen = new HashSet<string?>();
        foreach (var entry in (node as Mapping)?.Entries ?? [])
        {
            if (seen.Add(entry.Key.Text))
                yield return entry;
            else
                Refuse(entry.Key, $"\"{entry.Key.Text}\" is given twice.");
        }
    }

    private object? Parse(Type type, string text, Node node)
    {
        if (lookUps?.GetValueOrDefault(type) is { } lookUp)
            return lookUp(text, node.Origin);
        if (type.IsEnum)
        {
            // Comparing names lets "first-response" match FirstResponse, and refuses a bare
            // number, which Enum.Parse alone would accept.
            return Enum.GetNames(type).FirstOrDefault(name => RecordShape.AreAlike(name, text)) is { } match
                ? Enum.Parse(type, match)
                : Refuse(node, $"Unknown id \"{text}\". The choices are: {string.Join(", ", Enum.GetNames(type))}.");
        }

        try
        {
            // The invariant culture keeps 0.5 one half on a machine whose decimal mark is a comma.
            // A value out of range, such as 300 for a byte, overflows and is reported below.
            return type == typeof(Color)
                ? Color.Hex(Convert.ToUInt32(text.TrimStart('#'), 16))
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            var kind = type == typeof(Color) ? "a colour" : type == typeof(bool) ? "true or false" : "a fitting number";
            return Refuse(node, $"\"{text}\" is not {kind}.");
        }
    }

    /// <summary>What stands in for a faulty value, so that the area's loader meets no null.</summary>
    private object? Blank(Type type, Origin origin)
    {
        if (type == typeof(Origin))
            return origin;
        // Strings need a case of their own, since binding an empty node to one is refused and
        // gives null.
        if (type == typeof(string))
            return "";
        if (ArgumentsOf(type, typeof(Located<>)) is [var inner])
            return Activator.CreateInstance(type, Blank(inner, origin), origin);
        if (lookUps?.GetValueOrDefault(type) is { } lookUp)
            return lookUp("", origin);
        // A nullable value type stays null here. For lists, dictionaries and records, a second
        // binder with a muted report binds an empty node, so the blanks inside raise no further
        // faults. This recurses through required members, and relies on no record type requiring
        // itself other than through a collection.
        return type.IsValueType
            ? Activator.CreateInstance(type)
            : new Binder(_ => { }, lookUps).Bind(type, new Scalar(origin, null));
    }

    private object? Refuse(Node node, string message)
    {
        report(new Fault(node.Origin, message));
        return null;
    }
}
