/*
 * Runs a chlorine sensor's diagnostic: a click starts a loading bar, and the full bar opens a
 * popup with the verdict. OnDiagClicked starts FillBar as a routine, which ends by calling
 * SetDiagVisible(true). The log and the diagnostic exclude each other: opening one hides the
 * other, and hiding either stops the routine and empties the bar.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Scada;

// The sensor's diagnostic: a bar that fills, then a verdict.
public sealed partial class ChlorineSensorSCADAScreenPage
{
    public required UIBaseButton m_diagButton;
    public required Image m_diagButtonImage;
    public required Label m_diagTextButton;
    public required Image m_diagLoadingBarImage;
    public required CanvasGroup m_diagLoadingBarParent;
    public float m_fDialogLoadingTime = 2;

    public required CanvasGroup m_popupDiagnostic;
    public required LocalizedLabel m_diagnosticText;
    public required LocalizedString m_diagnosticNoErrorLocalized;
    public required LocalizedString m_diagnosticWithErrorLocalized;
    public required Color m_errorColor;
    public required Color m_noErrorColor;

    private Routine? m_diagLoadingRoutine;

    public void SetDiagVisible(bool _bVisible)
    {
        m_popupDiagnostic.SetShown(_bVisible);
        if (_bVisible)
        {
            // An error needs both the alarm log, chosen when the sensor was opened, and the alert
            // state at this moment; otherwise the popup gives the normal verdict.
            var bError = ShowsAlarmLog
                && WaterTreatmentRoom.Instance.GetCurrentScenarioState() == EWaterTreatmentScenarioState.ChlorineAlert_202;
            m_diagnosticText.SetParameter("value", bError ? "0" : "0.28");
            m_diagnosticText.Term = (bError ? m_diagnosticWithErrorLocalized : m_diagnosticNoErrorLocalized).Term;
            m_diagnosticText.Color = bError ? m_errorColor : m_noErrorColor;
            return;
        }

        ShowSelected(m_diagButtonImage, m_diagTextButton, false);
        EmptyBar();
        m_diagLoadingBarParent.Alpha = 0;
    }

    private void OnDiagClicked()
    {
        if (m_popupDiagnostic.Alpha != 0 || m_diagLoadingRoutine is { IsRunning: true })
            return;
        // This must come before StartRoutine: hiding the log calls EmptyBar, which would stop the
        // routine just started.
        SetLogVisible(false);
        ShowSelected(m_diagButtonImage, m_diagTextButton, true);
        m_diagLoadingBarParent.Alpha = 1;
        m_diagLoadingRoutine = StartRoutine(FillBar());
    }

    private void EmptyBar()
    {
        m_diagLoadingRoutine?.Stop();
        m_diagLoadingBarImage.FillAmount = 0;
    }

    private IEnumerator<Wait> FillBar()
    {
        var fFillTimer = 0f;
        while (m_diagLoadingBarImage.FillAmount < 1)
        {
            fFillTimer += Time.Delta;
            // With a loading time of 2, half a second gives 0.25 and two seconds give 1, which
            // ends the loop.
            m_diagLoadingBarImage.FillAmount = fFillTimer / m_fDialogLoadingTime;
            yield return Wait.NextFrame;
        }

        SetDiagVisible(true);
    }
}
