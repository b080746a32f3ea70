/*
 * Builds the debrief room: the lobby with a panel that has one score row for each axis, a row for
 * the total and a hidden popup for explanations. Build makes the room component first, then gives
 * each of its axes a row, and only then lays out the panel, which takes the rows back from the
 * axes. ScoreRow serves axes and total alike. Scores start without text and ratings start
 * inactive.
 */
using Selvane.Content.Kit;
using Selvane.Content.Shell;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Mitigation.Debrief;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Mitigation;

/// <summary>The lobby, with the six axes of the crisis and their total.</summary>
public static class MitigationDebriefScene
{
    private const float ButtonWidth = 176;

    public static SceneObject Build(ContentLibrary library)
    {
        var lobby = Lobby.Build();
        var end = PrimaryButton("S3_Debrief_End", icon: "arrow-right").Padded((Theme.Gap, Theme.TightGap));
        // The total's row holds the end button where the axis rows hold their info button, and its
        // m_infoButton is left unset.
        var room = new Scenario3DebriefRoom
        {
            m_endButton = end,
            m_finalScoreSlot = ScoreRow(Subheading("S3_Debrief_Total"), Subheading(), end)
                .Set(row => row.Owner.Require<Image>().Tinted(Theme.Well)),
            m_popup = Explanation(),
        };
        foreach (var axis in room.m_axes)
        {
            var why = QuietButton("S3_Debrief_Why", icon: "info").AtLeast(height: 40);
            // The slot has to be set before the rows are gathered for the panel, which relies on
            // m_slotUI not being null.
            axis.m_slotUI = ScoreRow(Strong(axis.m_sTitleTerm), Strong(), why).Set(row => row.m_infoButton = why);
            library.Term(axis.m_sInfoTerm);
        }

        var heading = Row(Emblem("shield", Theme.Accent),
            Column(Heading("S3_Debrief_Title"), Caption("S3_Debrief_Hint")).Spaced(0).Grown());
        var rows = Column([.. room.m_axes.Select(axis => axis.m_slotUI!), room.m_finalScoreSlot]).Spaced(Theme.TightGap);
        var panel = lobby.Panel("Debrief", at: (0, 1.75f, 2.4f), heading, width: 920).Holding(rows, room.m_popup);
        return lobby.RunByDebrief(room, panel, "S3_Debrief_Line", EScene.Scenario3_OutroQuestions);
    }

    /// <summary>
    /// The title takes the width that is left, while score, rating and button have fixed widths, so
    /// that the columns line up from row to row.
    /// </summary>
    private static Scenario3ReviewSlotUI ScoreRow(Label title, Label score, Button button)
    {
        // The three ratings share one cell of fixed width, so switching one on does not shift the
        // score or the button.
        var good = Rating("S3_Debrief_Good", Theme.Success, "check");
        var partial = Rating("S3_Debrief_Partial", Theme.Warning, "minus");
        var bad = Rating("S3_Debrief_Bad", Theme.Danger, "close");
        var columns = Row(
            title.Grown(),
            score.RightAligned().Sized(104),
            Row(good, partial, bad).Sized(176).Padded((Theme.TightGap, 0)),
            Stack(button).Sized(ButtonWidth));
        // The slot gets the owners of the ratings, so that a whole badge with its icon and word
        // can be switched on.
        return Card(columns).Padded((Theme.CardPadding, 5)).With(new Scenario3ReviewSlotUI
        {
            m_titleText = title,
            m_scoreText = score,
            m_goodRating = good.Owner,
            m_partialRating = partial.Owner,
            m_badRating = bad.Owner,
        });

        static Image Rating(LocalizedString word, Color color, string icon) => Badge(word, color, icon).Inactive();
    }

    private static Scenario3DebriefPopupUI Explanation()
    {
        // Made ahead of the modal, because each is both laid out in it and handed to the popup
        // component.
        var (header, text, close) = (Heading(), Body(), PrimaryButton("S3_Debrief_Close"));
        return Modal(640, Row(Emblem("bulb", Theme.Warning), header.Grown()), text, close.Placed(Align.End))
            .With(new Scenario3DebriefPopupUI { m_headerText = header, m_contentText = text, m_closeButton = close })
            .Inactive();
    }
}
