/*
 * Lists the modules and hands the one that is chosen to the caller, once the consent popups have
 * been answered where they apply. Prepare must run first: it fetches the library, stores the
 * callbacks and builds the rows. A click on a row reaches OnSelectModule, which keeps the module
 * in m_bufferedModuleData; a demo session goes straight on to LoadBufferedModule, while any other
 * opens the data popup. The consent handlers receive no module themselves and rely on that shared
 * buffer.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Backend;
using Selvane.Training.Interface.Languages;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;

namespace Selvane.Training.Interface.Menu;

/// <summary>The module menu. A signed-in trainee is asked for consent before a module starts; a demo launch is counted.</summary>
public sealed partial class UIModuleSection : UIBase
{
    public required Template<UIModuleSectionItem> m_moduleItemTemplate;
    public required Transform m_moduleItemsContainer;
    public required ModuleLibraryContainerSO m_experienceLibraryContainer;
    public required UILanguageDropdown m_languageDropdown;

    public required UIBase m_connectedPopup;

    /// <summary>The line before the name, which says it all where there is no name to give.</summary>
    public required LocalizedLabel m_connectedText;
    public LocalizedString m_connectedString;
    public LocalizedString m_connectedUnnamedString;
    public required LocalizedLabel m_connectedAsParams;
    public required UIBaseButton m_connectedPopupOkButton;

    public required Template<UIModuleDataCount> m_moduleDataCountTemplate;
    public required Transform m_moduleDataCountContainer;

    private ModuleLibrarySO? m_experienceLibrary;
    private ModuleDataSO? m_bufferedModuleData;
    private Action<ModuleDataSO>? m_onSelectModule;
    private Action? m_onClickBackToLogin;

    public void Prepare(Action<ModuleDataSO>? _onSelectModule, Action? _onClickBackToLogin)
    {
        Prepare();
        m_languageDropdown.Prepare();
        m_experienceLibrary = m_experienceLibraryContainer.GetModuleLibrary();
        m_experienceLibrary.LoadOrCreateDataFile();
        m_onSelectModule = _onSelectModule;
        m_onClickBackToLogin = _onClickBackToLogin;

        m_connectedPopup.Prepare();
        m_connectedPopupOkButton.Prepare(m_connectedPopup.Hide);
        PrepareConsentPopups();

        ListModules(m_experienceLibrary);
        // The count rows exist for demo sessions only and hold the counts as they stand at this
        // call.
        if (SessionData.IsDemo())
            ListLaunchCounts(m_experienceLibrary);
    }

    /// <summary>Starts the chosen module without asking anything more.</summary>
    public void ShowAssistantPopup() => LoadBufferedModule();

    protected override void OnShow()
    {
        base.OnShow();
        m_languageDropdown.Show();
        HideConsentPopups();
        RefreshBackIcon();
        if (SessionData.IsDemo())
            return;

        // A missing ApiManager is treated like a trainee without a name: the unnamed text is
        // chosen and the object that would carry the name is switched off.
        var name = ApiManager.TryGetInstance()?.GetSignedInName();
        m_connectedText.Term = (name is null ? m_connectedUnnamedString : m_connectedString).Term;
        m_connectedAsParams.SetParameter("VALUE", name ?? "");
        m_connectedAsParams.Owner.SetActive(name is not null);
        m_connectedPopup.Show();
    }

    protected override void OnHide()
    {
        base.OnHide();
        m_languageDropdown.Hide();
        HideConsentPopups();
    }

    /// <summary>
    /// Removes only the children that carry a T, leaving other objects in the container alone. The
    /// lists call it before filling, since a second Prepare would otherwise add its rows below the
    /// old ones.
    /// </summary>
    private static void DestroyRows<T>(Transform _container) where T : Component
    {
        foreach (var row in _container.Owner.Children.Where(child => child.Get<T>() is not null))
            row.Destroy();
    }

    private void ListModules(ModuleLibrarySO _library)
    {
        DestroyRows<UIModuleSectionItem>(m_moduleItemsContainer);
        foreach (var module in _library.GetModuleDatas().Where(module => module.IsEnabled()))
            m_moduleItemTemplate.Copy(m_moduleItemsContainer.Owner).Prepare(module, OnSelectModule);
    }

    private void ListLaunchCounts(ModuleLibrarySO _library)
    {
        DestroyRows<UIModuleDataCount>(m_moduleDataCountContainer);
        // Unlike the menu, this list is not filtered by IsEnabled, so a module that is not offered
        // still shows its count.
        foreach (var module in _library.GetModuleDatas())
        {
            m_moduleDataCountTemplate.Copy(m_moduleDataCountContainer.Owner)
                .Prepare(module.GetModuleNameTerm(), _library.GetTodayModuleCount((int)module.GetID()));
        }
    }

    private void OnSelectModule(ModuleDataSO _module)
    {
        m_bufferedModuleData = _module;
        // A new choice starts with an empty history, so that going back from its first popup leads
        // to the menu and not to a popup of an earlier choice.
        ExitPopupFlow();
        if (SessionData.IsDemo())
            LoadBufferedModule();
        else
            ShowDataPopup();
    }

    private void LoadBufferedModule()
    {
        // Nothing starts before a module has been selected; ShowAssistantPopup depends on this as
        // well.
        if (m_bufferedModuleData is not { } module)
            return;
        // Demo mode is read at launch and not at selection, so a trainee who has just accepted the
        // demo popup is counted too. The count is raised before the callback takes over.
        if (SessionData.IsDemo())
            m_experienceLibrary?.IncrementTodayModuleCount((int)module.GetID());
        m_onSelectModule?.Invoke(module);
    }
}
