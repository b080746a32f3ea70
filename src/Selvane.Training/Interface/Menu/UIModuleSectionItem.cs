/*
 * Shows one module's texts and picture, and passes that module on when its button is clicked.
 * Prepare fills the row from the module's data and keeps both the data and the callback, which
 * OnClickSelect later brings together. Clicks are listened to only while the component is active.
 */
using Selvane.Engine.UI;
using Selvane.Training.Shell.Modules;

namespace Selvane.Training.Interface.Menu;

/// <summary>One module's button in the menu.</summary>
public sealed class UIModuleSectionItem : Component
{
    public required Button m_selectButton;
    public required LocalizedLabel m_text;
    public required LocalizedLabel m_descriptionText;
    public required LocalizedLabel m_durationText;
    public required Image m_image;

    private ModuleDataSO? m_moduleData;
    private Action<ModuleDataSO>? m_onClickSelectAction;

    public void Prepare(ModuleDataSO _experienceData, Action<ModuleDataSO>? _onClickSelectAction)
    {
        m_moduleData = _experienceData;
        m_onClickSelectAction = _onClickSelectAction;
        // A module can be listed and still not be clickable: the menu filters by IsEnabled, the
        // button follows IsDefaultActiveState.
        m_selectButton.Interactable = _experienceData.IsDefaultActiveState();
        m_text.Term = _experienceData.GetModuleNameTerm();
        m_descriptionText.Term = _experienceData.m_description.Term;
        m_durationText.Term = _experienceData.m_duration.Term;
        m_image.Picture = _experienceData.m_picture;
    }

    protected override void OnActivated() => m_selectButton.Clicked += OnClickSelect;

    protected override void OnDeactivated() => m_selectButton.Clicked -= OnClickSelect;

    private void OnClickSelect()
    {
        // Before Prepare there is no module to pass on, and the click is dropped.
        if (m_moduleData is not null)
            m_onClickSelectAction?.Invoke(m_moduleData);
    }
}
