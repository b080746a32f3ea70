/*
 * Runs the timed sequences of the crisis script as routines. ChangeScenarioState calls Enter as
 * its last step, Enter starts what belongs to the new state, and a sequence ends by changing the
 * state again, which leads to the next Enter. OverallLow106 and BackupExplanation301 are not
 * started by Enter but by the end of a phone dialog and by a public call. Sequences that call
 * SetScriptedNonInteractive(true) undo it before they change the state, and a new one must keep
 * that pair.
 */
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Rig;
using static Selvane.Training.Mitigation.EScenario3State;
using static Selvane.Training.Narration.Assistant.EVirtAssCinematicId;

namespace Selvane.Training.Mitigation;

// The room's own part in the script, from the briefing to the last call. A sequence always runs to its end.
public sealed partial class Scenario3Room
{
    /// <summary>The silence that lets a cinematic sink in before the script goes on.</summary>
    internal const float k_fPauseAfterCinematic = 0.4f;

    /// <summary>
    /// In seconds, and reached only when no entry fits the language and the list holds no "en"
    /// entry either.
    /// </summary>
    private const float k_fDefaultBoardDelay = 28;

    public float m_fTimeOutBeforeStart = 3;
    public AudioClipVariable? m_oneHourLaterAudio;
    public AudioClipVariable? m_narratorFourthResponseAudio;
    public AudioClipVariable? m_narratorCallITAudio;

    /// <summary>When, in each language, the assistant's introduction comes to the matrix.</summary>
    public List<Scenario3LanguageDelay> m_boardScribbleDelays103 =
    [
        new("en", 48.08f), new("fr", 54.78f), new("de", 65.61f), new("nl", 53.45f),
        new("pt", 47.95f), new("it", 54.17f), new("es", 52.56f),
    ];

    public void StartBackupExplanation301() => StartRoutine(BackupExplanation301());

    public float GetBoardScribbleDelay103()
    {
        // The first entry whose code begins the current one wins, so "fr-CA" takes the "fr" entry
        // and gives 54.78. A language without an entry, such as "pl", falls back to the last "en"
        // entry, 48.08.
        var sCode = Localizer.CurrentCode;
        var delay = m_boardScribbleDelays103.Find(entry =>
            sCode != "" && sCode.StartsWith(entry.GetLanguageCode(), StringComparison.Ordinal))
            ?? m_boardScribbleDelays103.FindLast(entry => entry.GetLanguageCode() == "en");
        return delay?.GetDelaySeconds() ?? k_fDefaultBoardDelay;
    }

    private void Enter(EScenario3State _eState)
    {
        switch (_eState)
        {
            case ContextAlert_101:
                StartAlert101();
                break;
            case IntroductionContext_103:
                StartRoutine(Introduction103());
                break;
            // Covers a state whose conditions were already met on entry, when no later event need
            // come to end it. If RecheckDialogEnds moves on within the 2 seconds, the waiting
            // routine finds another state and does nothing.
            case SecondResponse_201 when IsSecondResponseComplete():
                StartRoutine(WaitBeforeNextState(GeneralManagerCalling_204, 2));
                break;
            case FourthResponse_401:
                StartRoutine(FourthResponse401());
                break;
            case FinalChoice_403:
                OfferFinalChoice403();
                break;
            case End:
                OfferEnd();
                break;
        }
    }

    private IEnumerator<Wait> Introduction103()
    {
        yield return Wait.Seconds(1);
        m_assistant?.TryPlayCinematic(Assistant_IntroductionContext_103_Intro);
        // Counted from the request to play, not from the first sound. The board comes at this time
        // or when the speech ends, whichever is first, so a speech that is cut or missing doesn't
        // hold it back.
        var boardIsDue = Time.Now + GetBoardScribbleDelay103();
        yield return Wait.While(() => IsAssistantSpeaking() && Time.Now < boardIsDue);
        m_matrixManager.ShowInitialBoard();
        yield return Wait.While(IsAssistantSpeaking);
        ChangeScenarioState(FirstResponse_104);
    }

    private IEnumerator<Wait> OverallLow106()
    {
        SetScriptedNonInteractive(true);
        yield return Wait.Seconds(2);
        yield return Wait.For(PlayAssistantCinematicAndWait(Assistant_MatrixUpdateITCyberSeverity_106_OverallLow));
        SetScriptedNonInteractive(false);
        ChangeScenarioState(Operator_AssessQualityOfInfo_107);
    }

    private IEnumerator<Wait> BackupExplanation301()
    {
        SetOperatorTurned(false);
        SetScriptedNonInteractive(true);
        yield return Wait.Seconds(0.8f);
        yield return Wait.For(PlayAssistantCinematicAndWait(Assistant_ThirdResponse_301_D1));
        yield return Wait.For(PlayAssistantCinematicAndWait(Assistant_ThirdResponse_301_D2));
        SetScriptedNonInteractive(false);
        ChangeScenarioState(FourthResponse_401);
    }

    private IEnumerator<Wait> FourthResponse401()
    {
        SetScriptedNonInteractive(true);
        PlayerHandler.TryGetInstance()?.DoFadeIn(null);
        yield return Wait.Seconds(3);
        // Moves the clock on by one hour in a single step, between the two fades and just before
        // the narrator speaks of it.
        m_fClockBonusSeconds += k_iSecondsPerHour;
        yield return Wait.For(Narrate(m_oneHourLaterAudio, _fPause: 1.6f));
        PlayerHandler.TryGetInstance()?.DoFadeOut(null);
        yield return Wait.Seconds(1.3f);
        yield return Wait.For(Narrate(m_narratorFourthResponseAudio, _fPause: 0.5f));
        yield return Wait.For(PlayAssistantCinematicAndWait(Assistant_FourthResponse_401_WhoDoesWhat));
        SetScriptedNonInteractive(false);
        // Not waited for, unlike the narrations above: the next state begins while this clip is
        // starting.
        if (m_narratorCallITAudio is not null)
            PlayClip(m_narratorCallITAudio);
        ChangeScenarioState(CallBackupSCADA_402);
    }

    /// <summary>Does nothing when the script has moved on in the meantime.</summary>
    private IEnumerator<Wait> WaitBeforeNextState(EScenario3State _eNextState, float _fDelay)
    {
        // Taken before the wait, to be compared with the state after it.
        var eFrom = m_eCurrentScenarioState;
        yield return Wait.Seconds(_fDelay);
        if (m_eCurrentScenarioState == eFrom)
            ChangeScenarioState(_eNextState);
    }

    private IEnumerator<Wait> PlayAssistantCinematicAndWait(EVirtAssCinematicId _eCinematic)
    {
        m_assistant?.TryPlayCinematic(_eCinematic);
        // Nothing is heard when there is no assistant or no cinematic with this id; the script
        // then goes on at once, without the pause.
        if (!IsAssistantSpeaking())
            yield break;
        yield return Wait.While(IsAssistantSpeaking);
        yield return Wait.Seconds(k_fPauseAfterCinematic);
    }

    private IEnumerator<Wait> Narrate(AudioClipVariable? _narration, float _fPause = 1)
    {
        // Without a clip the pause is dropped too. Otherwise the wait is reckoned from the clip's
        // length, not from the playback: 2 seconds of speech with a pause of 1.6 hold the script
        // for 3.6.
        if (_narration?.GetValue() is not { } clip)
            yield break;
        PlayClip(_narration);
        yield return Wait.Seconds(clip.Length + _fPause);
    }
}
