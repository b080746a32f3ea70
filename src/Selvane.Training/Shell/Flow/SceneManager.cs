/*
 * Runs scene loads as a single routine over static state, so the table, the fade and the listeners
 * outlive the scenes. Prepare has to supply the table first, since the initial one is empty and
 * LoadScene then returns without doing anything. A load announces its start, pauses, may wait for
 * the fade, replaces the scene, pauses again, clears the flag and announces its end.
 */
using Selvane.Training.Rig;

namespace Selvane.Training.Shell.Flow;

/// <summary>Loads scenes by id, one at a time, behind the attached fade.</summary>
public class SceneManager
{
    private const float k_fPause = 0.1f;

    private static bool s_bIsLoadingScene;
    private static Action<bool, int>? s_onSceneLoading;
    private static Action<int>? s_onSceneChanged;
    private static SceneLibrarySO s_sceneLibrarySO = new();
    private static IPlayerFade? m_fade;

    public virtual void Prepare(SceneLibrarySO _sceneLibrarySO) => s_sceneLibrarySO = _sceneLibrarySO;

    public static void AttachFade(IPlayerFade _playerFade) => m_fade = _playerFade;

    public static void SetListenerOnSceneLoading(bool _bAdd, Action<bool, int> _action) => s_onSceneLoading = _bAdd
        ? s_onSceneLoading + _action
        : s_onSceneLoading - _action;

    public static void SetListenerOnSceneChanged(bool _bAdd, Action<int> _action) => s_onSceneChanged = _bAdd
        ? s_onSceneChanged + _action
        : s_onSceneChanged - _action;

    public static bool IsLoadingScene() => s_bIsLoadingScene;

    public static bool IsActiveScene(int _iSceneID) =>
        s_sceneLibrarySO.TryGetSceneName(_iSceneID, out var sceneName) && sceneName == World.Scene.Name;

    /// <summary>Ignored while a load runs, and for an id that the table lacks.</summary>
    /// <param name="_iSceneID">A row of the scene table.</param>
    /// <param name="_bShowLoading">False replaces the scene without waiting for the view to be black.</param>
    public static void LoadScene(int _iSceneID, bool _bShowLoading)
    {
        if (s_bIsLoadingScene || !s_sceneLibrarySO.TryGetSceneName(_iSceneID, out var sceneName))
            return;
        // The host is a child of the scene about to be replaced, so it is kept across scenes to
        // carry the routine through, and its object is destroyed at the end.
        var host = World.Scene.AddChild("Scene load").Add(new RoutineRunner());
        host.StartRoutine(LoadSceneRoutine(_iSceneID, sceneName, _bShowLoading), _bDontDestroyOnLoad: true, _bAutoDestroy: true);
    }

    internal static void Reset() =>
        (s_bIsLoadingScene, s_onSceneLoading, s_onSceneChanged, s_sceneLibrarySO, m_fade) = (false, null, null, new(), null);

    private static IEnumerator<Wait> LoadSceneRoutine(int _iSceneID, string _sceneName, bool _bWaitForFade)
    {
        s_bIsLoadingScene = true;
        s_onSceneLoading.Raise(true, _iSceneID);
        yield return Wait.Seconds(k_fPause);

        // At least one frame passes even without a fade; an absent fade counts as finished, since
        // null == true is false.
        do
            yield return Wait.EndOfFrame;
        while (_bWaitForFade && m_fade?.IsFading() == true);

        World.LoadScene(_sceneName);
        while (World.IsLoading)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(k_fPause);

        // The flag falls before the listeners are called, so one of them may ask for the next load
        // at once.
        s_bIsLoadingScene = false;
        s_onSceneLoading.Raise(false, _iSceneID);
        s_onSceneChanged.Raise(_iSceneID);
    }
}
