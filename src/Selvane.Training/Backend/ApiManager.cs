using Selvane.Engine.Net;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Backend;

/// <summary>
/// The application's one door to the back-end: sign-in, the trainee's profile, and a signed-in trainee's results.
/// </summary>
public sealed class ApiManager(BackendSettings _settings) : Manager<ApiManager>
{
    /// <summary>
    /// How the message of a sign-in begins when the password or code was accepted and the profile then could not be read:
    /// a fault of the service, not of the trainee.
    /// </summary>
    public const string k_sErrorProfile = "The profile could not be read.";

    /// <summary>The message of a sign-in again that another account has made. That account is not used.</summary>
    public const string k_sErrorOtherAccount = "Another account signed in.";

    private readonly string k_sRelayUrl = BackendSettings.Address(_settings.RelayHost, "/Selvane_4-4/Calyra_Zeph_Relay.php");
    private readonly string k_sZephServiceBase = BackendSettings.Address(_settings.ServiceHost, "/api/zeph");
    private readonly string k_sOpenIdConnectBase =
        BackendSettings.Address(_settings.IdentityHost, "/realms/calyra/protocol/openid-connect");
    private readonly string k_sClientId = _settings.ClientId;
    private readonly string k_sScope = _settings.Scope;
    private readonly string k_sApiKey = _settings.ApiKey;

    /// <summary>The results files that failed to reach the relay, and have not reached it since.</summary>
    private readonly HashSet<string> _undeliveredResults = [];

    private ZephServiceClient? _client;
    private Profile? _profile;
    private Action? m_onAuthSuccess;
    private Action<long, string>? m_onAuthError;

    /// <summary>Answers to any other client belong to a sign-in that has been replaced or cancelled.</summary>
    private ZephServiceClient? _awaitedClient;
    private bool _isDeviceLogin;
    private SignInFailure? _signInFailure;

    /// <summary>The account of the last successful sign-in.</summary>
    private AccountIdentity? _account;

    /// <summary>While signing in again: the account that must come back. None for a sign-in from scratch.</summary>
    private AccountIdentity? _returningAccount;

    /// <summary>Whether a back-end to sign in to has been set. Without one there is only demo mode.</summary>
    public bool CanSignIn => FindSettingsFault() is null;

    /// <summary>The success callback runs once the profile has been read.</summary>
    public void LoginUser(string mail, string password, Action? successCallback, Action<long, string>? errorCallback)
    {
        (m_onAuthSuccess, m_onAuthError, _isDeviceLogin, _returningAccount) = (successCallback, errorCallback, false, null);
        if (Login(CreateClient(mail, password)) is { } client)
            client.Authenticate(() => OnAuthSuccess(client), (code, error) => OnAuthError(client, code, error));
    }

    /// <inheritdoc cref="LoginUser"/>
    public void LoginUserWithDevice(
        Action<DeviceAuthorizationResponseCB>? onCodeReady, Action? onSuccessCallback, Action<long, string>? onErrorCallback)
    {
        (m_onAuthSuccess, m_onAuthError, _isDeviceLogin, _returningAccount) =
            (onSuccessCallback, onErrorCallback, true, null);
        if (Login(CreateClient(null, null)) is { } client)
            AuthenticateWithDevice(client, onCodeReady);
    }

    /// <summary>A running device sign-in ends without a callback, even one that is already reading the profile.</summary>
    public void CancelDeviceLogin()
    {
        _client?.CancelDeviceAuthentication();
        if (_isDeviceLogin)
            _awaitedClient = null;
    }

    /// <summary>
    /// Whether the sign-in has ended at the provider and cannot be renewed here: only signing in again gets the trainee's
    /// results through.
    /// </summary>
    public bool IsSignInOver() => _client?.IsSignInOver == true;

    /// <summary>Whether the trainee signed in by confirming a code on another device.</summary>
    public bool IsSignedInByPhone() => _client is { SignedInAs: null };

    /// <summary>The e-mail address of the last sign-in with a password.</summary>
    public string? GetSignedInEmail() => _client?.SignedInAs;

