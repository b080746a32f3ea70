/*
 * Waits for App's signal, then either plays a copy of the splash screen, with GoToNextScene as its
 * completion callback, or loads the first scene directly when none is set. If the signal has
 * already been given, this happens during activation.
 */
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Shell.Startup;

/// <summary>Once the application has started, plays the logos and loads the first scene.</summary>
public class LoaderSceneManager : Component
{
    public Template<SplashScreen>? m_splashScreen;

    protected virtual void OnAppStarted() => TryPlaySplashScreen();

    protected override void OnActivated() => App.AddListenerOnAppStarted(OnAppStarted, out _);

    protected override void OnDeactivated() => App.RemoveListenerOnAppStarted(OnAppStarted);

    private static void GoToNextScene() =>
        SceneManager.LoadScene(SelvaneSceneHelper.GetSceneID(SelvaneSceneHelper.GetFirstScene()), true);

    /// <summary>
    /// Play accepts a null player and then leaves out the view fades.
    /// </summary>
    private void TryPlaySplashScreen()
    {
        if (m_splashScreen is null)
            GoToNextScene();
        else
            m_splashScreen.Copy().Play(PlayerHandler.TryGetInstance(), GoToNextScene);
    }
}
