/*
 * Drives the operator's animator and head for the room's script and for conversations, of which a
 * conversation has precedence. The script enters through SetTurnedToPlayer and SetScriptedTalking,
 * which do nothing during a conversation, while BeginConversation waits on TurnToPlayer itself.
 * TurnBackToWork undoes the turn, the talking and the look for both.
 */
using Selvane.Engine.Animation;

namespace Selvane.Training.Narration.Operator;

// What the figure does: turning, talking, panicking and looking at the trainee.
public sealed partial class OperatorHandler
{
    public Animator? m_animator;
    public string m_isTurnedParam = "isTurned";
    public string m_isTalkingParam = "isTalking";
    public string m_trigPanicParam = "trigPanic";
    public string m_turnedToPlayerState = "Idle_Sitting_ToPlayer";
    public float m_fTurnTimeout = 5;
    public int m_iAnimatorLayer;
    public HeadLook? m_headLook;

    private Routine? m_scriptedTurnRoutine;

    /// <summary>Turned by the room's script, not by a conversation.</summary>
    private bool m_bScriptedTurn;

    public void SetTurnedToPlayer(bool _bTurned)
    {
        if (m_bInConversation)
            return;
        m_bScriptedTurn = _bTurned;
        m_scriptedTurnRoutine?.Stop();
        if (_bTurned)
            m_scriptedTurnRoutine = StartRoutine(TurnToPlayer());
        else
            TurnBackToWork();
        RefreshTalkButton();
    }

    public void SetScriptedTalking(bool _bTalking)
    {
        if (m_bScriptedTurn && !m_bInConversation)
            SetTalking(_bTalking);
    }

    public void TriggerPanic() => m_animator?.SetTrigger(m_trigPanicParam);

    private void SetTalking(bool _bTalking) => m_animator?.SetBool(m_isTalkingParam, _bTalking);

    private IEnumerator<Wait> TurnToPlayer()
    {
        if (m_animator is null)
            yield break;
        m_animator.SetBool(m_isTurnedParam, true);
        var layer = m_animator.Layers[m_iAnimatorLayer];
        var deadline = Time.Now + m_fTurnTimeout;
        // The timeout, 5 seconds by default, keeps a conversation from hanging if the animator
        // does not settle in the turned state; the head then does not follow the trainee.
        yield return Wait.Until(() => IsInTurnedState(layer) || Time.Now >= deadline);
        m_headLook?.IsLooking = IsInTurnedState(layer);
    }

    private bool IsInTurnedState(AnimatorLayer _layer) => _layer.CurrentState == m_turnedToPlayerState && !_layer.IsInTransition;

    private void TurnBackToWork()
    {
        // A scripted turn still waiting would otherwise switch the head look on again later.
        m_scriptedTurnRoutine?.Stop();
        m_headLook?.IsLooking = false;
        m_animator?.SetBool(m_isTurnedParam, false);
        SetTalking(false);
    }
}
