using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Content.Kit;

/// <summary>
/// What makes a tree of objects a scene: a room with its rules, a start point, and the manager that starts them.
/// </summary>
public static class Stage
{
    public const float StandingEyes = 1.65f;
    public const float SeatedEyes = 1.25f;

    /// <summary>The last line of every scene. The manager comes last of all, so that the room finds the rest awake.</summary>
    /// <param name="set">The top of the scene, with everything placed.</param>
    /// <param name="room">On an object of the scene already, or on none yet.</param>
    /// <param name="eyes">Where the trainee's eyes are put; by default they stand on the origin.</param>
    /// <param name="yaw">Which way the trainee looks.</param>
    public static SceneObject RunBy(this SceneObject set, Room room, Spot? eyes = null, float yaw = 0)
    {
        if (!set.GetAllBelow<Room>().Contains(room))
            set.Mount(room);

        // At a desktop the height is never wrong; whoever recentres has wandered off and wants the start point back.
        room.m_bCalibrateOnlyHeight = false;
        var start = set.Place(new SceneObject("Start point"), eyes ?? (0, StandingEyes, 0), yaw);
        set.Mount(new GameManager { m_room = room, m_startPoint = start.Transform });
        return set;
    }
}
