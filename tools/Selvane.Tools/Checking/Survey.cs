/*
 * Builds content and walks through everything that it refers to, so that the rules can query the
 * objects found. The constructor opens the library, then Visit is called for each thing to build,
 * and after that All and Faults give the results. All visits share one set of found objects, so
 * something reached twice is handled once. Faults that the library raises without a place of their
 * own are put down to the thing being visited.
 */
using System.Collections;
using System.Reflection;
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.Physics;
using Selvane.Engine.UI;

namespace Selvane.Tools.Checking;

/// <summary>All that the game builds from a content folder, and the faults met on the way.</summary>
internal sealed class Survey
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Objects are told apart by reference, so two that are equal in value both count, and a cycle
    /// of references comes to an end.
    /// </summary>
    private readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);
    private Origin visited = Origin.Code;

    public Survey(ContentFolder folder)
    {
        // Faults must exist before the library is made, because the library's callback adds to it.
        Faults = [.. folder.Faults];
        Library = new ContentLibrary(
            folder, fault => Faults.Add(fault.Origin == Origin.Code ? fault with { Origin = visited } : fault));
        Localizer.Languages = Library.Languages;
        foreach (var speaker in folder.Speakers.Values.Where(speaker => speaker.Name is not null))
            Library.Term(speaker.Name!, speaker.Origin);
    }

    public ContentLibrary Library { get; }

    public ContentFolder Folder => Library.Folder;

    /// <summary>
    /// Relies on English being the first script.
    /// </summary>
    public IEnumerable<Script> Translations => Folder.Scripts.Skip(1);

    public List<Fault> Faults { get; }

    /// <summary>The components or assets of a type, in all scenes and templates.</summary>
    public IEnumerable<T> All<T>() => found.OfType<T>();

    /// <summary>
    /// Builds something and follows its references, building the templates and looking up the terms that it holds.
    /// </summary>
    public void Visit(string name, Func<ContentLibrary, object> build)
    {
        visited = new Origin(name);
        try
        {
            // An explicit stack replaces recursion, so a long chain of references cannot exhaust
            // the call stack.
            for (var pending = new Stack<object?>([build(Library)]); pending.TryPop(out var thing);)
            {
                if (thing is null || !found.Add(thing))
                    continue;
                if ((thing as LocalizedLabel)?.Term is { } shown)
                    Library.Term(shown);
                if (thing is LocalizedString { Term: { } term } && !IsSubtitle(term))
                    Library.Term(term);
                foreach (var part in PartsOf(thing))
                    pending.Push(part);
            }
        }
        catch (Exception failure)
        {
            // A failure ends this visit and drops what is still pending, but what was found before
            // it stays, and later visits go on.
            Faults.Add(new Fault(visited, $"This cannot be built. {failure}"));
        }
    }

    /// <summary>
    /// The order of the cases matters: a string is itself enumerable and would otherwise be split
    /// into characters. Of a dictionary, the values are followed but not the keys.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        Template template => [template.Original],
        string or Mesh or TriangleTree or Texture or Picture or ContentLibrary or Delegate => [],
        IDictionary dictionary => dictionary.Values.Cast<object?>(),
        IEnumerable items => items.Cast<object?>(),
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// DeclaredOnly leaves out inherited fields, and reflection does not return a base class's
    /// private ones, so the base types are walked one by one. The walk stops at the first type
    /// whose namespace does not start with Selvane.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.Namespace?.StartsWith(nameof(Selvane), StringComparison.Ordinal) == true
        ? type.GetFields(OwnFields).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType))
        : [];

    private static bool IsSubtitle(string term) => term.Contains('#');
}
