using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Debrief;

/// <summary>One row of the debrief: what there was to find, when it was found, and a mark.</summary>
public sealed class WaterTreatmentNodeStatUI : Component
{
    public required Label m_titleText;
    public required Label m_timeText;
    public required LocalizedString m_notFoundLocalized;
    public required UIBaseButton m_infoButton;
    public required SceneObject m_goodRanking;
    public required SceneObject m_poorRanking;

    private string? m_infoLocalized;
    private Action<string, string>? m_onShowInfo;

    /// <param name="_info">An explanation; a row without one has no button.</param>
    /// <param name="_onShowInfo">Gets the explanation and the row's title.</param>
    public void Init(ClueRow _row, string? _info, Action<string, string> _onShowInfo)
    {
        m_titleText.Text = _row.Clue.GetClueTitleLocalized();
        m_timeText.Text = _row.Seconds == ClueManager.k_iNotFound ? m_notFoundLocalized.Text : _row.GetTimeFormatted();
        (m_infoLocalized, m_onShowInfo) = (_info, _onShowInfo);
        m_infoButton.Prepare(OnInfoButtonClicked);
        m_infoButton.Owner.SetActive(_info is not null);
        m_goodRanking.SetActive(_row.IsFound);
        m_poorRanking.SetActive(!_row.IsFound);
    }

    private void OnInfoButtonClicked() => m_onShowInfo?.Invoke(m_infoLocalized ?? "", m_titleText.Text);
}
