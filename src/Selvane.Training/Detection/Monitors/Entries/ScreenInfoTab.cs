/*
 * Builds one list of rows and keeps at most one of them highlighted after a click. Init comes
 * first: it fetches the canvas group, subscribes to the simulated clock and creates the rows, and
 * AddInfoNode can add more later. A click runs OnNodeSelected, which moves the highlight, blocks
 * the list and passes the entry to the monitor. The monitor unblocks it with SetTabActive or
 * SetItemsInteractable.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Monitors.Entries;

/// <summary>A list of entries. After a click it takes no more until its monitor says so.</summary>
public sealed class ScreenInfoTab : Component
{
    public required Template<ScreenInfoNode> m_screenInfoNodeTemplate;
    public required SceneObject m_nodeParent;

    private readonly List<ScreenInfoNode> m_nodeInstantiated = [];
    private CanvasGroup m_canvasGroup = null!;
    private InfoNodeGlobalDataSO m_globalData = null!;
    private Action<InfoNodeDataSO>? m_onNodeSelected;

    public void Init(List<InfoNodeDataSO> _entries, InfoNodeGlobalDataSO _colors, Action<InfoNodeDataSO> _onNodeSelected)
    {
        (m_globalData, m_onNodeSelected) = (_colors, _onNodeSelected);
        m_canvasGroup = Owner.Require<CanvasGroup>();
        WaterTreatmentRoom.Instance.GetTimeSimulator().SetListenerOnTimeUpdated(true, OnMinutesUpdated, null);
        foreach (var entry in _entries)
            CreateRow(entry);
    }

    /// <summary>The new row goes to the top.</summary>
    public void AddInfoNode(InfoNodeDataSO _entry) => CreateRow(_entry).Owner.MoveAmongSiblings(0);

    public void SetTabActive(bool _bActive)
    {
        m_canvasGroup.SetShown(_bActive);
        // A list that is hidden loses its highlight, so it comes back with no row selected.
        if (!_bActive)
            UnselectNodes();
    }

    public void SetItemsInteractable(bool _bInteractable) => m_canvasGroup.SetInput(_bInteractable);

    public void UnselectNodes() => m_nodeInstantiated.ForEach(row => row.SetSelected(false));

    public void SetTutorial(bool _bTutorial) =>
        m_nodeInstantiated.ForEach(row => row.SetHintVisible(_bTutorial && row.GetId() == EInfoNodeId.Alert_BackupScheduler));

    private ScreenInfoNode CreateRow(InfoNodeDataSO _entry)
    {
        var row = m_screenInfoNodeTemplate.Copy(m_nodeParent);
        row.Init(_entry, m_globalData, OnNodeSelected);
        m_nodeInstantiated.Add(row);
        return row;
    }

    private void OnNodeSelected(InfoNodeDataSO _entry)
    {
        UnselectNodes();
        // Matches by ID, so of two rows with the same ID the one created first would light up.
        m_nodeInstantiated.Find(row => row.GetId() == _entry.GetId())?.SetSelected(true);
        // Has to precede the callback, which may unblock the list at once, as the alerts screen
        // does when no popup opens. In the other order the list would stay blocked.
        SetItemsInteractable(false);
        m_onNodeSelected?.Invoke(_entry);
    }

    private void OnMinutesUpdated(DateTime _time, int _iMinutes) => m_nodeInstantiated.ForEach(row => row.AddMinute());
}
