/*
 * Builds the results scene: a wide panel in the lobby with the score, three tallies and two
 * columns for the risks. Build lays out the widgets first, then hands them to a FlaggableStatsUI,
 * and gives that and the continue button to the DebriefRoom that runs the scene. The columns are
 * still empty at this point; they go to the component along with a template that makes a row
 * through RiskRow.
 */
using Selvane.Content.Kit;
using Selvane.Content.Shell;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Prevention.Debrief;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Prevention;

/// <summary>The twelve risks with their pictures, under the trainee's score.</summary>
public static class PreventionDebriefScene
{
    /// <summary>
    /// A tally shows this very text, and FlaggableStatsUI receives it as the code for the same
    /// number, so both must use the one constant.
    /// </summary>
    private const string Found = "{FOUND}";
    private const string Missed = "{MISSED}";
    private const string Wrong = "{WRONG}";
    private const string Score = "{SCORE}";

    public static SceneObject Build(ContentLibrary library)
    {
        var set = new SceneObject("Debrief");
        set.Place(Lobby.Build());

        var (score, rating) = (Display("Prevention_Debrief_Score").InSize(48).Tinted(Theme.Accent), Body().InSize(16));
        var (left, right) = (Column().Spaced(Theme.TightGap), Column().Spaced(Theme.TightGap));
        var end = PrimaryButton("Prevention_Debrief_Continue", "arrow-right");
        var header = Row(
            score,
            Column(Subheading("Prevention_Debrief_Title"), rating).Spaced(0).Grown(),
            Tally("found", Found, "Prevention_Debrief_Found"),
            Tally("missed", Missed, "Prevention_Debrief_Missed"),
            Tally("wrong", Wrong, "Prevention_Debrief_Wrong"),
            end).Spaced(Theme.WideGap);
        var panel =
            set.Panel("Results", at: (0, 1.86f, 2.4f), Column(header, EvenRow(left, right)).Spaced(14), width: 1160).Padded(20);

        // The handlers are collected by searching the finished panel, so the header with its
        // tallies has to be inside it by now. A tally added later would be missing from
        // m_textValuesHandler.
        var room = new DebriefRoom
        {
            m_statsUI = panel.With(new FlaggableStatsUI
            {
                m_gameOverAudioPlayer = set.MountSound(library.Sound("chime")),
                m_correctScoreCode = Found,
                m_missedScoreCode = Missed,
                m_incorrectScoreCode = Wrong,
                m_percentScoreCode = Score,
                m_textValuesHandler = [.. panel.Owner.GetAllBelow<TextValuesHandler>()],
                m_textValuesParamsManager = [score],
                m_scoreDescriptions = library.Area<PreventionContent>().Ratings,
                m_scoreDescriptionText = rating,
                m_flaggableItemsLeftColumnParent = left.Transform,
                m_flaggableItemsRightColumnParent = right.Transform,
                m_itemTemplate = new Template<FlaggableUIItem>(() => RiskRow(library)),
            }),
            m_endButton = end,
        };
        return set.RunByDebrief(room, panel, "Prevention_Debrief", EScene.OutroQuestion);

        // Puts a TextValuesHandler on the number, which is how the search below the panel finds it
        // again. The mark serves both as the picture's name and as the name of the column.
        Element Tally(string mark, string code, LocalizedString caption)
        {
            var number = Heading().Showing(code);
            number.With(new TextValuesHandler { m_text = number });
            return Column(Row(Mark(library, mark), number).Spaced(8), Caption(caption))
                .Spaced(0).Aligned(Align.Center).Named(mark);
        }
    }

    // The tick lies over the sign for "missed", and shows only when it is tinted.
    private static FlaggableUIItem RiskRow(ContentLibrary library)
    {
        var (photo, text, tick) = (Illustration().Sized(108, 66).Rounded(8), Body().InSize(16), Mark(library, "found"));
        // The text gets the photo's height of 66 and shrinks to fit, so a long explanation does
        // not make its row taller than the rest.
        text.Sized(height: 66).Shrinking().LineSpacing = 1.3f;
        var row = Card(Row(photo, text.Grown(), Stack(Mark(library, "missed"), tick))).Padded(new Insets(4, 4, Theme.Gap, 4));
        // White leaves the tick's picture in its own colours; clear makes it vanish, so that the
        // sign beneath is seen.
        return row.With(new FlaggableUIItem
        {
            m_flaggableVisual = photo,
            m_text = text,
            m_selectionColorImage = tick,
            m_selectedColor = Color.White,
            m_defaultColor = Color.Clear,
        });
    }

    private static Image Mark(ContentLibrary library, string name) =>
        Illustration(library.Picture($"prevention/{name}")).Sized(28, 28).Rounded(0);
}
