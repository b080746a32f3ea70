/*
 * Shows the sensor that was opened last on one reused page: its code, name and reading, with a log
 * and a diagnostic as popups. For each sensor the SCADA screen calls ResetValues, then
 * SetPopupButtonsInteractable, then SetChlorineSensorValues. The first resets button colours and
 * the log choice, which the other two set, so it has to come first. Which log list is visible
 * doubles as the alarm flag, read by the log and the diagnostic alike.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Assistant;

namespace Selvane.Training.Detection.Scada;

/// <summary>The page of one sensor: its reading and, for chlorine, either its log or its diagnostic.</summary>
public sealed partial class ChlorineSensorSCADAScreenPage : SCADAScreenPage
{
    public required List<Label> m_chlorineSensorScreenNameText;
    public required Label m_chlorineSensorScreenValueText;
    public required SceneObject m_chlorineSensorTutorialHint;
    public required LocalizedLabel m_chlorineTitleLocalized;

    public required Color m_defaultColor;
    public required Color m_selectedColor;
    public required Color m_deactivatedColor;
    public required Color m_textDefaultColor;
    public required Color m_textSelectedColor;
    public required Color m_textDeactivatedColor;

    public required UIBaseButton m_logButton;
    public required Image m_logButtonImage;
    public required Label m_logTextButton;
    public required CanvasGroup m_popupLog;
    public required CanvasGroup m_defaultLogList;
    public required CanvasGroup m_specialAlarmLogList;

    /// <summary>
    /// ChooseLog writes exactly 0 or 1, so the exact comparison holds and no separate flag has to
    /// be kept in step.
    /// </summary>
    private bool ShowsAlarmLog => m_specialAlarmLogList.Alpha == 1;

    public override void Prepare(
        Action<SCADAScreenPage, SCADAScreenNavigationButton> _onNavigationClicked, List<ChlorineValue_String> _values)
    {
        base.Prepare(_onNavigationClicked, _values);
        SetTutorialVisible(false);
        m_diagButton.Prepare(OnDiagClicked);
        m_logButton.Prepare(OnLogClicked);
        ResetValues();
    }

    public void SetTutorialVisible(bool _bVisible) => m_chlorineSensorTutorialHint.SetActive(_bVisible);

    public void ResetValues()
    {
        // Hiding the two popups also paints their buttons in the default colours, whether or not
        // they can be clicked.
        SetDiagVisible(false);
        SetLogVisible(false);
        ChooseLog(_bAlarm: false);
    }

    public void SetChlorineSensorValues(string _code, LocalizedString _name, string _reading, bool _bSpecialLog)
    {
        m_chlorineTitleLocalized.Term = _name.Term;
        m_chlorineSensorScreenNameText.ForEach(label => label.Text = _code);
        m_chlorineSensorScreenValueText.Text = _reading;
        m_chlorineSensorScreenValueText.Color = _bSpecialLog ? m_errorColor : m_noErrorColor;
        ChooseLog(_bSpecialLog);
    }

    public void SetPopupButtonsInteractable(bool _bInteractable)
    {
        m_diagButton.SetButtonInteractable(_bInteractable);
        m_logButton.SetButtonInteractable(_bInteractable);
        // Call this after ResetValues, or a disabled button would be left with the colours of an
        // enabled one.
        m_diagButtonImage.Color = m_logButtonImage.Color = _bInteractable ? m_defaultColor : m_deactivatedColor;
        m_diagTextButton.Color = m_logTextButton.Color = _bInteractable ? m_textDefaultColor : m_textDeactivatedColor;
    }

    public void SetLogVisible(bool _bVisible)
    {
        ShowSelected(m_logButtonImage, m_logTextButton, _bVisible);
        m_popupLog.SetShown(_bVisible);
        if (!_bVisible)
            EmptyBar();
        var room = WaterTreatmentRoom.Instance;
        // AddClue returns false for a clue already found, so the cinematic comes with the first
        // look at the alarm log and not again. The default log gives no clue.
        if (_bVisible && ShowsAlarmLog && room.AddClue(EWaterTreatmentClues.ChlorineSensorLog))
            room.PlayCinematic(EVirtAssCinematicId.ChangedChlorineRelease_202);
    }

    private void ChooseLog(bool _bAlarm) => (m_specialAlarmLogList.Alpha, m_defaultLogList.Alpha) = _bAlarm ? (1, 0) : (0, 1);

    private void ShowSelected(Image _image, Label _text, bool _bSelected) =>
        (_image.Color, _text.Color) = _bSelected ? (m_selectedColor, m_textSelectedColor) : (m_defaultColor, m_textDefaultColor);

    private void OnLogClicked()
    {
        // A click on the button of an open log does nothing; it does not close the log.
        if (m_popupLog.Alpha == 1)
            return;
        // Stops a bar that is still filling; otherwise its verdict would appear while the log is
        // open.
        SetDiagVisible(false);
        SetLogVisible(true);
    }
}
