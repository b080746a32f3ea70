using Selvane.Training.Narration.Sound;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Shell.Rooms;

/// <summary>
/// The rules of one scene. A room is prepared in the dark, initialized when the load has ended, perhaps completed, and
/// left. Overrides of the first three call the base first; those of <see cref="GoToNextScene"/> call it last.
/// </summary>
public class Room : Component
{
    public SelvaneSceneHelper.EScene m_nextScene;
    public AudioPlayer? m_startInstructionAudio;

    /// <summary>The silence before the instruction is said again; 0 or less says it once.</summary>
    public float m_fDelayBetweenInstructionReplays = 10;
    public bool m_bHasTimer = true;
    public float m_fTimerDefault;
    public bool m_bAllowOptionsInRoom = true;
    public ExitAction m_exitAction;
    public bool m_bCalibrateOnlyHeight = true;

    protected bool m_bRoomCompleted;
    protected Action<float>? m_onTimerUpdated;

    private float m_fTimeLeft;
    private bool m_bIsRoomInitialized;
    private Routine? m_playTimerRoutine;
    private Routine? m_replayInstructionsRoutine;
    private AudioPlayer? m_currentInstructionsAudio;
    private Action? m_onRoomInitialized;
    private Action? m_onRoomCompleted;

    /// <summary>What the quit button of the options does.</summary>
    public enum ExitAction
    {
        None,
        QuitModule,
        QuitApplication,
    }

    public virtual void Prepare(Transform _position)
    {
        UpdateTimeLeft(m_fTimerDefault);
        PlayerHandler.TryGetInstance()?.ResetPosition(_position, 0);
    }

    public virtual void Init()
    {
        StartTimer();
        PlayInstructions(m_startInstructionAudio);
        m_bIsRoomInitialized = true;
        m_onRoomInitialized.Raise();
    }

    public virtual void CompleteRoom()
    {
        if (m_bRoomCompleted)
            return;
        m_playTimerRoutine?.Stop();
        m_playTimerRoutine = null;
        m_bRoomCompleted = true;
        m_onRoomCompleted.Raise();
    }

    public virtual void GoToNextScene()
    {
        if (SceneManager.IsLoadingScene())
            return;
        PlayInstructions(null);
        SceneManager.LoadScene(SelvaneSceneHelper.GetSceneID(m_nextScene), true);
    }

    /// <summary>Quitting the module from the options.</summary>
    public virtual void LoadModuleSelectionScene()
    {
        m_nextScene = SelvaneSceneHelper.EScene.ModuleSelection;
        GoToNextScene();
    }

    public void UpdateTimeLeft(float _fTime)
    {
        if (!m_bHasTimer)
            return;
        m_fTimeLeft = _fTime;
        m_onTimerUpdated.Raise(_fTime);
    }

    public void AddListenerToTimerUpdated(Action<float> _callback) => m_onTimerUpdated += _callback;

    public void RemoveListenerToTimerUpdated(Action<float> _callback) => m_onTimerUpdated -= _callback;

    public void SetListenerOnRoomInitialized(bool _bAdd, Action _action) =>
        SetListener(ref m_onRoomInitialized, _bAdd, _action, m_bIsRoomInitialized);

    public void SetListenerOnRoomCompleted(bool _bAdd, Action _action) =>
        SetListener(ref m_onRoomCompleted, _bAdd, _action, m_bRoomCompleted);

    public bool IsRoomInitialized() => m_bIsRoomInitialized;

    public bool IsRoomCompleted() => m_bRoomCompleted;

    public bool IsRoomPlaying() => m_bIsRoomInitialized && !m_bRoomCompleted;

    public bool HasTimer() => m_bHasTimer;

    public float GetTimeLeft() => m_fTimeLeft;

    public float GetTimePassed() => m_fTimerDefault - m_fTimeLeft;

    public bool IsOptionsAllowedInCurrentRoom() => m_bAllowOptionsInRoom;

    public ExitAction GetCurrentExitAction() => m_exitAction;

    public bool CalibrateOnlyHeight() => m_bCalibrateOnlyHeight;

    /// <summary>Called once, when the countdown has run out.</summary>
    protected virtual void OnTimeOver() { }

    /// <summary>Counts down from the time that is left.</summary>
    protected void StartTimer()
    {
        m_playTimerRoutine?.Stop();
        m_playTimerRoutine = StartRoutine(PlayTimer());
    }

    /// <summary>Silences the last instruction and plays this one, if any, again and again.</summary>
    protected void PlayInstructions(AudioPlayer? _instructionAudio)
    {
        StopCurrentInstruction();
        m_currentInstructionsAudio?.Stop();
        m_currentInstructionsAudio = _instructionAudio;
        if (_instructionAudio is null)
            return;

        _instructionAudio.Play();
        if (m_fDelayBetweenInstructionReplays > 0)
            m_replayInstructionsRoutine = StartRoutine(ReplayInstructions(_instructionAudio));
    }

    /// <summary>No more replays; what is being said is said to its end.</summary>
    protected void StopCurrentInstruction()
    {
        m_replayInstructionsRoutine?.Stop();
        m_replayInstructionsRoutine = null;
    }

    private static void SetListener(ref Action? _listeners, bool _bAdd, Action _action, bool _bHasHappened)
    {
        _listeners = _bAdd ? _listeners + _action : _listeners - _action;
        if (_bAdd && _bHasHappened)
            _action();
    }

    private IEnumerator<Wait> PlayTimer()
    {
        if (!m_bHasTimer)
            yield break;
        while (m_fTimeLeft > 0)
        {
            UpdateTimeLeft(m_fTimeLeft - Time.Delta);
            yield return Wait.FixedStep;
        }

        OnTimeOver();
    }

    private IEnumerator<Wait> ReplayInstructions(AudioPlayer _instructionAudio)
    {
        while (_instructionAudio.GetAudioClip() is { } clip)
        {
            yield return Wait.Seconds(clip.Length + m_fDelayBetweenInstructionReplays);
            _instructionAudio.Play();
        }
    }
}
