using Selvane.Engine.Localization;
using Selvane.Training.Results;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Detection.Clues;

/// <summary>
/// What the trainee found in the detection module and when, in whole seconds since the incident's countdown started.
/// </summary>
public sealed class ClueManager : Manager<ClueManager>
{
    public const int k_iNotFound = -1;

    public required List<ClueData> m_clueDataList;
    public required ClueData m_firstClueFoundClueData;
    public required ClueData m_plantStoppedClueData;
    public required LocalizedString m_goodClueLocalized;
    public required LocalizedString m_badClueLocalized;

    private readonly List<(string Id, int Seconds)> m_cluesCollectedList = [];
    private int m_iFirstClueFoundTime;
    private int m_iPlantStoppedTime;
    private bool m_bPlantStoppedInTime;
    private Action? m_onClueFound;

    /// <summary>Records a clue; a kind for which no clue is configured is ignored.</summary>
    public void OnClueFound(EWaterTreatmentClues _eKind, int _iSeconds)
    {
        if (m_clueDataList.Find(clue => clue.GetClueType() == _eKind) is not { } found)
            return;
        m_cluesCollectedList.Add((found.GetClueID(), _iSeconds));
        if (m_cluesCollectedList.Count == 1)
            m_iFirstClueFoundTime = _iSeconds;
        m_onClueFound.Raise();
    }

    public void OnPlantStopped(int _iSeconds, bool _bInTime) =>
        (m_iPlantStoppedTime, m_bPlantStoppedInTime) = (_iSeconds, _bInTime);

    public void ClearClueList()
    {
        m_cluesCollectedList.Clear();
        m_iFirstClueFoundTime = m_iPlantStoppedTime = 0;
        m_bPlantStoppedInTime = false;
    }

    /// <summary>The share of the configured clues that were found; halves go to the even neighbour.</summary>
    public int GetPercentScore()
    {
        var found = m_clueDataList.Count(clue => TryGetClueTimeById(clue.GetClueID()) != k_iNotFound);
        return m_clueDataList.Count == 0 ? 0 : (int)MathF.Round((float)found / m_clueDataList.Count * 100);
    }

    /// <summary>The seconds at which the clue was found, or <see cref="k_iNotFound"/>.</summary>
    public int TryGetClueTimeById(string _clueId) =>
        m_cluesCollectedList.Where(clue => clue.Id == _clueId).Select(clue => clue.Seconds).FirstOrDefault(k_iNotFound);

    /// <summary>The rows of the debrief and the results: the first clue, each configured clue, the plant's stop.</summary>
    public List<ClueRow> GetRows() =>
    [
        new(m_firstClueFoundClueData, m_iFirstClueFoundTime, m_iFirstClueFoundTime != 0),
        .. m_clueDataList.Select(RowOf),
        new(m_plantStoppedClueData, m_iPlantStoppedTime, m_bPlantStoppedInTime),
    ];

    public IReadOnlyList<ClueData> GetClueDataList() => m_clueDataList;

    public IReadOnlyList<(string Id, int Seconds)> GetCluesCollectedList() => m_cluesCollectedList;

    /// <summary>0 stands for none.</summary>
    public int GetFirstClueFoundTime() => m_iFirstClueFoundTime;

    public int GetPlantStoppedTime() => m_iPlantStoppedTime;

    public bool IsPlantStoppedInTime() => m_bPlantStoppedInTime;

    public ClueData GetFirstClueFoundClueData() => m_firstClueFoundClueData;

    public ClueData GetPlantStoppedClueData() => m_plantStoppedClueData;

    public string GetGoodClueEnglish() => m_goodClueLocalized.TextIn(MonitoringInstance.s_monitoringLanguage);

    public string GetBadClueEnglish() => m_badClueLocalized.TextIn(MonitoringInstance.s_monitoringLanguage);

    public void SetListenerOnClueFound(bool _bAdd, Action _listener) =>
        m_onClueFound = _bAdd ? m_onClueFound + _listener : m_onClueFound - _listener;

    protected override void OnActivated() => SceneManager.SetListenerOnSceneChanged(true, OnSceneChanged);

    protected override void OnDeactivated() => SceneManager.SetListenerOnSceneChanged(false, OnSceneChanged);

    private ClueRow RowOf(ClueData _clue)
    {
        var seconds = TryGetClueTimeById(_clue.GetClueID());
        return new ClueRow(_clue, seconds, seconds != k_iNotFound);
    }

    private void OnSceneChanged(int _iSceneId)
    {
        // By then the debrief has frozen the results.
        if (_iSceneId == (int)SelvaneSceneHelper.EScene.Scenario2_OutroQuestions)
            ClearClueList();
    }
}
