/*
 * Keeps a label equal to the number of flagged ids, written on activation and again at each
 * selection notice from FlaggableManager, which changes its list before it notifies; the count has
 * at least two digits, so 3 shows as 03.
 */
using Selvane.Engine.UI;

namespace Selvane.Training.Prevention.Inspection;

/// <summary>Shows on the controller how many objects are flagged.</summary>
public sealed class ControllerHelp : Component
{
    public required Label m_flaggableCounter;

    public void UpdateFlaggableCounter() =>
        m_flaggableCounter.Text = $"{FlaggableManager.GetInstance().GetIdSelected().Count:00}";

    protected override void OnActivated()
    {
        FlaggableManager.GetInstance().AddListenerToFlaggableSelected(FlaggableSelected);
        UpdateFlaggableCounter();
    }

    protected override void OnDeactivated() =>
        FlaggableManager.GetInstance().RemoveListenerToFlaggableSelected(FlaggableSelected);

    private void FlaggableSelected(FlaggableData? _data, bool _bSelected) => UpdateFlaggableCounter();
}
