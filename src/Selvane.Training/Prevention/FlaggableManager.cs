/*
 * Holds the ids of the flagged objects in one list, together with the library that judges them.
 * FlaggableInteractionHandler reports here; the list is changed first and the listeners are told
 * afterwards, so a listener that reads the count gets the new one. Counts and score are not stored
 * but worked out at each call, by passing the list to the library that was set last. A change to
 * the OutroQuestion scene empties the list.
 */
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Prevention;

/// <summary>
/// Keeps the trainee's flags from the plant to the debrief, and relays hovering and flagging to whoever listens.
/// </summary>
public sealed class FlaggableManager : Manager<FlaggableManager>
{
    /// <summary>
    /// Points taken off for each wrong flag: with 3 of 4 risks found and 2 wrong flags, the score
    /// is 75 - 2 * 5 = 65.
    /// </summary>
    public float m_fBadFlaggablePercentPenalty = 5;

    private readonly List<int> m_flaggablesIdSelected = [];
    /// <summary>
    /// Empty until a room sets its own, so the counts work before that: there are 0 good and 0
    /// missed, and the score is 0 because 0 / 0 is not finite.
    /// </summary>
    private FlaggableDataLibrary m_flaggableLibrary = new();
    private Action<FlaggableData?, bool>? m_onFlaggableHoveredAction;
    private Action<FlaggableData?, bool>? m_onFlaggableSelectedAction;

    public void OnFlaggableHovered(FlaggableData _data, bool _bHovered) => m_onFlaggableHoveredAction.Raise(_data, _bHovered);

    public void OnFlaggableSelected(FlaggableData _data, bool _bSelected)
    {
        // Ids are not checked for duplicates: Add appends one entry, and Remove takes out one at
        // most.
        if (_bSelected)
            m_flaggablesIdSelected.Add(_data.GetId());
        else
            m_flaggablesIdSelected.Remove(_data.GetId());
        m_onFlaggableSelectedAction.Raise(_data, _bSelected);
    }

    public void ClearFlaggableList() => m_flaggablesIdSelected.Clear();

    public void SetFLaggableLibrary(FlaggableDataLibrary _library) => m_flaggableLibrary = _library;

    public FlaggableDataLibrary GetFlaggableLibrary() => m_flaggableLibrary;

    /// <summary>
    /// The live list and not a copy, so it changes under a caller that keeps it.
    /// </summary>
    public IReadOnlyList<int> GetIdSelected() => m_flaggablesIdSelected;

    public int GetGoodCollectedCount() => m_flaggableLibrary.GetGoodCollectedCount(m_flaggablesIdSelected);

    public int GetBadCollectedCount() => m_flaggableLibrary.GetBadCollectedCount(m_flaggablesIdSelected);

    public int GetMissedCount() => m_flaggableLibrary.GetMissedCount(m_flaggablesIdSelected);

    public int GetPercentScore() => m_flaggableLibrary.GetPercentScore(m_flaggablesIdSelected, m_fBadFlaggablePercentPenalty);

    public bool HasCollectedAllGoodFlaggables() => m_flaggableLibrary.HasCollectedAllGood(m_flaggablesIdSelected);

    public void AddListenerToFlaggableHovered(Action<FlaggableData?, bool> _callback) => m_onFlaggableHoveredAction += _callback;

    public void RemoveListenerToFlaggableHovered(Action<FlaggableData?, bool> _callback) =>
        m_onFlaggableHoveredAction -= _callback;

    /// <summary>After every scene change the listener is also called with no object, so that displays refresh.</summary>
    public void AddListenerToFlaggableSelected(Action<FlaggableData?, bool> _callback) =>
        m_onFlaggableSelectedAction += _callback;

    public void RemoveListenerToFlaggableSelected(Action<FlaggableData?, bool> _callback) =>
        m_onFlaggableSelectedAction -= _callback;

    protected override void OnActivated() => SceneManager.SetListenerOnSceneChanged(true, OnSceneChanged);

    protected override void OnDeactivated() => SceneManager.SetListenerOnSceneChanged(false, OnSceneChanged);

    private void OnSceneChanged(int _iSceneID)
    {
        // Cleared before the raise below, since ClearFlaggableList tells no listener itself; in
        // this order the displays refresh to zero.
        if (SelvaneSceneHelper.GetScene(_iSceneID) == SelvaneSceneHelper.EScene.OutroQuestion)
            ClearFlaggableList();
        m_onFlaggableSelectedAction.Raise(null, false);
    }
}
