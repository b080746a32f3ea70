using Selvane.Content.Kit;
using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;
using static Selvane.Content.Mitigation.CrisisRoomLayout;

namespace Selvane.Content.Mitigation.Places;

/// <summary>The control room from which the crisis is managed.</summary>
public static class CrisisRoom
{
    public static CrisisRoomSet Build()
    {
        var room = new SceneObject("Crisis room");
        room.Add(new Scenery { Place = "CrisisRoom" });
        return new CrisisRoomSet(
            room,
            room.Mount(new TimelinePlayer { Clip = new AnimationClip(BlindsSeconds) }),
            room.Mount(new Light { IsBaked = false, Color = Color.Hex(0x801008) }, AlarmLamp));
    }
}
