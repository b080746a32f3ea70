/*
 * Chooses a move in the tutorial and in the inspection rooms from what is active at that moment,
 * with no memory of earlier moves.
 */
using Selvane.Content.Prevention.Places;
using Selvane.Testing.Playing;
using Selvane.Training.Prevention.Inspection;
using Selvane.Training.Prevention.Tutorial;

namespace Selvane.Testing.Soaking.Sensible;

/// <summary>Sensible play in the workshop and in the plant.</summary>
internal sealed class PreventionPlayer(Hands hands)
{
    /// <summary>
    /// The latest phase is tested first: with both the flag's UI and the circle active, the answer
    /// is "the flag".
    /// </summary>
    public static string StageOf(TutorialRoom room) =>
        room.m_endTutorialUIParent.IsActive ? "the way out"
        : room.IsRoomCompleted() ? "the praise"
        : room.m_flagPhaseUI.IsActive ? "the flag"
        : room.m_flagPhaseInstructionsZone!.IsActive ? "the circle"
        : "the welcome";

    public void Move(TutorialRoom room)
    {
        if (!room.m_flagPhaseInstructionsZone!.IsActive || hands.Click(room.m_endTutorialUIButton))
            return;
        // Walking takes a move of its own, so the risk is aimed at only in a later one, from
        // within 0.4 of the zone's middle.
        if (Vector3.Distance(Sight.Eye.Transform.Position.Flat, Workshop.Zone) > 0.4f)
            hands.WalkTo(Workshop.Zone);
        else if (room.m_flagPhaseUI.IsActive && Sight.AimFor(room.m_flaggableToUnlockEndTutorial.Owner) is { } risk)
            hands.ClickAt(risk, "the risk");
    }

    /// <summary>Flags a few things on the way, and leaves when it may.</summary>
    public void Move(FlaggableRoom room)
    {
        // Of 1000 moves, about 20 try the exit and about 98 aim at a suspect; the others do
        // nothing.
        if (hands.Dice.Rolls(0.02f))
            hands.Click(room.m_exitRoomButton);
        else if (hands.Dice.Rolls(0.1f) && Sight.AimFor(hands.Dice.OneOf(World.Active<Suspect>().ToArray()).Owner) is { } suspect)
            hands.ClickAt(suspect, "something suspicious");
    }
}
