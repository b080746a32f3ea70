using System.Globalization;
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Detection.Monitors.Entries;

/// <summary>How severe an entry is.</summary>
public enum EThreatLevel
{
    Low = 1,
    High = 2,
}

/// <summary>One entry of a monitor's list. What its two parameters mean depends on the list.</summary>
public class InfoNodeDataSO : BaseSO
{
    public const int k_iStoredValue = -1;

    public EInfoNodeId m_iId;
    public EThreatLevel m_eLevel = EThreatLevel.Low;
    public int m_iDateValue;
    public LocalizedString m_dateLocalized;
    public LocalizedString m_parameter1Localized;
    public LocalizedString m_parameter2Localized;

    /// <summary>The number in its date grows with every simulated minute.</summary>
    public bool m_bIsUsingMinutes;

    public EInfoNodeId GetId() => m_iId;

    public EThreatLevel GetThreatLevel() => m_eLevel;

    public int GetOriginalDateValue() => m_iDateValue;

    public bool IsUsingMinutes() => m_bIsUsingMinutes;

    public string GetLocalizedParameter1() => m_parameter1Localized.Text;

    public string GetLocalizedParameter2() => m_parameter2Localized.Text;

    public string GetDate(int _iOverride = k_iStoredValue) => m_dateLocalized.Text.Replace(
        "{[value]}", (_iOverride == k_iStoredValue ? m_iDateValue : _iOverride).ToString(CultureInfo.InvariantCulture));
}

/// <summary>An entry that opens the alert popup.</summary>
public sealed class InfoNodeDataAlertSO : InfoNodeDataSO
{
    // For a richer popup than the alert monitor's, which shows the two parameters instead.
    public LocalizedString m_popupSourceLocalized = "";
    public LocalizedString m_popupMessageLocalized = "";
    public LocalizedString m_popupInputLocalized = "";
    public LocalizedString m_popupByLocalized = "";

    public string GetPopupSourceLocalized() => m_popupSourceLocalized.Text;

    public string GetPopupMessageLocalized() => m_popupMessageLocalized.Text;

    public string GetPopupInputLocalized() => m_popupInputLocalized.Text;

    public string GetPopupByLocalized() => m_popupByLocalized.Text;
}
