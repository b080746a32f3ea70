/*
 * Lays out the debrief panel in the lobby and hands its parts to a WaterTreatmentDebriefRoom.
 * Build makes the widgets first, because the room takes references to them, and leaves the list of
 * results empty: the room gets its container together with a template that makes a row through
 * ResultRow. The rows share one popup, which starts inactive and has a single title and text to
 * fill. The number of clues in ClueFile only decides how much height is reserved.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Kit;
using Selvane.Content.Shell;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Detection.Debrief;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Detection;

/// <summary>The lobby, with a row for each clue: when it was found, and why it matters.</summary>
public static class DetectionDebriefScene
{
    private const float RowHeight = 44;
    private const float RowGap = 5;

    public static SceneObject Build(ContentLibrary library)
    {
        // The rows come after the first picture of the scene, so their room is kept for them.
        var rowCount = library.Area<ClueFile>().Clues.Count + 2;
        // ClueFile also defines a first-clue and a plant-stopped row, which makes two more than
        // Clues.Count. The product counts one gap too many, so it is taken off again: 6 clues give
        // 8 rows, and 8 * (44 + 5) - 5 = 387.
        var rows = Column().Spaced(RowGap).AtLeast(height: rowCount * (RowHeight + RowGap) - RowGap);
        var leave = PrimaryButton("Detection_Debrief_Continue", "arrow-right");
        var titles = Column(Heading("Detection_Debrief_Title"), Caption("Detection_Debrief_Subtitle")).Spaced(0).Grown();

        var (title, info) = (Heading(), Body().InSize(Theme.SubheadingSize));
        var close = PrimaryButton("Detection_Debrief_Close").Placed(Align.End);
        var popup = Modal(620, Row(Emblem("bulb", Theme.Info), title.Grown()), info, close).Inactive();

        var set = new SceneObject("Detection debrief");
        set.Place(Lobby.Build());
        var heading = Row(Emblem("search", Theme.Accent), titles, leave);
        var panel = set.Place(LobbyPanel.Of("Results", heading, rows, popup), LobbyPanel.Spot);
        var room = new WaterTreatmentDebriefRoom
        {
            m_endButton = leave.AsBaseButton(),
            m_infoPopup = popup.Owner,
            m_infoPopupTitle = title,
            m_infoPopupText = info,
            m_closeInfoPopupButton = close.AsBaseButton(),
            m_nodeUIParent = rows.Owner,
            m_nodeUITemplate = new Template<WaterTreatmentNodeStatUI>(() => ResultRow(library)),
        };
        return set.RunByDebrief(room, panel, "Detection_Debrief_Intro", EScene.Scenario2_OutroQuestions);
    }

    private static WaterTreatmentNodeStatUI ResultRow(ContentLibrary library)
    {
        // A row carries both emblems and hands over the owner of each, so either can be shown
        // without rebuilding the row.
        Image good = Emblem("check", Theme.Success, 32), poor = Emblem("close", Theme.Danger, 32);
        Label title = Strong().OneLine().Shrinking(), time = Strong().RightAligned();
        var why = SecondaryButton("Detection_Debrief_Why").AtLeast(height: 34).Padded((Theme.Gap, 0));
        // The button sits in a stack of fixed size, so its cell takes 120 by 34 whatever its text
        // is, and the times end at the same place in each row.
        var cells = Row(good, poor, title.Grown(), time, Stack(why).Sized(120, 34)).Spaced(Theme.CardPadding);
        var row = Box(Theme.Surface, Theme.ControlRadius, cells);
        return row.Padded((8, 0)).Sized(height: RowHeight).With(new WaterTreatmentNodeStatUI
        {
            m_titleText = title,
            m_timeText = time,
            m_notFoundLocalized = library.Term("Detection_Debrief_NotFound"),
            m_infoButton = why.AsBaseButton(),
            m_goodRanking = good.Owner,
            m_poorRanking = poor.Owner,
        });
    }
}
