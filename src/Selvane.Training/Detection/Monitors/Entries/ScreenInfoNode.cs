/*
 * Shows one entry as a clickable row and hands that entry to a callback when clicked. Init has to
 * run first, because the entry and the colours that the other methods read are null until then.
 * ScreenInfoTab creates the rows, sets their selection and hint, and calls AddMinute on each time
 * update.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Interface.Widgets;

namespace Selvane.Training.Detection.Monitors.Entries;

/// <summary>One row of a monitor's list.</summary>
public sealed class ScreenInfoNode : Component
{
    public required UIBaseButton m_selectButton;
    public required SceneObject m_hintGroup;
    public required CustomTransitionColorsButton m_colorsButton;
    public required Label m_threatText;
    public required Label m_dateText;
    public required Label m_param1Text;
    public required Label m_param2Text;

    private InfoNodeDataSO m_data = null!;
    private InfoNodeGlobalDataSO m_globalData = null!;
    private Action<InfoNodeDataSO>? m_onSelected;
    /// <summary>
    /// The marker k_iStoredValue (-1) means that this row's date does not count, and AddMinute then
    /// leaves it alone.
    /// </summary>
    private int m_iCurrentDateValue = InfoNodeDataSO.k_iStoredValue;

    public EInfoNodeId GetId() => m_data.GetId();

    public void Init(InfoNodeDataSO _data, InfoNodeGlobalDataSO _colors, Action<InfoNodeDataSO> _onSelected)
    {
        (m_data, m_globalData, m_onSelected) = (_data, _colors, _onSelected);
        var eLevel = _data.GetThreatLevel();
        m_colorsButton.SetColors(
            _colors.GetThreatLevelBackgroundColor(eLevel),
            _colors.GetThreatLevelBackgroundHoveredColor(eLevel),
            _colors.GetColorSelectedBackground());
        SetHintVisible(false);
        m_threatText.Text = _colors.GetThreatLevelTextLocalized(eLevel);
        m_param1Text.Text = _data.GetLocalizedParameter1();
        m_param2Text.Text = _data.GetLocalizedParameter2();
        m_dateText.Text = _data.GetDate();
        // Starts the count at the number already shown. An entry stored with -1 would equal the
        // marker and stay still.
        if (_data.IsUsingMinutes())
            m_iCurrentDateValue = _data.GetOriginalDateValue();
        m_selectButton.Prepare(OnSelectedNode);
        // Sets the text colours too, so it needs m_globalData from the top of this method.
        SetSelected(false);
    }

    public void SetSelected(bool _bSelected)
    {
        m_colorsButton.SetSelected(_bSelected);
        m_threatText.Color = m_dateText.Color = m_param1Text.Color = m_param2Text.Color = m_globalData.GetColorText(_bSelected);
    }

    public void SetHintVisible(bool _bVisible) => m_hintGroup.SetActive(_bVisible);

    public void AddMinute()
    {
        // Raises the number before formatting it: a row showing 3 shows 4 after one call.
        if (m_iCurrentDateValue != InfoNodeDataSO.k_iStoredValue)
            m_dateText.Text = m_data.GetDate(++m_iCurrentDateValue);
    }

    private void OnSelectedNode() => m_onSelected?.Invoke(m_data);
}
