using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>One node of a conversation: the answer that leads to it, what is then said, and what may follow.</summary>
public class DialogDataSO : BaseSO
{
    public DialogID m_eId;
    public LocalizedString m_dialogTextLocalized = "";
    public List<AudioClipVariable> m_audioClipVariableList = [];
    public List<DialogDataSO> m_dialogNodeList = [];

    public DialogID GetId() => m_eId;

    public string GetDialogLocalized() => m_dialogTextLocalized.Text;

    public List<AudioClipVariable> GetAudios() => m_audioClipVariableList;

    public List<DialogDataSO> GetDialogNodeList() => m_dialogNodeList;

    public void SetAudios(List<AudioClipVariable> _audios) => m_audioClipVariableList = _audios;

    public void SetDialogueNodeList(List<DialogDataSO> _nodes) => m_dialogNodeList = _nodes;

    /// <summary>A node that a rule may change without touching the shared asset.</summary>
    public DialogDataSO Copy() => new()
    {
        Name = Name,
        m_eId = m_eId,
        m_dialogTextLocalized = m_dialogTextLocalized,
        m_audioClipVariableList = [.. m_audioClipVariableList],
        m_dialogNodeList = [.. m_dialogNodeList],
    };
}
