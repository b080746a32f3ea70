/*
 * Builds the matrix board and the notepad, and hands their parts to one Scenario3MatrixManager.
 * PlaceIn makes a row for each asset on the board, sets a header above them and mounts the notepad
 * under the same scene object. MatrixRow and Notepad attach the components that hold the labels,
 * cells and buttons. Answer cells and buttons are made without text, so what they show is not
 * decided here.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Content.Mitigation.Loading;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Mitigation.Matrix;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Mitigation.Panels;

/// <summary>The severity matrix on the wall, and the notepad on which the trainee fills it in.</summary>
internal static class MatrixPanels
{
    /// <summary>
    /// Header, cells, underlines and the column line all use this width, and so stay aligned when
    /// it changes.
    /// </summary>
    private const float CellWidth = 96;
    private const float CellGap = 8;

    /// <summary>
    /// The notepad gets one button for each state, in this order, which is also the order of the
    /// answers in a row's data.
    /// </summary>
    private static readonly EMatrixElementState[] Answers =
        [EMatrixElementState.Low, EMatrixElementState.Mid, EMatrixElementState.High, EMatrixElementState.Unknown];

    public static Scenario3MatrixManager PlaceIn(SceneObject room, ContentLibrary library, MatrixRows content)
    {
        var matrix = room.AddChild("Matrix");
        var rows = content.OnBoard.ConvertAll(MatrixRow);
        // The IT manager's title and lines are kept in locals because the manager component gets
        // them separately, apart from the trainee's column.
        var itTitle = Strong("S3_Matrix_IT").Centered();
        var itUnderline = Underline();
        // Stands in the middle of the gap between the two answer columns: from the right edge, a
        // column of 96 and half the gap of 8 make 100.
        var itColumnLine = Box(Theme.Line).Sized(Theme.Hairline, 216).At(1, 0, (-CellWidth - CellGap / 2, Theme.TightGap));
        var header = Row(
            Subheading("S3_Matrix_Title").Shrinking().Grown(),
            Stack(Strong("S3_Matrix_You").Centered(), Underline()).Sized(CellWidth),
            Stack(itTitle, itUnderline).Sized(CellWidth)).Spaced(CellGap).Aligned(Align.Stretch).Sized(height: 34);
        var table = Column([header, .. rows, itColumnLine]).Spaced(2);
        var board = matrix.Fill(CrisisRoomLayout.MatrixBoard, "Matrix board", layer: 2, table).Padded((14, 8));

        // The conclusion is a row of the board but is left out of m_matrixElements, so the manager
        // does not get it among the rows to be answered.
        return matrix.Add(new Scenario3MatrixManager
        {
            m_uiCanvas = board.AsFadingPanel(),
            m_matrixElements = rows.FindAll(row => row.GetElementName() != EMatrixElementName.Conclusion),
            m_ITManagerTitle = itTitle.Fading(),
            m_ITManagerBottomLine = itUnderline.Owner,
            m_ITColumnLine = itColumnLine.Owner,
            m_scribbleSFX = matrix.MountSound(library.Sound("scribble")),
            m_autoAnswerQuestions = content.NotAsked,
            m_questionsAsked_105 = content.FirstQuestions,
            m_questionsAsked_203 = content.SecondQuestions,
            m_notepad = matrix.Place(Notepad(), CrisisRoomLayout.Prompt),
        });
    }

    private static Image Underline() => Divider().Sized(CellWidth).At(0.5f, 1);

    private static Scenario3MatrixElement MatrixRow(CyberSecurityAssessmentInfosSO infos)
    {
        // The conclusion is built like the other rows and differs only in its strong text and its
        // height of 36 instead of 31.
        var isConclusion = infos.GetElementName() == EMatrixElementName.Conclusion;
        var question = (isConclusion ? Strong() : Body().InSize(16)).Shrinking().Grown();
        // The first cell belongs to the column headed as the trainee's, the second to the IT
        // manager's. Swapping them in the row would put answers under the wrong heading.
        var (mine, its) = (Cell(), Cell());
        var itLine = Underline();
        var row = Row(question, Stack(mine, Underline()).Sized(CellWidth), Stack(its, itLine).Sized(CellWidth))
            .Spaced(CellGap).Aligned(Align.Stretch).Sized(height: isConclusion ? 36 : 31).Named(infos.Name);
        // The row fades as a whole, and each cell also fades on its own, so one person's answer
        // can appear before the other's.
        return row.Fading().With(new Scenario3MatrixElement
        {
            m_cyberSecData = infos,
            m_question = question,
            m_CMCanvasGroup = mine.Fading(),
            m_textLocalizeCM = mine.FirstLabel(),
            m_backgroundImageCM = mine,
            m_ITCanvasGroup = its.Fading(),
            m_textLocalizeIT = its.FirstLabel(),
            m_backgroundImageIT = its,
            m_bottomLineIT = itLine.Owner,
        });

        static Image Cell() => Box(Color.Clear, Theme.TightGap, Caption().Tinted(Theme.DarkInk).Centered().Shrinking())
            .Sized(CellWidth, 25).At(0.5f, 0.3f);
    }

    private static Scenario3MatrixNotepad Notepad()
    {
        // The minimum height keeps the buttons in place when a short question follows a longer
        // one, as long as both fit into 56.
        var question = Subheading().Tinted(Theme.DarkInk).AtLeast(height: 56);
        var buttons = Array.ConvertAll(Answers, Answer);
        // Twelve rings of 12 with eleven gaps of 19 take 353, about the 352 that a pad of 400
        // leaves between paddings of 24. Another width of the pad needs another count or gap.
        var binding = Row(Enumerable.Range(0, 12).Select(_ => Box(Theme.Line, Theme.Round).Sized(12, 12)))
            .Spaced(19).Justified(Align.Center);
        var heading = Row(Icon("pencil", 18).Tinted(Theme.Chosen), Caption("S3_Notepad_Title").Tinted(Theme.Chosen))
            .Spaced(Theme.TightGap);
        var pad = Panel("Notepad", CrisisRoomLayout.Prompt.Z, width: 400, binding, heading, question, Grid(2, buttons))
            .Tinted(Theme.Paper).Set(paper => paper.Shade = 0.06f).Padded((24, 18)).Spaced(Theme.Gap).HeldAt(0.5f, 1);
        return pad.Fading().With(
            new Scenario3MatrixNotepad { m_questionTitleLocalized = question, m_answersButton = [.. buttons] });

        static UINotepadButton Answer(EMatrixElementState value)
        {
            // On paper the ink stays dark, also while the answers are held.
            var button = Tile(ButtonStyle.Primary, Strong().Tinted(Theme.DarkInk).Centered());
            // The state is stored beside the button, so the answer does not depend on the label,
            // whose words can differ from row to row.
            return button.With(
                new UINotepadButton { m_button = button, m_eState = value, m_textLocalized = button.FirstLabel() });
        }
    }
}
