using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Backend;
using Selvane.Training.Interface.SignIn;

namespace Selvane.Training.Interface.Overlay;

/// <summary>
/// Signs the trainee in again on the spot when their sign-in has ended while their results wait: the way they signed in
/// first, with a code for their phone or with their password. Only the account that played the module is taken.
/// </summary>
public sealed class UISignInAgain : UIOverlayPanel
{
    private const string k_sValue = "VALUE";

    /// <summary>How much of the steps shows while they hold no code to enter.</summary>
    private const float k_fStepsWithoutCodeAlpha = 0.4f;

    public required UIBase m_phonePage;

    /// <summary>
    /// The two steps. They keep their place while no code is to be entered, dimmed, so that the panel never changes size
    /// under the trainee's eyes.
    /// </summary>
    public required CanvasGroup m_phoneSteps;
    public required Label m_phoneUrlText;
    public required Label m_phoneCodeText;
    public required Label m_phoneCountdownText;

    /// <summary>The countdown and its clock, which have nothing to say without a code.</summary>
    public required SceneObject m_phoneValidity;
    public required UIBaseButton m_phoneNewCodeButton;

    public required UIBase m_passwordPage;
    public required TextField m_usernameInputField;
    public required TextField m_passwordInputField;
    public required UIBaseButton m_uiDisplayPasswordButton;
    public required Image m_uiDisplayPasswordImage;
    public required Picture m_displayedPasswordSprite;
    public required Picture m_hiddenPasswordSprite;
    public required UIBaseButton m_signInButton;

    public required UIBaseButton m_backButton;
    public required LocalizedLabel m_statusLocalize;

    /// <summary>Beside the status: one look while the trainee is asked or waits, another when something went wrong.</summary>
    public required Image m_statusImage;
    public required Picture m_waitingSprite;
    public required Picture m_problemSprite;
    public Color m_waitingColor = Color.White;
    public Color m_problemColor = Color.White;
    public LocalizedString m_passwordPrompt;
    public LocalizedString m_signingIn;
    public LocalizedString m_phoneWaiting;
    public LocalizedString m_phoneExpired;
    public LocalizedString m_phoneDenied;
    public LocalizedString m_phoneUnavailable;
    public LocalizedString m_errorIdsOrConnection;
    public LocalizedString m_errorGeneric;
    public LocalizedString m_errorOtherAccount;
    public LocalizedString m_errorOtherUnnamedAccount;

    private Action<bool>? m_setSeeThrough;
    private Action? m_onSignedIn;
    private Action? m_onBack;
    private Routine? m_countdownRoutine;
    private bool m_bIsSigningIn;
    private bool m_bIsSeeThrough;
    private SignInFields? m_fields;

    private SignInFields Fields => m_fields ??= new(m_usernameInputField, m_passwordInputField, OnClickSignIn);

    public void Prepare(Action<bool> _setOverlayMode, Action<bool> _setSeeThrough)
    {
        PrepareOverlay(_setOverlayMode);
        m_setSeeThrough = _setSeeThrough;
        m_phonePage.Prepare();
        m_passwordPage.Prepare();
        m_phoneNewCodeButton.Prepare(StartPhoneSignIn);
        m_uiDisplayPasswordButton.Prepare(() => SetPasswordMasked(!m_passwordInputField.IsMasked));
        m_signInButton.Prepare(OnClickSignIn);
        m_backButton.Prepare(OnClickBack);
        SetPasswordMasked(true);
    }

    /// <summary>Offers the way the trainee signed in first; a code for the phone is asked for at once.</summary>
    /// <param name="_onSignedIn">Runs once the same account is signed in again, after the panel has gone.</param>
    /// <param name="_onBack">Runs when the trainee goes back without signing in.</param>
    public void ShowSignIn(Action _onSignedIn, Action _onBack)
    {
        (m_onSignedIn, m_onBack) = (_onSignedIn, _onBack);
        var api = ApiManager.GetInstance();
        var bByPhone = api.IsSignedInByPhone();
        m_phonePage.SetShown(bByPhone);
        m_passwordPage.SetShown(!bByPhone);
        m_signInButton.SetShown(!bByPhone);
        m_phoneNewCodeButton.Hide();
        Show();
        if (bByPhone)
        {
            StartPhoneSignIn();
            return;
        }

        m_usernameInputField.Text = api.GetSignedInEmail() ?? "";
        m_passwordInputField.Text = "";
        SetPasswordMasked(true);
        SetStatus(m_passwordPrompt);

        // The e-mail address is known: what is left to type is the password.
        m_passwordInputField.Activate();
    }

    protected override void OnActivated() => Fields.SetListeners(true);

    protected override void Update() => Fields.Update();

    protected override void OnDeactivated()
    {
        Fields.SetListeners(false);
        Fields.TryCloseSystemKeyboard(_bForce: true);
    }

    protected override void OnHide()
    {
        base.OnHide();
        StopSignIn();
    }

