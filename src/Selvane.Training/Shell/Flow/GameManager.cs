using Selvane.Training.Rig;
using Selvane.Training.Shell.Rooms;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Shell.Flow;

/// <summary>A scene's entry point: prepares its room while the view is black, and starts it when the load has ended.</summary>
public sealed class GameManager : Component
{
    private static GameManager? s_instance;
    private static bool s_bIsReady;
    private static Action<bool>? s_onGameManagerReady;

    public required Room m_room;
    public required Transform m_startPoint;

    private bool m_bIsSceneReady;

    /// <summary>None in the loader scene and between two scenes.</summary>
    public static GameManager? GetInstance() => s_instance.OrNone();

    /// <inheritdoc cref="GetInstance"/>
    public static Room? CurrentRoom => GetInstance()?.m_room;

    /// <summary>A listener that is added while a scene is up is called at once.</summary>
    public static void SetListenerOnGameManagerReady(bool _bAdd, Action<bool> _action)
    {
        s_onGameManagerReady = _bAdd ? s_onGameManagerReady + _action : s_onGameManagerReady - _action;
        if (_bAdd && s_bIsReady)
            _action(true);
    }

    public Room GetRoom() => m_room;

    public Transform GetStartPoint() => m_startPoint;

    public bool IsSceneReady() => m_bIsSceneReady;

    public bool IsOptionsAllowedInCurrentRoom() => m_room.IsOptionsAllowedInCurrentRoom();

    public Room.ExitAction GetCurrentExitAction() => m_room.GetCurrentExitAction();

    public bool CalibrateOnlyHeight() => m_room.CalibrateOnlyHeight();

    public void LoadModuleSelectionScene() => m_room.LoadModuleSelectionScene();

    internal static void Reset() => (s_instance, s_bIsReady, s_onGameManagerReady) = (null, false, null);

    protected override void OnCreated()
    {
        s_instance = this;
        SetReady(true);
        App.AddListenerOnAppStarted(OnAppStarted, out _);
    }

    protected override void OnActivated() => SceneManager.SetListenerOnSceneLoading(true, OnSceneLoading);

    protected override void OnDeactivated() => SceneManager.SetListenerOnSceneLoading(false, OnSceneLoading);

    protected override void OnDestroyed()
    {
        // Left registered, the signal would keep every scene that was ever played in memory.
        App.RemoveListenerOnAppStarted(OnAppStarted);
        SetReady(false);
    }

    private static void SetReady(bool _bIsReady)
    {
        s_bIsReady = _bIsReady;
        s_onGameManagerReady.Raise(_bIsReady);
    }

    private void OnSceneLoading(bool _bIsLoading, int _iSceneID) => m_bIsSceneReady = !_bIsLoading;

    private void OnAppStarted() => StartRoutine(InitializeRoutine());

    private IEnumerator<Wait> InitializeRoutine()
    {
        m_room.Prepare(m_startPoint);
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => PlayerHandler.Exists);
        yield return Wait.Until(IsSceneReady);
        m_room.Init();
    }
}
