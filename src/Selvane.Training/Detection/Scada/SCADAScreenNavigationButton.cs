/*
 * Carries a target page and, optionally, a sensor code, and hands itself to a callback when
 * clicked. Its page calls Prepare to set the callback and the first reading, and SetValue
 * refreshes the reading later.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Scada;

/// <summary>A button that leads to another page. One that stands for a sensor also shows its reading.</summary>
public sealed class SCADAScreenNavigationButton : UIBaseButton
{
    public required ESCADAScreenState m_eTargetScreen;
    public required CanvasGroup m_hintGroupGO;
    public EChlorineValue m_eChlorineValueName;
    public Label? m_valueText;
    public Label? m_suffixText;
    public Color m_defaultTextColor;

    /// <summary>For a reading of 0.</summary>
    public Color m_criticalTextColor;

    private Action<SCADAScreenNavigationButton>? m_onClickNavigationAction;

    public ESCADAScreenState GetTargetScreen() => m_eTargetScreen;

    public EChlorineValue GetChlorineValue() => m_eChlorineValueName;

    /// <summary>
    /// The hint is more than decoration: during the tutorial's chlorine task, the SCADA screen lets
    /// a click change the page only if this is true.
    /// </summary>
    public bool IsHintVisible() => m_hintGroupGO.Alpha == 1;

    public void SetHintGroupVisible(bool _bVisible) => m_hintGroupGO.Alpha = _bVisible ? 1 : 0;

    public void Prepare(Action<SCADAScreenNavigationButton> _onClick, float _fReading)
    {
        SetHintGroupVisible(false);
        m_onClickNavigationAction = _onClick;
        SetValue(_fReading);
    }

    public void SetValue(float _fReading)
    {
        // Without both labels no reading is shown, but the button still navigates.
        if (m_valueText is null || m_suffixText is null)
            return;
        m_valueText.Text = ChlorineValue_String.Format(_fReading);
        m_valueText.Color = m_suffixText.Color = _fReading == 0 ? m_criticalTextColor : m_defaultTextColor;
    }

    protected override void OnClick() => m_onClickNavigationAction?.Invoke(this);
}
