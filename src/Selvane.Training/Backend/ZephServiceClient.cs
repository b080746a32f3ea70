using Selvane.Engine.Net;

namespace Selvane.Training.Backend;

/// <summary>
/// The client of the training back-end: it signs in, keeps the tokens in memory and renews them before a call needs them.
/// It throws nothing; an operation ends in at most one of its callbacks. An error is an HTTP status
/// (0 without one) and a message.
/// </summary>
public sealed partial class ZephServiceClient(
    Component _host,
    string _serviceBase,
    string _tokenEndpoint,
    string _clientId,
    string? _username,
    string? _password,
    string? _scope,
    string? _deviceAuthorizationEndpoint)
{
    public const string k_sErrorInvalidGrant = "invalid_grant";

    private const int k_iRenewalMarginSeconds = 30;
    private const int k_iShortestLifetimeSeconds = 10;
    private const int k_iUnauthorized = 401;
    private const string k_sBearer = "Bearer";

    private readonly string ZephServiceBase = _serviceBase.TrimEnd('/');
    private readonly string TokenEndpoint = _tokenEndpoint;
    private readonly string ClientId = _clientId;
    private readonly string? Username = _username;
    private readonly string? Password = _password;
    private readonly string? Scope = string.IsNullOrEmpty(_scope) ? null : _scope;
    private readonly string? DeviceAuthorizationEndpoint = _deviceAuthorizationEndpoint;
    private readonly Queue<(Action Call, Action<long, string>? OnError)> _pendingAfterAuth = [];

    private string _accessToken = "";
    private string _refreshToken = "";
    private DateTime _tokenExpiryUtc = DateTime.MinValue;

    /// <summary>How long before its expiry the access token is renewed.</summary>
    private TimeSpan _renewalMargin;
    private bool _isAuthInProgress;

    /// <summary>How the last grant failed; none until one fails, and again once one succeeds.</summary>
    public GrantFailure? LastGrantFailure { get; private set; }

    /// <summary>
    /// Signs in with the e-mail address and the password. A wrong one is reported as 401, whichever status the provider
    /// refused it with.
    /// </summary>
    public void Authenticate(Action? onSuccess, Action<long, string>? onError) =>
        _host.StartRoutine(CoRequestToken(passwordGrant: true, onSuccess, onError));

    /// <summary>The bytes of a file to be uploaded.</summary>
    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    private static bool HasError(WebRequest request) => request.Error is not null;

    /// <summary>
    /// Whether the sign-in is over: the provider has ended it, and this client holds nothing that it would take again. Only
    /// signing in anew gets a token then.
    /// </summary>
    public bool IsSignInOver { get; private set; }

    /// <summary>The e-mail address that this client signs in with; none for a sign-in on another device.</summary>
    public string? SignedInAs => Username;

    /// <summary>Whom the provider signed in, as told by the ID token of the latest token answer that carried one.</summary>
    public IdTokenClaims? SignedInClaims { get; private set; }

    /// <summary>The gate: runs the call with a fresh token, or reports why there is none.</summary>
    /// <param name="tried">What the call does, for the log.</param>
    private void EnsureTokenThen(string tried, Action call, Action<long, string>? onError)
    {
        if (!TokenAboutToExpire())
        {
            call();
            return;
        }

        if (_refreshToken.Length == 0 && string.IsNullOrEmpty(Password))
        {
            Warn(tried, "the sign-in has lapsed, and there is no password to sign in again with");
            IsSignInOver = true;
            onError.Raise(401, "Session expired: sign in again");
            return;
        }

        _pendingAfterAuth.Enqueue((call, onError));
        if (_isAuthInProgress)
            return;
        _isAuthInProgress = true;
        _host.StartRoutine(CoRenew(RunWaitingCalls, FailWaitingCalls));
    }

    /// <summary>
    /// Renews with the refresh token where there is one. Where the provider refuses it for good, the password, if one is
    /// held, signs in again within the same try.
    /// </summary>
    private IEnumerator<Wait> CoRenew(Action onSuccess, Action<long, string> onError)
    {
        if (_refreshToken.Length > 0)
        {
            (long Code, string Message)? refusal = null;
            yield return Wait.For(CoRequestToken(passwordGrant: false, onSuccess, (code, message) => refusal = (code, message)));
            if (refusal is not { } failure)
                yield break;

            // A refresh token that the provider may take another time is kept, and so is the refusal.
            if (_refreshToken.Length > 0 || string.IsNullOrEmpty(Password))
            {
                onError(failure.Code, failure.Message);
                yield break;
            }
        }

        yield return Wait.For(CoRequestToken(passwordGrant: true, onSuccess, onError));
    }

    /// <summary>
    /// Runs a call that sends the access token, through the gate, once the server's wait is over: the request then carries
    /// the token that is fresh when it sets off, not the one that was fresh when it was asked for. A token that is refused
    /// with 401 although this client holds it as fresh has been ended early, by the provider or an administrator: it is
    /// renewed once, and the call sent again within the same try. Only a refusal that stands is a failure for the log.
    /// </summary>
    /// <param name="steps">Sends the request, and reports a failure to the error callback that it is given.</param>
    /// <param name="isWithdrawn">Whether the caller has stopped waiting: a call that has not set off then never does, and
    /// calls back nothing.</param>
    private void SendWithToken(
        string tried, string url, Func<Action<long, string>?, IEnumerator<Wait>> steps, Action<long, string>? onError,
        Func<bool>? isWithdrawn = null)
    {
        SetOff(FirstTry);

        // A renewal takes a while, in which the server may ask for time: its turn is looked at again once the token is fresh.
        void SetOff(Action send)
        {
            if (isWithdrawn?.Invoke() == true)
                return;
            if (Web.SecondsUntilTurn(url) > 0)
            {
                _host.StartRoutine(CoAwaitTurn(url, isWithdrawn, () => SetOff(send)));
                return;
            }

            EnsureTokenThen(tried, () =>
            {
                if (isWithdrawn?.Invoke() == true || Web.SecondsUntilTurn(url) > 0)
                    SetOff(send);
                else
                    send();
            }, onError);
        }

        void FirstTry()
        {
            var sent = _accessToken;
            _host.StartRoutine(steps((code, message) =>
            {
                if (code != k_iUnauthorized || sent.Length == 0)
                {
                    Refused(code, message);
                    return;
                }

                Log.Info($"{tried}: {FailureLog.HostOf(url)} refused the access token, so the sign-in is renewed.");
                if (_accessToken == sent)
                    _tokenExpiryUtc = DateTime.MinValue;
                SetOff(() => _host.StartRoutine(steps(Refused)));
            }));
        }

        void Refused(long code, string message)
        {
            if (code == k_iUnauthorized)
                Warn(tried, $"{FailureLog.HostOf(url)} answered HTTP {code}");
            onError.Raise(code, message);
        }
    }

    private static IEnumerator<Wait> CoAwaitTurn(string url, Func<bool>? isWithdrawn, Action then)
    {
        yield return Wait.Until(() => Web.SecondsUntilTurn(url) <= 0 || isWithdrawn?.Invoke() == true);
        then();
    }

    private void RunWaitingCalls()
    {
        _isAuthInProgress = false;
        while (_pendingAfterAuth.TryDequeue(out var waiting))
            waiting.Call.Raise();
    }

    private void FailWaitingCalls(long code, string message)
    {
        // A caller may try again from its error callback; that call belongs to the next token request.
        var failed = _pendingAfterAuth.ToArray();
        _pendingAfterAuth.Clear();
        _isAuthInProgress = false;
        foreach (var waiting in failed)
            waiting.OnError.Raise(code, message);
    }

    private bool TokenAboutToExpire() =>
        _accessToken.Length == 0 || Time.Calendar.UtcDateTime + _renewalMargin >= _tokenExpiryUtc;

    private IEnumerator<Wait> CoRequestToken(bool passwordGrant, Action? onSuccess, Action<long, string>? onError)
    {
        var tried = passwordGrant ? "Signing in with the password" : "Renewing the sign-in";
        var refreshToken = _refreshToken;
        using var request = new WebRequest(HttpMethod.Post, TokenEndpoint, passwordGrant
            ? RequestBody.Form(
                ("grant_type", "password"), ("client_id", ClientId), ("username", Username), ("password", Password),
                ("scope", Scope))
            : RequestBody.Form(("grant_type", "refresh_token"), ("client_id", ClientId), ("refresh_token", refreshToken)));
        yield return request.Send();
        if (!HasError(request))
        {
            ConcludeGrant(tried, request, onSuccess, onError);
            yield break;
        }

        var (status, refusal) = (request.Status, NoteRefusal(tried, request, refreshToken));

        // A refusal of the grant itself: neither these credentials nor this refresh token will ever do.
        if (status is 400 or 401 && refusal == k_sErrorInvalidGrant)
        {
            // Providers refuse a wrong e-mail address or password with 400 or with 401; callers hear 401 either way.
            if (passwordGrant)
            {
                status = 401;
                IsSignInOver = true;
            }

            // The provider has ended the sign-in, or rotated this token in an answer that never came: no later renewal
            // with it can succeed. The password signs in again, where there is one.
            else if (_refreshToken == refreshToken)
            {
                _refreshToken = "";
                IsSignInOver = string.IsNullOrEmpty(Password);
            }
        }

        onError.Raise(status, BuildError(request, refreshToken));
    }

    /// <summary>Keeps how the grant failed, and logs it. Gives the identity provider's error, if it gave one.</summary>
    private string? NoteRefusal(string tried, WebRequest request, string? sentSecret = null)
    {
        var refusal = OAuthErrorOf(request);
        LastGrantFailure = new GrantFailure(request.Status, refusal);
        Warn(tried, FailureLog.Outcome(request, refusal), sentSecret);
        return refusal;
    }

    private void ConcludeGrant(string tried, WebRequest request, Action? onSuccess, Action<long, string>? onError)
    {
        if (TryApplyToken(request.Text, out var error))
        {
            LastGrantFailure = null;
            onSuccess.Raise();
            return;
        }

        // The answer came, and it was no refusal: what it held is of no use.
        LastGrantFailure = new GrantFailure(request.Status, null);
        Warn(tried, $"what {FailureLog.HostOf(request.Url)} sent holds no bearer token");
        onError.Raise(0, error);
    }

    private bool TryApplyToken(string json, out string error)
    {
        if (Json.TryRead<OAuthTokenResponseCB>(json) is not { access_token.Length: > 0 } token)
        {
            error = "Invalid token response: " + WithoutSecrets(json);
            return false;
        }

        // A token of another type, such as one bound to a key of ours that we do not have, must not go out as a bearer
        // token. No type at all is taken as bearer, as providers that leave it out mean.
        if (token.token_type is { Length: > 0 } type && !type.Equals(k_sBearer, StringComparison.OrdinalIgnoreCase))
        {
            error = $"Invalid token response: the token is of the type {WithoutSecrets(type)}, not {k_sBearer}";
            return false;
        }

        _accessToken = token.access_token;
        IsSignInOver = false;
        SignedInClaims = IdTokenClaims.Read(token.id_token) ?? SignedInClaims;
        if (!string.IsNullOrEmpty(token.refresh_token))
            _refreshToken = token.refresh_token;

        // Without a lifetime the token serves until a resource refuses it. A short one is renewed halfway through, so
        // that it is fresh for a while at least.
        if (token.expires_in is not { } seconds)
        {
            _tokenExpiryUtc = DateTime.MaxValue;
            _renewalMargin = TimeSpan.Zero;
        }
        else
        {
            var lifetime = Math.Max(seconds, k_iShortestLifetimeSeconds);
            _tokenExpiryUtc = Time.Calendar.UtcDateTime.AddSeconds(lifetime);
            _renewalMargin = TimeSpan.FromSeconds(Math.Min(k_iRenewalMarginSeconds, lifetime / 2.0));
        }

        error = "";
        return true;
    }

    private void AddAuth(WebRequest request)
    {
        if (_accessToken.Length > 0)
            request.Headers["Authorization"] = "Bearer " + _accessToken;
    }

    /// <param name="sentSecret">A secret that this request carried besides the client's own.</param>
    private string BuildError(WebRequest request, string? sentSecret = null) =>
        $"HTTP {request.Method} {request.Url} -> {request.Status}. "
        + WithoutSecrets($"{request.Error}\n{request.Text}", sentSecret);

    private string ReadOAuthError(WebRequest request, string? sentSecret = null) =>
        OAuthErrorOf(request) is { } error ? WithoutSecrets(error, sentSecret) : BuildError(request, sentSecret);

    /// <summary>The identity provider's error code, as it stands in the body, if there is one.</summary>
    private static string? OAuthErrorOf(WebRequest request) =>
        Json.TryRead<OAuthErrorResponseCB>(request.Text) is { error: { Length: > 0 } error } ? error : null;

    private string WithoutSecrets(string text, string? sentSecret = null) =>
        Secrets.Blank(text, _accessToken, _refreshToken, sentSecret, Password);

    /// <summary>One warning line in the log, without any secret.</summary>
    private void Warn(string tried, string why, string? sentSecret = null) =>
        FailureLog.Write(tried, why, _accessToken, _refreshToken, sentSecret, Password);

    /// <summary>How a grant failed.</summary>
    /// <param name="Status">The HTTP status of the identity provider's answer; 0 when none came.</param>
    /// <param name="OAuthError">The identity provider's error code, if it gave one.</param>
    public readonly record struct GrantFailure(long Status, string? OAuthError);
}
