using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Outdoors;
using Selvane.Engine.Graphics;

namespace Selvane.Content.Kit.Architecture;

/// <summary>
/// A whole place: its rooms, the floor that can be reached from the origin, and the view from its windows. Kept in a static
/// field, it is modelled once however many scenes show it.
/// </summary>
/// <param name="parts">Each is drawn or skipped as a whole, so a large place is best given room by room.</param>
public sealed class Setting(string place, Daylight daylight, params Model[] parts)
{
    /// <summary>What also stands in the way, but is built by the caller.</summary>
    public Model[] Obstacles { get; init; } = [];

    /// <summary>Where the landscape's origin lies; moving or turning it chooses what the windows frame.</summary>
    public (Spot At, float Yaw) View { get; init; }

    /// <summary>A place where the trainee stays in a chair has no floor to teleport to.</summary>
    public bool IsSeated { get; init; }

    private Walkway Walkway => field ??= new Walkway((0, 0, 0), [.. parts, .. Obstacles]);

    public SceneObject Build()
    {
        var top = new SceneObject(place);
        top.Add(new Scenery { Place = place, Sky = daylight.Sky, SkyLight = daylight.SkyLight });
        foreach (var part in parts)
            top.AddChild(part.Fixed("Part"));
        if (!IsSeated)
            top.AddChild(Walkway.Build());
        top.Place(Landscape.Build(daylight), View.At, View.Yaw);
        return top;
    }
}
