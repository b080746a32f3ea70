/*
 * Swaps two texts and reveals a continue button when the countdown ends. Until then the button is
 * hidden and has no handler from here; a click afterwards completes the room, which leaves for the
 * next scene.
 */
using Selvane.Engine.UI;

namespace Selvane.Training.Shell.Rooms;

/// <summary>Sees the trainee off and, when its countdown has ended, invites whoever is there to go on.</summary>
public sealed class EndRoom : Room
{
    public required SceneObject m_removeVRText;
    public required SceneObject m_pressContinueText;
    public Button? m_continueButton;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_continueButton?.Owner.SetActive(false);
        m_removeVRText.SetActive(true);
        m_pressContinueText.SetActive(false);
    }

    public override void CompleteRoom()
    {
        base.CompleteRoom();
        GoToNextScene();
    }

    public override void GoToNextScene()
    {
        // The room can also be left before the countdown ends; removing a handler that was never
        // added does nothing.
        m_continueButton?.Clicked -= OnClickContinue;
        m_continueButton?.Owner.SetActive(false);
        base.GoToNextScene();
    }

    protected override void OnTimeOver()
    {
        m_continueButton?.Clicked += OnClickContinue;
        m_continueButton?.Owner.SetActive(true);
        m_removeVRText.SetActive(false);
        m_pressContinueText.SetActive(true);
    }

    private void OnClickContinue() => CompleteRoom();
}
