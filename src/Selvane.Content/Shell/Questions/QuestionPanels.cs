/*
 * Builds one panel for scale questions and one for check boxes, each a Frame around its own kind
 * of answers. Both methods make an empty container first, then the frame, and then the question
 * component, which gets the frame's title, number and Continue along with templates for the
 * answers. Around lays out the panel and puts the component on it. From then on the component's
 * Shown event updates what depends on the question: the hint, the progress and the columns.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Questions;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell.Questions;

/// <summary>
/// The two question panels. They share a frame of one size, so that Continue stays under the pointer throughout.
/// </summary>
internal static class QuestionPanels
{
    private const float Distance = LobbyPanel.Distance;

    private const float Width = 840;
    /// <summary>
    /// Applied as a minimum, so answers that need more room would make the panel grow and move
    /// Continue.
    /// </summary>
    private const float Height = 500;
    private const float AnswerGap = 8;

    public static UIScaleQuestion Scale(LocalizedString heading)
    {
        var steps = EvenRow().Spaced(AnswerGap);
        var (low, high) = (Strong(), Strong().RightAligned());
        var ends = EvenRow(Row(Arrow("arrow-left"), low.Grown()), Row(high.Grown(), Arrow("arrow-right")));
        var hint = ContentLibrary.Current.Term("Questions_ChooseStep");
        var frame = new Frame(heading, Column(steps, ends).Spaced(Theme.WideGap), _ => hint);
        return frame.Around(new UIScaleQuestion
        {
            m_continueButton = frame.Continue,
            m_questionTitleText = frame.Title,
            m_questionNumberText = frame.Number,
            m_uiScaleSelectionButtonTemplate = new(Step),
            m_scaleSelectionButtonContainer = steps.Owner,
            m_responseAText = low,
            m_responseBText = high,
        });

        static Image Arrow(string icon) => Icon(icon).Tinted(Theme.MutedInk);
    }

    public static UICheckBoxQuestion CheckBoxes(LocalizedString heading)
    {
        var options = Grid(2);
        var one = ContentLibrary.Current.Term("Questions_ChooseOne");
        var several = ContentLibrary.Current.Term("Questions_ChooseSeveral");
        // The hint is chosen each time a question is shown and not here, because this one panel
        // serves questions with a single answer and with several.
        var frame = new Frame(heading, options, asked => asked.GetMultiChoice() ? several : one);
        var panel = frame.Around(new UICheckBoxQuestion
        {
            m_continueButton = frame.Continue,
            m_questionTitleText = frame.Title,
            m_questionNumberText = frame.Number,
            m_uiCheckBoxSelectionButtonTemplate = new(() => Option(height: 60)),
            m_uiCheckBoxSelectionWideButtonTemplate = new(() => Option(Theme.ControlHeight)),
            m_checkBoxSelectionButtonContainer = options.Owner,
        });
        // Wide options get a row each and the others stand in pairs. The layout is set anew for
        // each question, as the one before may have been of the other kind.
        panel.Shown += (asked, _) => options.Layout = new GridLayout(asked.GetBUseWideButton() ? 1 : 2, AnswerGap);
        return panel;
    }

    private static UIScaleSelectionButton Step()
    {
        var number = Heading().Centered();
        // A chosen step is recognised by its button not being interactable. Disabling a step for
        // another reason would make it look chosen too.
        var button = ChoiceTile(number, it => !it.Interactable).Grown().Padded(0).Sized(height: 76);

        // A frame as well as a colour marks the chosen step.
        button.LookChanged += () => button.Owner.Require<Image>().BorderWidth = button.Interactable ? Theme.Hairline : 4;
        return button.With(new UIScaleSelectionButton { m_button = button, m_text = number });
    }

    private static UICheckBoxSelectionButton Option(float height)
    {
        var caption = Strong();
        // The tick is the object that the component switches, and its own active flag tells the
        // tile whether it is chosen. It starts inactive so that a new option is not ticked.
        var tick = Box(Theme.Accent, 0, Icon("check", 20).Tinted(Theme.DarkInk).At(0.5f, 0.5f)).Named("Tick").Inactive();
        var box = Box(Theme.Well, 0, tick).Sized(26, 26).Outlined(Theme.MutedInk);
        var button = ChoiceTile(Row(box, caption.Grown()), _ => tick.Owner.IsActiveSelf).AtLeast(height: height);
        // Assigned before the handler below, which asks it for the kind of choice at each change
        // of look. The answer is not fixed here because the template makes the option before it
        // belongs to a question.
        var option =
            button.With(new UICheckBoxSelectionButton { m_button = button, m_text = caption, m_toggleObject = tick.Owner });

        // A round box says that only one can be ticked.
        button.LookChanged += () => box.Radius = tick.Radius = option.IsSingleChoice() ? Theme.Round : 6;
        return option;
    }

    /// <summary>What surrounds the answers: the progress and the question above them, a hint and Continue below.</summary>
    private sealed class Frame(LocalizedString heading, Component answers, Func<QuestionSO, LocalizedString> hintFor)
    {
        /// <summary>
        /// A long question shrinks from 25 down to the body size within a fixed height, so it does
        /// not push the answers down.
        /// </summary>
        public Label Title { get; } = Heading().InSize(25).Shrinking(Theme.BodySize).Sized(height: 64);

        public Label Number { get; } = Strong().RightAligned().Sized(52);

        public Button Continue { get; } = PrimaryButton("Questions_Continue", icon: "arrow-right").AtLeast(width: 190);

        /// <summary>
        /// Use a frame for one question only: title, number and Continue are single instances that
        /// this call places in the panel. The hint and the progress bar belong to the call and are
        /// reached through the handler alone.
        /// </summary>
        public T Around<T>(T question) where T : UIBaseQuestion
        {
            var hint = Body().Tinted(Theme.MutedInk);
            var progress = ProgressBar(out var fill, height: 8).Sized(200);
            question.Shown += (asked, share) => (hint.Term, fill.FillAmount) = (hintFor(asked).Term, share);
            return Panel(
                    typeof(T).Name, Distance, Width,
                    Row(Icon("list").Tinted(Theme.Info), Strong(heading).Tinted(Theme.Info).Grown(), progress, Number),
                    Title,
                    Column(answers).Justified(Align.Center).Grown(),
                    Row(hint.Grown(), Continue))
                .Spaced(Theme.Gap).Padded((Theme.PanelPadding, 26)).AtLeast(height: Height).With(question);
        }
    }
}
