using System.Globalization;
using Selvane.Training.Interface.Widgets;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>The answer buttons of a panel: numbered from 1 in order, but for the hang-up, which has a look of its own.</summary>
public sealed class AnswerList
{
    public required SceneObject m_dialogNodeParent;
    public required Template<PhoneDialogElement> m_answerTemplate;
    public required Template<PhoneDialogElement> m_hangupTemplate;
    public MatchColliderToRectTransform? m_dialogCollider;

    /// <summary>Replaces the buttons by new ones, which are still hidden.</summary>
    public void Build(IEnumerable<DialogDataSO> _answers, Action<DialogDataSO> _onClicked)
    {
        Clear();
        var iNumber = 1;
        foreach (var answer in _answers)
        {
            var bIsHangup = answer.GetId() == DialogID.Hangup;
            var element = (bIsHangup ? m_hangupTemplate : m_answerTemplate).Copy(m_dialogNodeParent);
            element.Init(answer, iNumber.ToString(CultureInfo.InvariantCulture), _onClicked);
            if (!bIsHangup)
                iNumber++;
        }

        m_dialogCollider?.RefreshSize();
    }

    public void Show(bool _bShowHint)
    {
        var elements = Elements();
        m_dialogNodeParent.SetActive(elements.Length > 0);
        foreach (var element in elements)
            element.Show(_bShowHint, 0);
        foreach (var fitted in m_dialogNodeParent.GetAllBelow<MatchColliderToRectTransform>())
            fitted.RefreshSize();
    }

    public void Clear()
    {
        // Answers that are still hidden leave no gap in their panel.
        m_dialogNodeParent.SetActive(false);
        foreach (var element in Elements())
        {
            // Destruction waits for the end of the frame; the layout must not count the old buttons until then.
            element.Owner.SetActive(false);
            element.Owner.Destroy();
        }
    }

    private PhoneDialogElement[] Elements() =>
        [.. m_dialogNodeParent.GetAllBelow<PhoneDialogElement>().Where(element => element.Owner.IsActiveSelf)];
}
