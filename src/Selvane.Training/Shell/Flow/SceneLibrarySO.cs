/*
 * Holds scene tables as arrays of rows and searches them in either direction, from id to name or
 * from name to id; the container hands out its production table. Both searches are linear and
 * report through their result whether a row was found.
 */
using Selvane.Toolbox.Values;

namespace Selvane.Training.Shell.Flow;

/// <summary>The scene table: ids to the engine's scene names. Look-ups take the first row that matches.</summary>
public sealed class SceneLibrarySO : BaseSO
{
    public SceneData[] m_scenes = [];

    public bool TryGetSceneName(int _iSceneID, out string _sceneName)
    {
        var row = Array.Find(m_scenes, scene => scene.GetID() == _iSceneID);
        _sceneName = row?.GetSceneName() ?? "";
        return row is not null;
    }

    public bool TryGetSceneID(string _sceneName, out int _iID)
    {
        var row = Array.Find(m_scenes, scene => scene.GetSceneName() == _sceneName);
        // A miss gives -1, so the id is only meaningful when the result is true.
        _iID = row?.GetID() ?? -1;
        return row is not null;
    }

    public sealed class SceneData
    {
        public required int m_iID;
        public required string m_sceneName;
        public bool m_bIsEnabled = true;

        public int GetID() => m_iID;

        public string GetSceneName() => m_sceneName;
    }
}

public sealed class SceneLibraryContainerSO : BaseSO
{
    public SceneLibrarySO? m_sceneLibraryDev;
    public required SceneLibrarySO m_sceneLibraryProd;

    public SceneLibrarySO GetSceneLibrary() => m_sceneLibraryProd;
}
