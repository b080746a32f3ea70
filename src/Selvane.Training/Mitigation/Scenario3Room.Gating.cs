using Selvane.Training.Mitigation.Phone;

namespace Selvane.Training.Mitigation;

// When the phone and the operator may be used: one at a time, and neither while the assistant or the script has the floor.
public sealed partial class Scenario3Room
{
    public List<EScenario3State> m_lockedInteractionStates = [];

    private bool m_bAssistantWasSpeaking;
    private bool m_bScriptedNonInteractive;

    public bool IsOperatorInConversation() => m_operator?.IsInConversation() == true;

    /// <summary>Busy also means that a call is about to ring.</summary>
    public void OnPhoneBusyChanged(bool _bBusy)
    {
        if (IsOperatorInConversation())
            return;
        if (_bBusy)
            m_operator?.SetInteractable(false);
        else
            GateOperator(m_eCurrentScenarioState);
    }

    protected override void Update()
    {
        if (IsAssistantSpeaking() == m_bAssistantWasSpeaking)
            return;
        m_bAssistantWasSpeaking = !m_bAssistantWasSpeaking;
        if (m_bAssistantWasSpeaking)
            LockWhateverIsIdle();
        else
            GateBoth();
    }

    private bool IsAssistantSpeaking() => m_assistant?.IsPlayingCinematic() == true;

    // The ring comes a moment before its screen. A chat begun in between would be cut, and leave the phone locked for good.
    private bool IsPhoneBusy() =>
        m_phoneHandler?.IsBusy() == true || (m_phoneHandler as Scenario3PhonecallHandler)?.HasBegunToRing() == true;

    private bool IsInteractionAllowed(EScenario3State _eState) =>
        _eState is not (EScenario3State.None or EScenario3State.End)
        && !IsMatrixAnswerState(_eState)
        && !m_lockedInteractionStates.Contains(_eState)
        && !m_bScriptedNonInteractive
        && !IsAssistantSpeaking();

    private void GatePhone(EScenario3State _eState) =>
        m_phoneHandler?.SetInteractable(IsInteractionAllowed(_eState) && !IsOperatorInConversation());

    private void GateOperator(EScenario3State _eState) =>
        m_operator?.SetInteractable(IsInteractionAllowed(_eState) && !IsPhoneBusy());

    private void GateBoth()
    {
        GatePhone(m_eCurrentScenarioState);
        GateOperator(m_eCurrentScenarioState);
    }

    // A lock would cut a conversation that is under way.
    private void LockWhateverIsIdle()
    {
        if (!IsPhoneBusy())
            m_phoneHandler?.SetInteractable(false);
        if (!IsOperatorInConversation())
            m_operator?.SetInteractable(false);
    }

    private void SetScriptedNonInteractive(bool _bLocked)
    {
        m_bScriptedNonInteractive = _bLocked;
        GateBoth();
    }

    private void OnOperatorConversationStarted() => m_phoneHandler?.SetInteractable(false);
}
