/*
 * Leads the crisis to its End state along two routes. StartFeedback402 plays the assistant's and
 * the narrator's feedback and scores 0 without showing the popup, while OfferFinalChoice403 shows
 * it and lets its buttons run OnFinalChoice with their own points. Both go on to
 * FinalChoiceNarrations, which changes the state to End only after the closing narrations.
 * PrepareEndingButtons has to run first, since it attaches the handlers; the end button it
 * disables becomes usable in OfferEnd.
 */
using Selvane.Engine.Physics;
using Selvane.Toolbox.Values;
using Selvane.Training.Interface;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration.Assistant;

namespace Selvane.Training.Mitigation;

// The ways the crisis ends. A trainee who lost the backup is not offered the final choice.
public sealed partial class Scenario3Room
{
    public required UIBase m_popupEndModule;
    public required UIBaseButton m_endModuleButton;
    public UIBase? m_popupFinalChoice;
    public UIBaseButton? m_finalChoiceKeepButton;
    public UIBaseButton? m_finalChoiceDeactivateButton;
    public UIBaseButton? m_finalChoiceEndNowButton;
    public AudioClipVariable? m_narrator402HaltedAudio;
    public AudioClipVariable? m_narrator402RebootAudio;
    public AudioClipVariable? m_narratorEndITConfirmAudio;
    public AudioClipVariable? m_narratorEndBackupOffAudio;
    public AudioClipVariable? m_narratorConclusionAudio;

    public void StartFeedback402(bool _bBackupHalted) =>
        StartRoutine(Feedback402(_bBackupHalted ? m_narrator402HaltedAudio : m_narrator402RebootAudio));

    public void OnClickEndModule() => CompleteRoom();

    /// <summary>
    /// Both routes score under the same key, so only the first ending counts, be it the 0 of
    /// Feedback402 or the 10, 5 or 0 of a choice.
    /// </summary>
    private static void ScoreEnding(int _iPoints) =>
        Scenario3ScoreTracker.TryAddScore("403:final", EScenario3ScoreCategory.DeclaringOfficialEndOfCrisis, _iPoints);

    private void PrepareEndingButtons()
    {
        m_endModuleButton.Prepare(OnClickEndModule);
        SetEndButtonUsable(false);
        m_finalChoiceKeepButton?.Prepare(() => OnFinalChoice(10, m_narratorEndBackupOffAudio));
        m_finalChoiceDeactivateButton?.Prepare(() => OnFinalChoice(5, m_narratorEndITConfirmAudio));
        m_finalChoiceEndNowButton?.Prepare(() => OnFinalChoice(0, m_narratorEndITConfirmAudio));
    }

    private IEnumerator<Wait> Feedback402(AudioClipVariable? _narration)
    {
        // Keeps phone and operator locked through the feedback; nothing in this sequence lifts the
        // lock, and End is a state that allows no interaction anyway.
        SetScriptedNonInteractive(true);
        yield return Wait.Seconds(0.8f);
        yield return Wait.For(PlayAssistantCinematicAndWait(EVirtAssCinematicId.Assistant_CallBackupSCADA_402_Feedback));
        yield return Wait.For(Narrate(_narration));
        ScoreEnding(0);
        yield return Wait.For(FinalChoiceNarrations(m_narratorEndITConfirmAudio));
    }

    private void OfferFinalChoice403()
    {
        // With no popup there is nothing to click, so the crisis goes straight to End, without a
        // score or the closing narrations.
        if (m_popupFinalChoice is null)
        {
            ChangeScenarioState(EScenario3State.End);
            return;
        }

        SetScriptedNonInteractive(true);
        m_popupFinalChoice.Show();
    }

    private void OnFinalChoice(int _iPoints, AudioClipVariable? _endNarration)
    {
        ScoreEnding(_iPoints);
        m_popupFinalChoice?.Hide();
        StartRoutine(FinalChoiceNarrations(_endNarration));
    }

    private IEnumerator<Wait> FinalChoiceNarrations(AudioClipVariable? _endNarration)
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Narrate(_endNarration));
        yield return Wait.For(Narrate(m_narratorConclusionAudio));
        ChangeScenarioState(EScenario3State.End);
    }

    private void OfferEnd()
    {
        m_popupEndModule.Show();
        SetEndButtonUsable(true);
    }

    private void SetEndButtonUsable(bool _bUsable)
    {
        m_endModuleButton.SetButtonInteractable(_bUsable);
        // The collider is switched together with the button, so a disabled button is not hit by
        // physics either; a button without a collider is tolerated.
        m_endModuleButton.Owner.Get<Collider>()?.Enabled = _bUsable;
    }
}
