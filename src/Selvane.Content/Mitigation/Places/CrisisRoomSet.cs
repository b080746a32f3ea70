using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;

namespace Selvane.Content.Mitigation.Places;

/// <summary>The crisis room, and the two things in it that the alert sets off.</summary>
/// <param name="Root">The top of the place.</param>
/// <param name="Blinds">Closes the blinds.</param>
/// <param name="AlarmLight">Its intensity is the room's to drive.</param>
public sealed record CrisisRoomSet(SceneObject Root, TimelinePlayer Blinds, Light AlarmLight);
