/*
 * Builds the whiteboard for notes and gives its Scenario3UpdateBoard the entries, the column to
 * write in and a template for a line. Line is passed as a method, so that lines can be made later,
 * when there is something to note.
 */
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Mitigation.Board;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Mitigation.Panels;

/// <summary>
/// The whiteboard on which what the trainee learns is noted. When it is full, the oldest lines drop off the bottom.
/// </summary>
internal static class UpdatePanel
{
    private const float LineHeight = 21;
    private const int LinesOnShow = 11;

    public static Scenario3UpdateBoard PlaceIn(SceneObject room, ContentLibrary library, List<BoardInfoEntry> entries)
    {
        var title = Row(Icon("list").Tinted(Theme.Chosen), Subheading("S3_Board_Title").Tinted(Theme.DarkInk)).Sized(height: 32);
        // The height is 11 × 21 = 231. With no spacing, eleven notes of one line fit exactly; a
        // twelfth would end at 252, and WholeLinesOnly switches it off.
        var lines = Column().Spaced(0).Sized(height: LinesOnShow * LineHeight).With(new WholeLinesOnly());
        var board = room.Fill(CrisisRoomLayout.UpdateBoard, "Update board", layer: 0, Column(title, Divider(), lines).Spaced(2))
            .Tinted(Theme.Paper).Padded((14, 6));
        return board.With(new Scenario3UpdateBoard
        {
            m_lineContainer = lines.Transform,
            m_lineTemplate = new Template(Line),
            m_newLineSFX = room.MountSound(library.Sound("scribble")),
            m_infoList = entries,
        });
    }

    /// <summary>
    /// The names come from constants of the board component, so that both sides agree on which
    /// label is which.
    /// </summary>
    private static SceneObject Line() => Row(
        Handwriting(Body(), Theme.Raised, Scenario3UpdateBoard.k_sTimeStampChild).Sized(40),
        Handwriting(Strong(), Theme.Chosen, Scenario3UpdateBoard.k_sSourceChild).Sized(74, LineHeight).Shrinking(),
        Handwriting(Body(), Theme.DarkInk, Scenario3UpdateBoard.k_sNoteChild).Grown())
        .Spaced(Theme.TightGap).Aligned(Align.Start).Named("Update").Owner;

    private static LocalizedLabel Handwriting(LocalizedLabel label, Color ink, string name) =>
        label.InSize(Theme.CaptionSize).Tinted(ink).Named(name).Set(it => it.LineSpacing = LineHeight / Theme.CaptionSize);
}
