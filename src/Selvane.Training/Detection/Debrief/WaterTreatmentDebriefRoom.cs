/*
 * Builds the debrief from ClueManager's rows and then ends the monitored experience. Init clears
 * the old rows, hides the popup and copies one row per result, giving each the callback
 * OnClickInfo, which fills and opens the one popup they share. The end button leads to
 * CompleteRoom, which moves on to the next scene.
 */
using Selvane.Engine.UI;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Interface;
using Selvane.Training.Results;

namespace Selvane.Training.Detection.Debrief;

/// <summary>Lists what the trainee found and when, and freezes the results.</summary>
public sealed class WaterTreatmentDebriefRoom : DebriefRoomBase
{
    public required UIBaseButton m_endButton;
    public required SceneObject m_infoPopup;
    public required UIBaseButton m_closeInfoPopupButton;
    public required Label m_infoPopupText;
    public required Label m_infoPopupTitle;
    public required Template<WaterTreatmentNodeStatUI> m_nodeUITemplate;
    public required SceneObject m_nodeUIParent;

    public override void Init()
    {
        base.Init();
        m_nodeUIParent.DestroyChildren();
        m_closeInfoPopupButton.Prepare(() => m_infoPopup.SetActive(false));
        m_infoPopup.SetActive(false);
        m_endButton.Prepare(CompleteRoom);

        var clues = ClueManager.GetInstance();
        foreach (var row in clues.GetRows())
        {
            // A summary row outside the configured list gets null here, which hides its info
            // button.
            var info = clues.GetClueDataList().Contains(row.Clue) ? row.Clue.GetClueInfoLocalized() : null;
            m_nodeUITemplate.Copy(m_nodeUIParent).Init(row, info, OnClickInfo);
        }

        // Called while ClueManager still holds the results; it clears them when the scene changes
        // to the outro questions.
        MonitoringManager.GetInstance().OnEndExperience();
    }

    public override void CompleteRoom()
    {
        base.CompleteRoom();
        GoToNextScene();
    }

    protected override void RetireEndButton() => m_endButton.SetButtonInteractable(false);

    private void OnClickInfo(string _info, string _title)
    {
        m_infoPopupText.Text = _info;
        m_infoPopupTitle.Text = _title;
        m_infoPopup.SetActive(true);
    }
}