    /// <summary>
    /// Signs the trainee in again once the sign-in has ended, keeping what they did so far. Only the account that signed in
    /// before is taken: another one fails as <see cref="SignInFailure.IsOtherAccount"/>, and the ended sign-in stays.
    /// </summary>
    public void SignInAgain(string mail, string password, Action? onSuccess, Action<long, string>? onError)
    {
        (m_onAuthSuccess, m_onAuthError, _isDeviceLogin, _returningAccount) = (onSuccess, onError, false, _account);
        if (Login(NewClient(mail, password)) is { } client)
            client.Authenticate(() => OnAuthSuccess(client), (code, error) => OnAuthError(client, code, error));
    }

    /// <inheritdoc cref="SignInAgain"/>
    public void SignInAgainWithDevice(
        Action<DeviceAuthorizationResponseCB>? onCodeReady, Action? onSuccess, Action<long, string>? onError)
    {
        (m_onAuthSuccess, m_onAuthError, _isDeviceLogin, _returningAccount) = (onSuccess, onError, true, _account);
        if (Login(NewClient(null, null)) is { } client)
            AuthenticateWithDevice(client, onCodeReady);
    }

    /// <summary>A sign-in again that is under way ends without a callback.</summary>
    public void CancelSignInAgain()
    {
        if (_returningAccount is null)
            return;
        _awaitedClient?.CancelDeviceAuthentication();
        _awaitedClient = null;
    }

    /// <summary>The profile of the last successful sign-in.</summary>
    public Profile? GetProfile() => _profile;

    /// <summary>The account of the last successful sign-in.</summary>
    public AccountIdentity? GetSignedInAccount() => _account;

    /// <summary>
    /// How the trainee of the last successful sign-in is named to them: by the profile's names, or else by the e-mail
    /// address; none where neither is known.
    /// </summary>
    public string? GetSignedInName() =>
        _profile?.FullName is { Length: > 0 } name ? name
        : string.IsNullOrWhiteSpace(_account?.Email) ? null
        : _account.Email.Trim();

    /// <summary>How the last sign-in failed; none while it runs or once it has succeeded.</summary>
    public SignInFailure? GetSignInFailure() => _signInFailure;

    /// <returns>The hand-over to the relay; none, after the error callback, when nobody has signed in.</returns>
    public ResultsPost? SendModuleResults(
        string moduleID, byte[] fileBytes, string fileName, float completion, bool success,
        Action? onSuccess, Action<long, string>? onError)
    {
        return ClientFor(nameof(SendModuleResults), OnError)
            ?.PostResultsViaRelay(k_sRelayUrl, k_sApiKey, moduleID, fileBytes, fileName, completion, success, OnSent, OnError);

        // Each failure has left a warning, so the delivery that ends them is told of too: the log must not read as
        // results lost.
        void OnSent()
        {
            if (_undeliveredResults.Remove(fileName))
                Log.Info($"The results file {fileName} has been delivered to {FailureLog.HostOf(k_sRelayUrl)}.");
            onSuccess.Raise();
        }

        void OnError(long code, string message)
        {
            _undeliveredResults.Add(fileName);
            onError.Raise(code, message);
        }
    }

    /// <summary>Real seconds before the relay takes results again, having asked for time; 0 when it takes them now.</summary>
    public double SecondsUntilRelayTakesResults() => Web.SecondsUntilTurn(k_sRelayUrl);

    public void SendModuleActivity(
        string moduleID, byte[] fileBytes, string fileName, Action<string>? onSuccess, Action<long, string>? onError) =>
        ClientFor(nameof(SendModuleActivity), onError)?.PostTrainingActivity(moduleID, fileBytes, fileName, onSuccess, onError);

    public void SendModuleCompletion(
        string moduleID, float completion, bool success, Action? onSuccess, Action<long, string>? onError) =>
        ClientFor(nameof(SendModuleCompletion), onError)
            ?.PutTrainingCompletion(moduleID, completion, success, onSuccess, onError);

    public void GetTrainingActivities(string moduleID, Action<List<TrainingActivity>>? callback, Action? errorCallback)
    {
        ClientFor(nameof(GetTrainingActivities), OnError)?.GetTrainingActivities(moduleID, OnAnswer, OnError);

        void OnAnswer(string body)
        {
            if (Json.TryRead<List<TrainingActivity>>(body) is { } activities)
                callback.Raise(activities);
            else
                errorCallback.Raise();
        }

        void OnError(long code, string message) => errorCallback.Raise();
    }

    private static string? FindAddressFault(string setting, string address) =>
        address.Length == 0 ? $"The setting {setting} is empty, so there is no back-end to sign in to"
        : !Web.IsAddress(address) ? $"The setting {setting} is not an http or https address"
        : null;

