/*
 * Runs both assessments, started by OnChangeScenarioState. Prepare must come first, as it gives
 * the notepad its callback and finds the conclusion row. Control then circles from Ask to the
 * trainee's click and on to OnNotepadAnswer, which scores the answer and starts either Refuse,
 * leaving the question open, or Accept, which fills the row and asks the next. After the last
 * question the script moves to another state. m_bSecondAssessment selects questions, texts, score
 * category and ending, so it is set before anything is asked.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Sound;
using static Selvane.Training.Mitigation.Matrix.EMatrixElementState;
using static Selvane.Training.Narration.Assistant.EVirtAssCinematicId;

namespace Selvane.Training.Mitigation.Matrix;

/// <summary>
/// The matrix board and the trainee's two assessments. A question stays until it is answered as the facts demand.
/// </summary>
public sealed class Scenario3MatrixManager : Component
{
    private const float k_fLongestOpening = 20;
    private const float k_fTitleFadeDuration = 0.2f;

    /// <summary>
    /// Accept looks up the row of each accepted question here, so a row added to either question
    /// set needs an entry, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<EMatrixElementName, EMatrixElementState> s_ITAnswers = new()
    {
        [EMatrixElementName.HowCritical] = High,
        [EMatrixElementName.HowSevere] = Low,
        [EMatrixElementName.HowUrgent] = High,
    };

    public required UIBase m_uiCanvas;
    public required Scenario3MatrixNotepad m_notepad;
    public required AudioPlayer m_scribbleSFX;
    public required SceneObject m_ITColumnLine;
    public required SceneObject m_ITManagerBottomLine;
    public required CanvasGroup m_ITManagerTitle;
    public List<Scenario3MatrixElement> m_matrixElements = [];

    /// <summary>Rows that the trainee cannot know, and is not asked.</summary>
    public List<EMatrixElementName> m_autoAnswerQuestions = [];
    public List<CyberSecurityAssessmentInfosSO> m_questionsAsked_105 = [];
    public List<CyberSecurityAssessmentInfosSO> m_questionsAsked_203 = [];

    private Scenario3MatrixElement? m_conclusionElement;
    private bool m_bSecondAssessment;
    private bool m_bSecondAssessmentDone;

    private MatrixQuestion[] Questions =>
        m_bSecondAssessment ? MatrixQuestion.s_secondAssessment : MatrixQuestion.s_firstAssessment;

    public void HideInstant()
    {
        m_uiCanvas.HideInstant();
        m_notepad.HideInstant();
        HideITColumn();
    }

    public void Prepare()
    {
        m_uiCanvas.Prepare();
        m_notepad.Prepare(OnNotepadAnswer);
        m_matrixElements.ForEach(row => row.Prepare());
        m_conclusionElement = Owner.GetAllBelow<Scenario3MatrixElement>()
            .FirstOrDefault(row => row.GetElementName() == EMatrixElementName.Conclusion);
        m_conclusionElement?.Prepare();
        HideITColumn();
    }

    /// <summary>
    /// True as soon as the last answer is accepted, while the closing summary has still to be
    /// spoken.
    /// </summary>
    public bool IsSecondAssessmentDone() => m_bSecondAssessmentDone;

    /// <summary>
    /// A state other than the two assessments closes an open notepad. The first assessment relies
    /// on this, as its last Accept does not hide the notepad.
    /// </summary>
    public void OnChangeScenarioState(EScenario3State _eState)
    {
        if (_eState == EScenario3State.MatrixCyberSeverityAssessment_105)
            StartRoutine(BeginFirstAssessment());
        else if (_eState == EScenario3State.MatrixCyberSeverityAssessment_203)
            BeginSecondAssessment();
        else if (m_notepad.IsVisible())
            m_notepad.Hide();
    }

    public void ShowInitialBoard()
    {
        m_uiCanvas.Show();
        m_scribbleSFX.PlayAudioOnSelf();
        m_matrixElements.ForEach(row => row.Show());
        m_conclusionElement?.Show();
    }

    /// <summary>
    /// Uncovers values already written to the IT cells by BeginFirstAssessment and Accept. Only the
    /// conclusion gets a new value here.
    /// </summary>
    public void ShowIT()
    {
        m_scribbleSFX.PlayAudioOnSelf();
        m_ITColumnLine.SetActive(true);
        m_matrixElements.ForEach(row => row.ShowIT());
        m_ITManagerBottomLine.SetActive(true);
        m_ITManagerTitle.FadeTo(1, k_fTitleFadeDuration);
        m_conclusionElement?.SetMatrixElementState(Low, EMatrixElementState.None);
    }

    private static void Say(EVirtAssCinematicId _eCinematic) =>
        VirtualAssistantHandler.TryGetInstance()?.TryPlayCinematic(_eCinematic);

    private static bool IsAssistantSpeaking() => VirtualAssistantHandler.TryGetInstance()?.IsPlayingCinematic() == true;

    private static void MoveScriptTo(EScenario3State _eState) =>
        (ScenarioRoom.Current as Scenario3Room)?.ChangeScenarioState(_eState);

    private static IEnumerator<Wait> SayAndWait(EVirtAssCinematicId _eCinematic)
    {
        // Without an assistant the pause is dropped too, so Summarise moves the script on after
        // its first second.
        if (VirtualAssistantHandler.TryGetInstance() is null)
            yield break;
        Say(_eCinematic);
        yield return Wait.While(IsAssistantSpeaking);
        yield return Wait.Seconds(Scenario3Room.k_fPauseAfterCinematic);
    }

    private static IEnumerator<Wait> Summarise()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(SayAndWait(Assistant_SecondAssessment_203_VerySevere));
        yield return Wait.For(SayAndWait(Assistant_SecondAssessment_203_ActImmediately));
        MoveScriptTo(EScenario3State.SecondResponse_201);
    }

    private void HideITColumn()
    {
        m_ITColumnLine.SetActive(false);
        m_ITManagerBottomLine.SetActive(false);
        m_ITManagerTitle.Alpha = 0;
    }

    private IEnumerator<Wait> BeginFirstAssessment()
    {
        m_bSecondAssessment = false;
        ShowInitialBoard();
        foreach (var row in m_matrixElements.Where(row => m_autoAnswerQuestions.Contains(row.GetElementName())))
            row.SetMatrixElementState(Unknown, Low);
        m_conclusionElement?.SetMatrixElementState(Unknown, EMatrixElementState.None);

        Say(Assistant_MatrixCyberSeverityAssessment_105_MatrixStart);
        var questionIsDue = Time.Now + k_fLongestOpening;
        // Ends with the speech or after 20 seconds, whichever comes first, so a long opening
        // cannot hold back the question.
        yield return Wait.While(() => IsAssistantSpeaking() && Time.Now < questionIsDue);
        Ask(Questions[0]);
    }

    private void BeginSecondAssessment()
    {
        m_bSecondAssessment = true;
        m_uiCanvas.Show();
        m_scribbleSFX.PlayAudioOnSelf();
        Ask(Questions[0]);
    }

    /// <summary>
    /// First throws when the list lacks the row: m_questionsAsked_105 must cover HowCritical,
    /// HowSevere and HowUrgent, and m_questionsAsked_203 the last two.
    /// </summary>
    private void Ask(MatrixQuestion _question) =>
        m_notepad.DoQuestion((m_bSecondAssessment ? m_questionsAsked_203 : m_questionsAsked_105)
            .First(infos => infos.GetElementName() == _question.Row));

    private void OnNotepadAnswer(EMatrixElementName _eName, EMatrixElementState _eState)
    {
        // The row must belong to the current set, as it does when Ask put the question. Otherwise
        // the index is -1 and the next line throws.
        var iIndex = Array.FindIndex(Questions, question => question.Row == _eName);
        var question = Questions[iIndex];
        // The key names the assessment and the row but not the answer, so each retry comes under
        // the same key. In the first assessment Mid for HowSevere sends 3 points under
        // "matrix105:HowSevere" and is refused, and Low then sends 5 under that key.
        var (sKey, eCategory) = m_bSecondAssessment
            ? ($"matrix203:{_eName}", EScenario3ScoreCategory.SecondCyberSeverityAssessment)
            : ($"matrix105:{_eName}", EScenario3ScoreCategory.InitialCyberSeverityAssessment);
        Scenario3ScoreTracker.TryAddScore(sKey, eCategory, question.GetPoints(_eState));
        // Past the last question ElementAtOrDefault gives null, which tells Accept that the
        // assessment is over.
        StartRoutine(_eState == question.Accepted
            ? Accept(question, Questions.ElementAtOrDefault(iIndex + 1))
            : Refuse(question));
    }

    private IEnumerator<Wait> Refuse(MatrixQuestion _question)
    {
        Say(_question.Refusal);
        yield return Wait.While(IsAssistantSpeaking);
        // The notepad locked its buttons at the click. They open again only when the refusal has
        // been spoken.
        m_notepad.SetAnswersInteractable(true);
    }

    private IEnumerator<Wait> Accept(MatrixQuestion _question, MatrixQuestion? _next)
    {
        m_scribbleSFX.PlayAudioOnSelf();
        m_matrixElements.First(row => row.GetElementName() == _question.Row)
            .SetMatrixElementState(_question.Accepted, s_ITAnswers[_question.Row]);

        if (_next is not null)
        {
            // The buttons stay locked during this second, until DoQuestion opens them for the next
            // question.
            yield return Wait.Seconds(1);
            Ask(_next);
        }
        else if (m_bSecondAssessment)
        {
            m_conclusionElement?.SetMatrixElementState(High, EMatrixElementState.None);
            (m_bSecondAssessment, m_bSecondAssessmentDone) = (false, true);
            m_notepad.Hide();
            yield return Wait.For(Summarise());
        }
        else
        {
            MoveScriptTo(EScenario3State.MatrixUpdateITCyberSeverity_106);
        }
    }
}
