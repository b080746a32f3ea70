using Selvane.Engine.Input;
using Selvane.Training.Interface;
using Selvane.Training.Rig;

namespace Selvane.Training.Shell.Rooms;

/// <summary>Explains the controls in passthrough, until the trainee presses the trigger of the active hand.</summary>
public sealed class TutoSeethroughRoom : Room
{
    public required InputAction m_nextLeftSceneInput;
    public required InputAction m_nextRightSceneInput;
    public required UIBase m_helperCanvas;

    private bool m_bInputCaught;
    private Routine? m_inputRoutine;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_helperCanvas.Prepare();
        m_helperCanvas.Show();
        SetRigExplaining(true);
        m_bInputCaught = false;
    }

    public override void Init()
    {
        base.Init();
        m_inputRoutine = StartRoutine(CkeckInteractions());
    }

    public override void GoToNextScene()
    {
        PlayerHandler.GetInstance().SetControllerHelperState(false);
        m_helperCanvas.Hide();
        base.GoToNextScene();
    }

    public void OnInput()
    {
        m_bInputCaught = true;
        GoToNextScene();
        m_inputRoutine?.Stop();
    }

    protected override void OnDeactivated() => SetRigExplaining(false);

    private static void SetRigExplaining(bool _bExplaining)
    {
        var rig = PlayerHandler.TryGetInstance();
        rig?.SetCameraSeeThrough(_bExplaining);
        rig?.SetLaserState(!_bExplaining);
        rig?.SetControllerHelperState(_bExplaining);
    }

    /// <summary>Looks in every frame, since a click of a mouse may last no longer than one.</summary>
    private IEnumerator<Wait> CkeckInteractions()
    {
        var rig = PlayerHandler.GetInstance();
        while (!m_bInputCaught)
        {
            var eHand = rig.GetCurrentHand();
            var bWasInOptions = IsInOptions();
            yield return Wait.NextFrame;

            // A press that switched hands, or was meant for the options, does not count however long it is held.
            if (rig.GetCurrentHand() != eHand || bWasInOptions)
            {
                while (m_nextLeftSceneInput.IsPressed || m_nextRightSceneInput.IsPressed)
                    yield return Wait.NextFrame;
            }
            else if (InputOf(eHand) is { IsPressed: true })
            {
                OnInput();
            }
        }

        bool IsInOptions() => rig.GetUiOptions().IsVisible() || rig.GetUiPopup().IsVisible();
    }

    private InputAction? InputOf(HandEnum _eHand) => _eHand switch
    {
        HandEnum.Left => m_nextLeftSceneInput,
        HandEnum.Right => m_nextRightSceneInput,
        _ => null,
    };
}
