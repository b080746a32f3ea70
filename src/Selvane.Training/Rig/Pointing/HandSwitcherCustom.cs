/*
 * Announces the pointing hand in two steps: a start signal at the press and an end signal once
 * that button has been released. OnFirstFrame raises both for the right hand before it listens to
 * the buttons, so a listener added later than that hears nothing until the next switch.
 * m_currentHand filters out presses by the hand that already points.
 */
using Selvane.Engine.Input;

namespace Selvane.Training.Rig.Pointing;

/// <summary>Decides which hand points: the right one at first, then whichever last pressed its switch button.</summary>
public sealed class HandSwitcherCustom : Component
{
    public required InputAction m_leftSwitchActionReference;
    public required InputAction m_rightSwitchActionReference;

    private Action<HandEnum>? m_onStartSwitchHand;
    private Action<HandEnum>? m_onEndSwitchHand;
    private Routine? m_waitSwitchTriggerRelease;
    private HandEnum m_currentHand;

    public void AddListenerToStartSwitchHand(Action<HandEnum> _callback) => m_onStartSwitchHand += _callback;

    public void RemoveListenerToStartSwitchHand(Action<HandEnum> _callback) => m_onStartSwitchHand -= _callback;

    public void AddListenerToEndSwitchHand(Action<HandEnum> _callback) => m_onEndSwitchHand += _callback;

    public void RemoveListenerToEndSwitchHand(Action<HandEnum> _callback) => m_onEndSwitchHand -= _callback;

    protected override void OnFirstFrame()
    {
        m_currentHand = HandEnum.Right;
        m_onStartSwitchHand.Raise(m_currentHand);
        m_onEndSwitchHand.Raise(m_currentHand);
        m_leftSwitchActionReference.Performed += OnLeftSwitchPerformed;
        m_rightSwitchActionReference.Performed += OnRightSwitchPerformed;
    }

    protected override void OnDestroyed()
    {
        m_leftSwitchActionReference.Performed -= OnLeftSwitchPerformed;
        m_rightSwitchActionReference.Performed -= OnRightSwitchPerformed;
    }

    /// <summary>
    /// A named method, not a lambda, so that OnDestroyed can remove the very handler that was
    /// added.
    /// </summary>
    private void OnLeftSwitchPerformed() => OnSwitchPerformed(m_leftSwitchActionReference, HandEnum.Left);

    private void OnRightSwitchPerformed() => OnSwitchPerformed(m_rightSwitchActionReference, HandEnum.Right);

    private void OnSwitchPerformed(InputAction _input, HandEnum _eHand)
    {
        if (_eHand == m_currentHand)
            return;
        m_currentHand = _eHand;
        m_onStartSwitchHand.Raise(_eHand);
        // If right is pressed while left is still held after its own switch, the wait for left is
        // dropped: listeners get start left, start right and a single end, for right.
        m_waitSwitchTriggerRelease?.Stop();
        m_waitSwitchTriggerRelease = StartRoutine(WaitSwitchTriggerRelease(_input));
    }

    // The press that switches hands must not also select whatever the new hand happens to point at.
    private IEnumerator<Wait> WaitSwitchTriggerRelease(InputAction _input)
    {
        yield return Wait.While(() => _input.IsPressed);
        // One frame more, so that the release itself has passed before the end signal goes out.
        yield return Wait.NextFrame;
        m_onEndSwitchHand.Raise(m_currentHand);
    }
}
