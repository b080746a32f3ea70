using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Backend;
using Selvane.Training.Interface.Languages;
using Selvane.Training.Shell;

namespace Selvane.Training.Interface.SignIn;

/// <summary>The sign-in panel: a password page, a register page, a demo page and a page for signing in by phone.</summary>
public sealed partial class UILoginCanvas : UIBase
{
    private const float k_fMinLoadingSeconds = 2;
    private const string k_sValue = "VALUE";

    public required UIBaseButton m_uiLeftLoginButton;
    public required UIBaseButton m_uiRightLoginButton;
    public required UIBaseButton m_uiRegisterButton;
    public required UIBaseButton m_uiDemoButton;

    /// <summary>Holds the pages and their tabs, and gives way to the loading bar.</summary>
    public required UIBase m_uiLoginCanvas;
    public required UILoadingScreen m_uiLoadingCanvas;
    public required UIBase m_uiLoginPanel;
    public required UIBase m_uiRegisterPanel;
    public required UIBase m_uiDemoPanel;

    public required UIBase m_uiLoginInfoPanel;
    public required UIBaseButton m_openInfoButton;
    public required UIBaseButton m_closeInfoButton;
    public required TextField m_usernameInputField;
    public required TextField m_passwordInputField;
    public SceneObject? m_vrkeyboardObject;
    public required UIBaseButton m_uiDisplayPasswordButton;
    public required Image m_uiDisplayPasswordImage;
    public required Picture m_displayedPasswordSprite;
    public required Picture m_hiddenPasswordSprite;

    public required UIBase m_loginErrorText;
    public required LocalizedLabel m_loginErrorTextLocalize;
    public LocalizedString m_errorIdsOrConnection;
    public LocalizedString m_errorGeneric;

    public required UIBaseButton m_demoActionButton;
    public required UIBaseButton m_loginActionButton;
    public required Image m_selectedLanguageImage;
    public required UILanguageDropdown m_languageDropdown;

    private Action? m_onClickDemoAction;
    private Action? m_onLoginSuccessAction;
    private SignInFields? m_fields;

    private SignInFields Fields => m_fields ??= new(m_usernameInputField, m_passwordInputField, OnClickLoginActionButton);

    public void Prepare(Action? _onClickDemoAction, Action? _onLoginSuccessAction, Action<bool>? _onPhoneLoginSeeThrough)
    {
        Prepare();
        m_onClickDemoAction = _onClickDemoAction;
        m_onLoginSuccessAction = _onLoginSuccessAction;
        m_onPhoneLoginSeeThrough = _onPhoneLoginSeeThrough;

        m_uiLeftLoginButton.Prepare(SetLoginInterface);
        m_uiRightLoginButton.Prepare(SetLoginInterface);
        m_uiRegisterButton.Prepare(SetRegisterInterface);
        m_uiDemoButton.Prepare(SetDemoInterface);
        m_openInfoButton.Prepare(OnClickShowLoginInfo);
        m_closeInfoButton.Prepare(OnClickCloseLoginInfo);
        m_uiDisplayPasswordButton.Prepare(OnClickDisplayPassword);
        m_demoActionButton.Prepare(m_onClickDemoAction);
        m_loginActionButton.Prepare(OnClickLoginActionButton);

        UIBase[] parts =
        [
            m_uiLoginCanvas, m_uiLoadingCanvas, m_uiDemoPanel, m_uiLoginPanel, m_uiRegisterPanel, m_uiLoginInfoPanel,
            m_languageDropdown, m_loginErrorText,
        ];
        foreach (var part in parts)
            part.Prepare();
        PreparePhoneLogin();

        m_vrkeyboardObject?.SetActive(false);
        SetPasswordMasked(true);
        m_uiLoginCanvas.Show();
    }

    protected override void OnShow()
    {
        base.OnShow();
        RefreshLanguageImage();
        m_languageDropdown.Show();
        SetLoginInterface();
    }

    protected override void OnHide()
    {
        base.OnHide();
        m_languageDropdown.Hide();
    }

    protected override void OnActivated() => Fields.SetListeners(true);

    protected override void Update() => Fields.Update();

    protected override void OnDeactivated()
    {
        Fields.SetListeners(false);
        Fields.TryCloseSystemKeyboard(_bForce: true);
        StopPhoneLogin();
    }

    private void RefreshLanguageImage() => m_selectedLanguageImage.Picture = SessionData.GetLangflag();

    private void SetLoginInterface()
    {
        ShowOnly(m_uiLoginPanel, m_uiRegisterButton, m_uiDemoButton);
        m_uiLoginInfoPanel.Hide();
    }

    private void SetRegisterInterface() => ShowOnly(m_uiRegisterPanel, m_uiLeftLoginButton, m_uiDemoButton);

    private void SetDemoInterface() => ShowOnly(m_uiDemoPanel, m_uiRegisterButton, m_uiRightLoginButton);

    private void SetPhoneInterface()
    {
        ShowOnly(m_uiPhonePanel);
        m_uiLoginInfoPanel.Hide();
    }

    private void ShowOnly(params UIBase?[] _shown)
    {
        UIBase?[] pagesAndTabs =
        [
            m_uiLoginPanel, m_uiRegisterPanel, m_uiDemoPanel, m_uiPhonePanel,
            m_uiLeftLoginButton, m_uiRightLoginButton, m_uiRegisterButton, m_uiDemoButton,
        ];
        foreach (var part in pagesAndTabs)
            part?.SetShown(_shown.Contains(part));
    }

    private void OnClickShowLoginInfo()
    {
        m_uiLoginInfoPanel.Show();
        m_loginErrorText.Hide();
        m_usernameInputField.Text = m_passwordInputField.Text = "";
    }

    private void OnClickCloseLoginInfo() => m_uiLoginInfoPanel.Hide();

    private void OnClickDisplayPassword() => SetPasswordMasked(!m_passwordInputField.IsMasked);

    private void SetPasswordMasked(bool _bMasked) =>
        Fields.SetPasswordMasked(_bMasked, m_uiDisplayPasswordImage, m_displayedPasswordSprite, m_hiddenPasswordSprite);

    private void OnClickLoginActionButton()
    {
        m_uiLoginInfoPanel.Hide();
        ShowLoading();
        ApiManager.GetInstance().LoginUser(m_usernameInputField.Text, m_passwordInputField.Text, OnLoginSuccess, OnLoginError);
    }

    private void ShowLoading()
    {
        m_uiLoginCanvas.Hide();
        m_uiLoadingCanvas.Show();

        // The language switch may have been used since the panel was shown.
        RefreshLanguageImage();
    }

    private void OnLoginSuccess()
    {
        // The back-end outlives this scene, and the trainee may have left it while waiting.
        if (IsActive)
            m_uiLoadingCanvas.StartLoginAnimation(k_fMinLoadingSeconds, OnLoadingEnded);
    }

    private void OnLoadingEnded()
    {
        m_uiLoadingCanvas.Hide();
        m_onLoginSuccessAction?.Invoke();
    }

    private void OnLoginError(long _code, string _message)
    {
        var failure = ApiManager.GetInstance().GetSignInFailure() ?? new SignInFailure(SignInStage.Grant, _code, null, _message);
        m_uiLoginCanvas.Show();
        m_loginErrorTextLocalize.SetParameter(k_sValue, _message);
        m_loginErrorTextLocalize.Term = (failure.IsIdsOrConnectionError() ? m_errorIdsOrConnection : m_errorGeneric).Term;
        m_loginErrorText.Show();
        m_uiLoadingCanvas.Hide();
    }
}
