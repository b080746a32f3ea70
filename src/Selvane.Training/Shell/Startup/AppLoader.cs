/*
 * Runs start-up as a chain of callbacks: OnActivated fills the queue, NextLoadQueue works through
 * it entry by entry, and StartApp follows once it is empty. A manager has to call back before the
 * next entry is taken, so later entries can rely on earlier managers. PreStartApp sets the first
 * scene and prepares the scene manager before App gives its signal, because LoaderSceneManager
 * answers that signal by asking for the first scene.
 */
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Shell.Startup;

/// <summary>Brings the application up: creates the managers and other start-up objects in order, then gives the signal.</summary>
public class AppLoader : Component
{
    public float m_fBeforeLoadWaitTime = 1;
    public float m_fAfterLoadWaitTime = 1;
    public required SceneLibraryContainerSO m_sceneContainer;
    public SelvaneSceneHelper.EScene m_firstScene;
    public LoaderOrder[] m_managers = [];
    public LoaderOrder[] m_others = [];

    private Queue<LoaderOrder> m_loadQueue = [];

    protected override void OnActivated()
    {
        App.AddListenerOnAppStarted(OnAppStarted, out _);
        Load();
    }

    protected override void OnDeactivated() => App.RemoveListenerOnAppStarted(OnAppStarted);

    protected virtual void PreStartApp()
    {
        SelvaneSceneHelper.SetFirstScene(m_firstScene);
        CreateSceneManager().Prepare(m_sceneContainer.GetSceneLibrary());
    }

    protected virtual void PostStartApp() { }

    protected virtual void OnAppStarted() { }

    protected virtual SceneManager CreateSceneManager() => new();

    private void Load()
    {
        PrepareLoadingQueue();
        CallLater(NextLoadQueue, m_fBeforeLoadWaitTime);
    }

    /// <summary>
    /// Managers go ahead of the others whatever their numbers: managers 5 and 1 with another entry
    /// 0 load as 1, 5, 0. Equal orders keep their array sequence, since OrderBy is stable.
    /// </summary>
    private void PrepareLoadingQueue() =>
        m_loadQueue = new([.. m_managers.OrderBy(entry => entry.GetOrder()), .. m_others.OrderBy(entry => entry.GetOrder())]);

    private void NextLoadQueue()
    {
        if (!m_loadQueue.TryDequeue(out var entry))
        {
            CallLater(StartApp, m_fAfterLoadWaitTime);
            return;
        }

        entry.GetData(out var iOrder, out var template);
        if (template?.Original.Get<IManager>() is { } manager)
        {
            // Create makes the copy itself, so the template is not copied here. The queue moves on
            // through the callback alone; without the return it would advance twice for one
            // manager.
            manager.Create(NextLoadQueue);
            return;
        }

        if (template is null)
            Log.Error($"The start-up entry with order {iOrder} has no template and is skipped.");
        template?.Copy();
        NextLoadQueue();
    }

    private void StartApp()
    {
        PreStartApp();
        App.OnFeaturesLoaded();
        PostStartApp();
    }

    /// <summary>One start-up entry; a smaller order comes first.</summary>
    public readonly struct LoaderOrder(int _iOrder, Template? _toInstantiate)
    {
        private readonly int m_iOrder = _iOrder;
        private readonly Template? m_toInstantiate = _toInstantiate;

        public int GetOrder() => m_iOrder;

        public Template? GetToInstantiate() => m_toInstantiate;

        public bool GetData(out int _iOrderOut, out Template? _template)
        {
            (_iOrderOut, _template) = (GetOrder(), GetToInstantiate());
            return _template is not null;
        }
    }
}