    private string? FindSettingsFault() =>
        FindAddressFault(nameof(BackendSettings.IdentityHost), k_sOpenIdConnectBase)
        ?? FindAddressFault(nameof(BackendSettings.ServiceHost), k_sZephServiceBase);

    private ZephServiceClient? ClientFor(string operation, Action<long, string>? onError)
    {
        if (_client is null)
        {
            FailureLog.Write(operation, "nobody has signed in");
            onError.Raise(0, $"ApiManager __ {operation} : pas de session (login requis)");
        }

        return _client;
    }

    private ZephServiceClient CreateClient(string? mail, string? password)
    {
        _client?.CancelDeviceAuthentication();
        return _client = NewClient(mail, password);
    }

    private ZephServiceClient NewClient(string? mail, string? password)
    {
        _awaitedClient?.CancelDeviceAuthentication();
        return new ZephServiceClient(
            this, k_sZephServiceBase, k_sOpenIdConnectBase + "/token", k_sClientId, mail, password, k_sScope,
            k_sOpenIdConnectBase + "/auth/device");
    }

    private void AuthenticateWithDevice(ZephServiceClient client, Action<DeviceAuthorizationResponseCB>? onCodeReady) =>
        client.AuthenticateWithDevice(
            onCodeReady, () => OnAuthSuccess(client), (code, error) => OnAuthError(client, code, error));

    /// <summary>The client to sign in with; none, after the error callback, when the settings rule a sign-in out.</summary>
    private ZephServiceClient? Login(ZephServiceClient client)
    {
        (_awaitedClient, _signInFailure) = (client, null);
        if (FindSettingsFault() is not { } fault)
            return client;

        Log.Error($"The sign-in could not start. {fault}.");
        OnAuthError(client, 0, fault);
        return null;
    }

    private void OnAuthSuccess(ZephServiceClient client)
    {
        if (client == _awaitedClient)
            client.GetLiteProfile(text => OnProfileSuccess(client, text), (code, error) => OnProfileError(client, code, error));
    }

    private void OnProfileSuccess(ZephServiceClient client, string userProfile)
    {
        if (client != _awaitedClient)
            return;

        if (ProfileFactory.FromJsonBuiltin(userProfile) is not { } profile)
        {
            FailureLog.Write("Reading the profile", $"what {FailureLog.HostOf(k_sZephServiceBase)} sent is not a profile");
            OnProfileError(client, 0, "What the back-end sent is not a profile.");
            return;
        }

        var account = new AccountIdentity(client.SignedInClaims?.sub, profile.id, client.SignedInClaims?.email ?? client.SignedInAs);
        if (_returningAccount is { } returning)
        {
            if (!returning.IsSameAccountAs(account))
            {
                FailureLog.Write("Signing in again", "another account than the one whose results wait has signed in");
                OnAuthError(client, 0, k_sErrorOtherAccount, SignInStage.Account);
                return;
            }

            var way = _isDeviceLogin ? "by phone" : "with the password";
            Log.Info($"Signed in again {way}, as the account whose results wait.");
        }

        // From now on, after signing in again, the trainee's results go with the new sign-in.
        (_client, _awaitedClient, _profile, _account) = (client, null, profile, account);
        m_onAuthSuccess.Raise();
    }

    private void OnProfileError(ZephServiceClient client, long code, string error) =>
        OnAuthError(client, code, $"{k_sErrorProfile} {error}", SignInStage.Profile);

    private void OnAuthError(ZephServiceClient client, long code, string error, SignInStage stage = SignInStage.Grant)
    {
        if (client != _awaitedClient)
            return;

        // The grant's own answer, where there was one, rather than the code that callers are told.
        var grant = stage == SignInStage.Grant ? client.LastGrantFailure : null;
        _signInFailure = new SignInFailure(stage, grant?.Status ?? code, grant?.OAuthError, error);
        m_onAuthError.Raise(code, error);
    }

    /// <summary>A file that was uploaded for a training.</summary>
    public sealed class TrainingActivity
    {
        public string? originalName;
        public DateTime uploadDate;
    }

    /// <summary>The files that were uploaded for a training.</summary>
    public sealed class TrainingActivityList
    {
        public List<TrainingActivity> activities = [];
    }
}