    private void SetPasswordMasked(bool _bMasked) =>
        Fields.SetPasswordMasked(_bMasked, m_uiDisplayPasswordImage, m_displayedPasswordSprite, m_hiddenPasswordSprite);

    private void OnClickBack()
    {
        Hide();
        m_onBack?.Invoke();
    }

    private void OnClickSignIn()
    {
        if (m_bIsSigningIn || !m_passwordPage.IsVisible())
            return;
        m_bIsSigningIn = true;
        m_signInButton.Hide();
        SetStatus(m_signingIn);
        ApiManager.GetInstance().SignInAgain(
            m_usernameInputField.Text, m_passwordInputField.Text, OnSignedIn, OnPasswordError);
    }

    private void OnPasswordError(long _code, string _message)
    {
        m_bIsSigningIn = false;
        m_signInButton.Show();
        var failure = FailureOf(_code, _message);
        if (failure.IsOtherAccount)
            SetOtherAccountStatus();
        else
            SetStatus(failure.IsIdsOrConnectionError() ? m_errorIdsOrConnection : m_errorGeneric, _message, _bIsProblem: true);
    }

    private void StartPhoneSignIn()
    {
        m_bIsSigningIn = true;
        SetPhoneCode(null);
        m_phoneNewCodeButton.Hide();
        SetStatus(m_phoneWaiting);
        ApiManager.GetInstance().SignInAgainWithDevice(OnPhoneCodeReady, OnSignedIn, OnPhoneError);
    }

    private void OnPhoneCodeReady(DeviceAuthorizationResponseCB _codes)
    {
        SetPhoneCode(_codes);
        m_countdownRoutine = StartRoutine(PhoneCode.CountDown(m_phoneCountdownText, _codes.expires_in));

        // The trainee must see their phone.
        SetSeeThrough(true);
    }

    private void OnPhoneError(long _code, string _error)
    {
        m_bIsSigningIn = false;
        SetPhoneCode(null);
        var bOffersNewCode = PhoneCode.OffersNewCode(_error);
        m_phoneNewCodeButton.SetShown(bOffersNewCode);

        // Whoever is to try again with a new code still needs to see their phone.
        if (!bOffersNewCode)
            SetSeeThrough(false);

        if (FailureOf(_code, _error).IsOtherAccount)
            SetOtherAccountStatus();
        else
            SetStatus(PhoneCode.StatusFor(_error, m_phoneExpired, m_phoneDenied, m_phoneUnavailable, m_errorGeneric), _error,
                _bIsProblem: true);
    }

    private void OnSignedIn()
    {
        m_bIsSigningIn = false;
        Hide();
        m_onSignedIn?.Invoke();
    }

    private static SignInFailure FailureOf(long _code, string _message) =>
        ApiManager.GetInstance().GetSignInFailure() ?? new SignInFailure(SignInStage.Grant, _code, null, _message);

    /// <summary>A sign-in that is still under way ends without a word, and the view of the phone with it.</summary>
    private void StopSignIn()
    {
        if (m_bIsSigningIn)
            ApiManager.TryGetInstance()?.CancelSignInAgain();
        m_bIsSigningIn = false;
        SetPhoneCode(null);
        SetSeeThrough(false);
    }

    private void SetSeeThrough(bool _bActive)
    {
        if (m_bIsSeeThrough == _bActive)
            return;
        m_bIsSeeThrough = _bActive;
        m_setSeeThrough?.Invoke(_bActive);
    }

    /// <summary>Shows the steps with the codes to enter, or, with none, dimmed and empty.</summary>
    private void SetPhoneCode(DeviceAuthorizationResponseCB? _codes)
    {
        m_countdownRoutine?.Stop();
        m_countdownRoutine = null;
        m_phoneUrlText.Text = _codes?.verification_uri ?? "";
        m_phoneCodeText.Text = _codes is null ? "…" : _codes.user_code ?? "";
        m_phoneCountdownText.Text = "";
        m_phoneValidity.SetActive(_codes is not null);
        m_phoneSteps.Alpha = _codes is null ? k_fStepsWithoutCodeAlpha : 1;
    }

    /// <summary>
    /// Names the trainee whose results wait, so that the one who signed in knows whose account to use. The name is one
    /// piece, never broken over two lines. Where nothing names them, the account is asked for as the one that played.
    /// </summary>
    private void SetOtherAccountStatus()
    {
        if (ApiManager.GetInstance().GetSignedInName() is { } owner)
            SetStatus(m_errorOtherAccount, owner.Replace(' ', '\u00A0'), _bIsProblem: true);
        else
            SetStatus(m_errorOtherUnnamedAccount, _bIsProblem: true);
    }

    private void SetStatus(LocalizedString _term, string? _value = null, bool _bIsProblem = false)
    {
        m_statusImage.Picture = _bIsProblem ? m_problemSprite : m_waitingSprite;
        m_statusImage.Color = _bIsProblem ? m_problemColor : m_waitingColor;
        if (_value is not null)
            m_statusLocalize.SetParameter(k_sValue, _value);
        m_statusLocalize.Term = _term.Term;
    }
}
