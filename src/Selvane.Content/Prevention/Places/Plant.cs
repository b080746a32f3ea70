using Selvane.Content.Kit;
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Outdoors;
using Selvane.Content.Prevention.Places.Rooms;
using Selvane.Engine.Graphics;

namespace Selvane.Content.Prevention.Places;

/// <summary>
/// The pumping station that is inspected. The trainee starts on the origin, facing the pumps; the control room lies to the
/// right, and the server room off that. Below its top object are the <see cref="Suspect"/>s and a <see cref="Beacon"/>.
/// </summary>
public static class Plant
{
    private static readonly SuspectPlan[] Suspects =
        [.. PumpHall.Suspects(), .. ControlRoom.Suspects(), .. ServerRoom.Suspects()];

    private static readonly Setting Setting =
        new("Plant", Daylight.Day, [.. PumpHall.Parts(), .. ControlRoom.Parts(), ServerRoom.Model()])
        {
            Obstacles = [.. Suspects.Select(suspect => suspect.Placed)],
            View = ((0, 2, 6), 0),
        };

    public static SceneObject Build()
    {
        var plant = Setting.Build();
        foreach (var suspect in Suspects)
            suspect.BuildIn(plant);
        var beacon = plant.Place(Beacon.Build(), (PumpHall.East - 0.2f, 3.1f, PumpHall.DoorwayZ), yaw: 90);

        // The plant stands on the origin, so the hall's own space is the world's.
        foreach (var lamp in beacon.Owner.GetAllBelow<Light>())
            lamp.Enclosure = PumpHall.Inside;
        AddRooms(plant);
        return plant;
    }

    /// <summary>Tells the display which rooms can see into which, so that it leaves out those behind walls.</summary>
    private static void AddRooms(SceneObject plant)
    {
        var hall = plant.AddChild("Pump hall").Add(new Zone { Inside = PumpHall.Inside });
        var control = plant.AddChild("Control room").Add(new Zone { Inside = ControlRoom.Inside });
        var servers = plant.AddChild("Server room").Add(new Zone { Inside = ServerRoom.Inside });
        foreach (var opening in PumpHall.ControlRoomOpenings)
            Zone.Join(hall, control, opening);
        Zone.Join(control, servers, ControlRoom.ServerDoorway);
    }
}
