/*
 * Works through a stack of questions, showing each on the panel for its kind. A scene change sets
 * it going: without consent, or in a demo, the room is left at once; otherwise the instruction
 * plays and InitQuestions fills the stack from the target's library. The current question stays on
 * top until it is answered; OnQuestionAnswered then removes it and loads the next, and an empty
 * stack ends the phase. GoToNextScene either leaves directly or passes Leave to the results
 * handover.
 */
using Selvane.Training.Narration.Sound;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Questions;

/// <summary>Which of a module's two questionnaires a room asks.</summary>
public enum EQuestionTarget
{
    None = 0,
    Before = 1,
    After = 2,
}

/// <summary>Asks the study questions before or after a module, one at a time. Without consent it passes straight on.</summary>
public sealed class IntroOutroQuestionRoom : Room
{
    public required UIScaleQuestion m_uiScaleQuestion;
    public required UICheckBoxQuestion m_uiCheckBoxQuestion;
    public QuestionDataLibrarySO? m_beforeQuestionDataLibrarySO;
    public QuestionDataLibrarySO? m_afterQuestionDataLibrarySO;
    public EQuestionTarget m_eQuestionTarget;

    /// <summary>Leaving ends the results record, and waits for its delivery.</summary>
    public bool m_bEndScenarioOnQuit;

    public AudioPlayer? m_contextInstructionAudio;

    public required ResultsHandover m_handover;

    private Stack<QuestionSO> m_questionsStack = [];
    /// <summary>
    /// The number for the next question to be shown, from 1. It goes up only when a panel is shown,
    /// so a skipped question leaves no gap.
    /// </summary>
    private int m_currentQuestionCount = 1;
    private int m_totalQuestionCount;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        HidePanels();
        SceneManager.SetListenerOnSceneChanged(true, OnSceneChanged);
    }

    public override void GoToNextScene()
    {
        m_contextInstructionAudio?.Stop();
        // Hidden before the handover, so that no question stays on screen while Leave is waiting
        // to be called.
        HidePanels();
        if (m_bEndScenarioOnQuit)
            m_handover.SendThen(Leave);
        else
            Leave();
    }

    public void EndQuestionPhase() => GoToNextScene();

    /// <summary>
    /// Any target but Before, None included, gets the library for after the module.
    /// </summary>
    public QuestionDataLibrarySO? GetTargetLibrary() =>
        m_eQuestionTarget == EQuestionTarget.Before ? m_beforeQuestionDataLibrarySO : m_afterQuestionDataLibrarySO;

    public void InitContext() => m_contextInstructionAudio?.Play();

    private void OnSceneChanged(int _iSceneId)
    {
        if (!SessionData.HasConsentQuestions() || SessionData.IsDemo())
        {
            EndQuestionPhase();
            return;
        }

        InitContext();
        InitQuestions();
    }

    private void InitQuestions()
    {
        // A missing library gives an empty stack, which LoadNextQuestion takes as the end of the
        // phase.
        m_questionsStack = GetTargetLibrary()?.GetQuestionsStack() ?? [];
        m_currentQuestionCount = 1;
        // Counts only what a panel can show, to agree with the numbering: of 5 questions with one
        // of kind None, the total is 4 and the numbers run from 1 to 4.
        m_totalQuestionCount = m_questionsStack.Count(question => PanelFor(question) is not null);
        LoadNextQuestion();
    }

    private void LoadNextQuestion()
    {
        if (m_questionsStack.TryPeek(out var question))
            LoadQuestion(question);
        else
            EndQuestionPhase();
    }

    private void LoadQuestion(QuestionSO _question)
    {
        HidePanels();
        if (PanelFor(_question) is { } panel)
        {
            panel.Show(_question, OnQuestionAnswered, m_currentQuestionCount++, m_totalQuestionCount);
            return;
        }

        Log.Error($"{_question.Name} is of no kind that can be asked, and is skipped.");
        // Must come before the next load, which only peeks at the stack and would otherwise meet
        // the same question again without end.
        RemoveCurrentQuestion();
        LoadNextQuestion();
    }

    private UIBaseQuestion? PanelFor(QuestionSO _question) => _question.GetQuestionType() switch
    {
        EQuestionType.Scale => m_uiScaleQuestion,
        EQuestionType.CheckBox => m_uiCheckBoxQuestion,
        _ => null,
    };

    private void OnQuestionAnswered()
    {
        StopCurrentInstruction();
        RemoveCurrentQuestion();
        LoadNextQuestion();
    }

    private void RemoveCurrentQuestion() => m_questionsStack.TryPop(out _);

    private void HidePanels()
    {
        m_uiScaleQuestion.Hide();
        m_uiCheckBoxQuestion.Hide();
    }

    private void Leave()
    {
        // Without this, a later scene change would call OnSceneChanged again and restart the
        // questionnaire.
        SceneManager.SetListenerOnSceneChanged(false, OnSceneChanged);
        // Calls the base version on purpose: the override in this class would lead back to Leave.
        base.GoToNextScene();
    }
}
