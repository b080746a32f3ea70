/*
 * Adds a line to the board when a dialog ends that an entry of m_infoList names as its trigger.
 * OnPhoneDialogEnded picks the entries not yet revealed, and AddLine copies the template for each
 * and fills its three labels. Mock-up lines must be purged first, because PurgeMockups also finds
 * the index at which lines are inserted.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Mitigation.Board;

/// <summary>Notes what the trainee has learned, with its time and its source, the newest line first.</summary>
public sealed class Scenario3UpdateBoard : Component
{
    public const string k_sTimeStampChild = "Time_Stamp";
    public const string k_sSourceChild = "Source";
    public const string k_sNoteChild = "Note";

    /// <summary>
    /// Lines go below whatever else it holds. Mock-ups, named after the template, are removed and give their place.
    /// </summary>
    public required Transform m_lineContainer;
    public required Template m_lineTemplate;
    public AudioPlayer? m_newLineSFX;
    public List<BoardInfoEntry> m_infoList = [];

    /// <summary>
    /// Holds indices into m_infoList, so reordering that list during a run would mix up what has
    /// been revealed.
    /// </summary>
    private readonly HashSet<int> m_revealedList = [];
    private int m_iInsertIndex;
    private bool m_bMockupPurged;

    public void Prepare()
    {
        m_revealedList.Clear();
        PurgeMockups();
    }

    /// <summary>Also told of conversations with the operator.</summary>
    public void OnPhoneDialogEnded(DialogID _dialogId)
    {
        var iShownBefore = m_revealedList.Count;
        foreach (var (iIndex, entry) in m_infoList.Index())
        {
            // The trigger is tested first, so an index is recorded only when its line is really
            // added. Of several entries revealed by one dialog, the last in the list ends up on
            // top.
            if (entry.Triggers.Contains(_dialogId) && m_revealedList.Add(iIndex))
                AddLine(entry);
        }

        // One sound for the whole dialog, however many lines it added.
        if (m_revealedList.Count > iShownBefore)
            m_newLineSFX?.PlayAudioOnSelf();
    }

    protected override void OnCreated() => PurgeMockups();

    private static Label? FindLabel(SceneObject _line, string _sChild) =>
        _line.Children.FirstOrDefault(child => child.Name == _sChild)?.GetAllBelow<Label>().FirstOrDefault();

    /// <summary>
    /// A localised label gets the term and can follow a language change, while a plain one gets the
    /// text as it reads now.
    /// </summary>
    private static void SetTerm(Label? _label, LocalizedString _text)
    {
        if (_label is LocalizedLabel localized)
            localized.Term = _text.Term;
        else
            _label?.Text = _text.Text;
    }

    private void PurgeMockups()
    {
        if (m_bMockupPurged)
            return;
        m_bMockupPurged = true;
        var children = m_lineContainer.Owner.Children;
        // With no mock-up, lines go after the last child. With children Header, Line, Line, Footer
        // the index goes from 4 to 2 to 1, so lines start right below Header.
        m_iInsertIndex = children.Count;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!children[i].Name.StartsWith(m_lineTemplate.Original.Name, StringComparison.Ordinal))
                continue;
            m_iInsertIndex = i;
            children[i].Destroy();
        }
    }

    private void AddLine(BoardInfoEntry _entry)
    {
        var line = m_lineTemplate.Copy(m_lineContainer.Owner);
        // The index stays the same for each line, which pushes the earlier ones down.
        line.MoveAmongSiblings(m_iInsertIndex);
        line.SetActive(true);
        FindLabel(line, k_sTimeStampChild)?.Text = (ScenarioRoom.Current as Scenario3Room)?.GetScenarioClockText() ?? "--:--";
        SetTerm(FindLabel(line, k_sSourceChild), _entry.Source);
        SetTerm(FindLabel(line, k_sNoteChild), _entry.NoteText);
    }
}
