using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Backend;

namespace Selvane.Training.Interface.SignIn;

// Signing in by confirming a code on another device. Content that has no button for it supplies none of these.
public sealed partial class UILoginCanvas
{
    public UIBaseButton? m_phoneLoginButton;
    public UIBase? m_uiPhonePanel;
    public SceneObject? m_phoneStepsRoot;
    public Label? m_phoneUrlText;
    public Label? m_phoneCodeText;
    public Label? m_phoneCountdownText;
    public LocalizedLabel? m_phoneStatusLocalize;
    public LocalizedString m_phoneWaiting;
    public LocalizedString m_phoneExpired;
    public LocalizedString m_phoneDenied;
    public LocalizedString m_phoneUnavailable;
    public UIBaseButton? m_phoneBackButton;
    public UIBaseButton? m_phoneNewCodeButton;

    private Action<bool>? m_onPhoneLoginSeeThrough;
    private bool m_bIsPhoneLoginActive;
    private bool m_bIsPhoneSeeThroughActive;
    private Routine? m_phoneCountdownRoutine;

    private void PreparePhoneLogin()
    {
        m_phoneLoginButton?.Prepare(OnClickPhoneLogin);
        m_phoneBackButton?.Prepare(OnClickPhoneBack);
        m_phoneNewCodeButton?.Prepare(OnClickPhoneNewCode);
        m_uiPhonePanel?.Prepare();
    }

    private void OnClickPhoneLogin()
    {
        m_loginErrorText.Hide();
        SetPhoneInterface();
        StartPhoneLogin();
    }

    private void OnClickPhoneNewCode() => StartPhoneLogin();

    private void OnClickPhoneBack()
    {
        StopPhoneLogin();
        SetLoginInterface();
    }

    private void StartPhoneLogin()
    {
        m_bIsPhoneLoginActive = true;
        SetPhoneTexts("", "…");
        SetPhoneStepsVisible(false);
        m_phoneNewCodeButton?.Hide();
        SetPhoneStatus(m_phoneWaiting);
        ApiManager.GetInstance().LoginUserWithDevice(OnPhoneCodeReady, OnPhoneLoginSuccess, OnPhoneLoginError);
    }

    private void StopPhoneLogin()
    {
        if (!m_bIsPhoneLoginActive)
            return;
        ApiManager.TryGetInstance()?.CancelDeviceLogin();
        EndPhoneRequest();
    }

    private void OnPhoneCodeReady(DeviceAuthorizationResponseCB _codes)
    {
        SetPhoneTexts(_codes.verification_uri ?? "", _codes.user_code ?? "");
        SetPhoneStepsVisible(true);
        m_phoneCountdownRoutine?.Stop();
        m_phoneCountdownRoutine = StartRoutine(PhoneCode.CountDown(m_phoneCountdownText, _codes.expires_in));
        SetPhoneSeeThrough(true);
    }

    private void OnPhoneLoginSuccess()
    {
        EndPhoneRequest();
        ShowLoading();
        OnLoginSuccess();
    }

    private void OnPhoneLoginError(long _code, string _error)
    {
        EndPhoneRequest();
        SetPhoneTexts("", "");
        SetPhoneStepsVisible(false);
        SetPhoneStatus(PhoneCode.StatusFor(_error, m_phoneExpired, m_phoneDenied, m_phoneUnavailable, m_errorGeneric), _error);
        m_phoneNewCodeButton?.SetShown(PhoneCode.OffersNewCode(_error));
    }

    private void EndPhoneRequest()
    {
        m_bIsPhoneLoginActive = false;
        m_phoneCountdownRoutine?.Stop();
        m_phoneCountdownRoutine = null;
        SetPhoneSeeThrough(false);
    }

    private void SetPhoneTexts(string _url, string _code)
    {
        m_phoneUrlText?.Text = _url;
        m_phoneCodeText?.Text = _code;
        m_phoneCountdownText?.Text = "";
    }

    private void SetPhoneStatus(LocalizedString _term, string? _value = null)
    {
        if (_value is not null)
            m_phoneStatusLocalize?.SetParameter(k_sValue, _value);
        m_phoneStatusLocalize?.Term = _term.Term;
    }

    private void SetPhoneStepsVisible(bool _bVisible) => m_phoneStepsRoot?.SetActive(_bVisible);

    private void SetPhoneSeeThrough(bool _bActive)
    {
        if (m_bIsPhoneSeeThroughActive == _bActive)
            return;
        m_bIsPhoneSeeThroughActive = _bActive;
        m_onPhoneLoginSeeThrough?.Invoke(_bActive);
    }
}
