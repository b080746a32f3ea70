/*
 * Gives a suspect's own object an Interactable, an Outline and a handler that refers to both, with
 * one set of outline profiles shared by the suspects.
 */
using Selvane.Content.Kit;
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Prevention;

namespace Selvane.Content.Prevention;

internal static class Flagging
{
    private static readonly OutlineProfile Hovered = new(Color.Hex(0x22F0E0), Width: 4, Tint: 0.08f);
    private static readonly OutlineProfile Flagged = new(Color.Hex(0xFF7A14), Width: 4, Tint: 0.18f);
    private static readonly OutlineProfile FlaggedAndHovered = new(Color.Hex(0xFF9326), Width: 6, Tint: 0.18f);

    /// <summary>
    /// The initializer runs first, so the Interactable and the Outline are on the owner before the
    /// handler is. A second call for the same suspect would add all three again.
    /// </summary>
    public static FlaggableInteractionHandler MakeFlaggable(this Suspect suspect, FlaggableData data, AudioPlayer sound) =>
        suspect.Owner.Add(new FlaggableInteractionHandler
        {
            m_interactions = suspect.Owner.Add(new Interactable()),
            m_highlight = suspect.Owner.Add(new Outline()),
            m_highlightNonSelectedHovered = Hovered,
            m_highlightSelected = Flagged,
            m_highlightSelectedHovered = FlaggedAndHovered,
            m_flaggableData = data,
            m_selectedAudioPlayer = sound,
        });
}
