using System.Reflection;
using Selvane.Content;
using Selvane.Testing.Routes;
using Selvane.Training.Shell;

namespace Selvane.Testing.Soaking;

/// <summary>What the game holds at one moment. In the same scene it must come to the same, however much was played before.</summary>
/// <param name="Listeners">Those of static events and of the persistent objects, which are the ones that can pile up.</param>
/// <param name="HeapMegabytes">What is left after a full collection.</param>
public sealed record Census(int Objects, int Sounds, int Listeners, double HeapMegabytes)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(World), typeof(SessionData), typeof(Launcher) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => EventsOf(type, BindingFlags.Static)),
    ];

    public static Census Take() => new(
        World.Persistent.Tree().Count() + World.Scene.Tree().Count(),
        DetectionSteps.Heard().Count(),
        CountListeners(StaticEvents, null)
        + World.Persistent.GetAllBelow<Component>().Sum(kept => CountListeners(EventsOf(kept.GetType(), BindingFlags.Instance), kept)),
        GC.GetTotalMemory(forceFullCollection: true) / 1e6);

    private static IEnumerable<FieldInfo> EventsOf(Type? type, BindingFlags kind) => type is null
        ? []
        : type.GetFields(Declared | kind)
            .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
            .Concat(kind == BindingFlags.Instance ? EventsOf(type.BaseType, kind) : []);

    private static int CountListeners(IEnumerable<FieldInfo> events, object? owner) =>
        events.Sum(field => ((Delegate?)field.GetValue(owner))?.GetInvocationList().Length ?? 0);
}
