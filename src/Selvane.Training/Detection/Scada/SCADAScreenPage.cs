/*
 * Collects the navigation buttons below its owner, forwards their clicks and writes the simulated
 * time. Prepare fills the button list, so until it has run the lookups return null and SetVisible
 * reaches no button. The monitor tells its pages which one is to be shown, and each compares that
 * with its own state to show or hide itself.
 */
using System.Globalization;
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Scada;

/// <summary>One page of the SCADA monitor, with its navigation buttons and its clock.</summary>
public class SCADAScreenPage : Component
{
    public required ESCADAScreenState m_eScadaScreen;
    public Label? m_timeText;

    private readonly List<SCADAScreenNavigationButton> m_buttonList = [];

    private CanvasGroup Group => field ??= Owner.Require<CanvasGroup>();

    public ESCADAScreenState GetScreenState() => m_eScadaScreen;

    public SCADAScreenNavigationButton? GetNavigationButton(ESCADAScreenState _eTarget) =>
        m_buttonList.Find(button => button.GetTargetScreen() == _eTarget);

    /// <summary>
    /// Sensor buttons share one target page, so the sensor code is needed to tell them apart.
    /// </summary>
    public SCADAScreenNavigationButton? GetNavigationChlorineButton(EChlorineValue _eSensor) =>
        m_buttonList.Find(button =>
            button.GetTargetScreen() == ESCADAScreenState.ChlorineSensor && button.GetChlorineValue() == _eSensor);

    public virtual void Prepare(
        Action<SCADAScreenPage, SCADAScreenNavigationButton> _onNavigationClicked, List<ChlorineValue_String> _values)
    {
        // A button that is inactive at this moment is left out: it gets no callback here, and the
        // lookups cannot find it.
        foreach (var button in Owner.GetAllBelow<SCADAScreenNavigationButton>().Where(button => button.Owner.IsActive))
        {
            m_buttonList.Add(button);
            // Without a row for the sensor the reading is 0, which a button with labels shows in
            // its critical colour.
            var fReading = _values.Find(row => row.ChlorineValue == button.GetChlorineValue())?.Value ?? 0;
            button.Prepare(clicked => _onNavigationClicked(this, clicked), fReading);
        }

        WaterTreatmentRoom.Instance.GetTimeSimulator().SetListenerOnTimeUpdated(true, OnMinutePasses, OnSecondPasses);
    }

    /// <param name="_eShown">The page that the monitor shows from now on.</param>
    public virtual void SetVisible(ESCADAScreenState _eShown)
    {
        Group.SetShown(_eShown == m_eScadaScreen);
        m_buttonList.ForEach(button => button.SetShown(_eShown == m_eScadaScreen));
    }

    protected virtual void OnSecondPasses(DateTime _time, int _iSeconds) { }

    /// <summary>
    /// The backslash makes the first h literal, so 06:28 becomes 06h28. Until the minute first
    /// changes, the label keeps the text it had.
    /// </summary>
    private void OnMinutePasses(DateTime _time, int _iMinutes) =>
        m_timeText?.Text = _time.ToString(@"HH\hmm", CultureInfo.InvariantCulture);
}
