namespace Selvane.Toolbox.Lifecycle;

/// <summary>Replaces the current scene when asked, with no fade.</summary>
public class LoadScene : Component
{
    public required string m_sceneNameToLoad;

    public void Load() => World.LoadScene(m_sceneNameToLoad);
}

/// <summary>Loads its scene a while after its first frame.</summary>
public sealed class LoadSceneAtStart : LoadScene
{
    public float m_fWaitForSceneLoad = 2;

    protected override void OnFirstFrame() => StartRoutine(LoadLater());

    private IEnumerator<Wait> LoadLater()
    {
        yield return Wait.Seconds(m_fWaitForSceneLoad);
        Load();
    }
}

/// <summary>Loads its scene a frame after some components have all been initialised.</summary>
public sealed class LoadSceneWaitForInit : LoadScene
{
    public BaseMonoSimple[] m_waitForInits = [];

    protected override void OnFirstFrame() => StartRoutine(LoadWhenReady());

    private IEnumerator<Wait> LoadWhenReady()
    {
        yield return Wait.Until(() => Array.TrueForAll(m_waitForInits, awaited => awaited.IsInit()));
        yield return Wait.NextFrame;
        Load();
    }
}
