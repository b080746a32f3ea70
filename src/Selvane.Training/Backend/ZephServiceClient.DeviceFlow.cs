using Selvane.Engine.Net;

namespace Selvane.Training.Backend;

// Signing in with a short code that the trainee confirms on another device (RFC 8628).
public sealed partial class ZephServiceClient
{
    public const string k_sErrorExpiredToken = "expired_token";
    public const string k_sErrorAccessDenied = "access_denied";
    public const string k_sErrorUnauthorizedClient = "unauthorized_client";

    private const string k_sErrorAuthorizationPending = "authorization_pending";
    private const string k_sErrorSlowDown = "slow_down";
    private const string k_sDeviceCodeGrant = "urn:ietf:params:oauth:grant-type:device_code";
    private const float k_fDefaultPollSeconds = 5;
    private const float k_fSlowDownSeconds = 5;
    private const float k_fLongestPollSeconds = 60;
    private const string k_sDeviceSignIn = "Signing in with a code";

    /// <summary>The number of the only flow that may still act.</summary>
    private int _deviceFlowId;

    /// <summary>Asks for the codes, hands them over, and polls until the trainee has decided. Cancels an earlier flow.</summary>
    public void AuthenticateWithDevice(
        Action<DeviceAuthorizationResponseCB>? onCodeReady, Action? onSuccess, Action<long, string>? onError) =>
        _host.StartRoutine(CoDeviceFlow(++_deviceFlowId, onCodeReady, onSuccess, onError));

    /// <summary>The running flow ends without a callback.</summary>
    public void CancelDeviceAuthentication() => _deviceFlowId++;

    private IEnumerator<Wait> CoDeviceFlow(
        int flowId, Action<DeviceAuthorizationResponseCB>? onCodeReady, Action? onSuccess, Action<long, string>? onError)
    {
        if (string.IsNullOrEmpty(DeviceAuthorizationEndpoint))
        {
            Warn(k_sDeviceSignIn, "no device authorization endpoint is set");
            onError.Raise(0, "No device authorization endpoint configured");
            yield break;
        }

        using var request = new WebRequest(
            HttpMethod.Post, DeviceAuthorizationEndpoint, RequestBody.Form(("client_id", ClientId), ("scope", Scope)));
        yield return request.Send();
        if (flowId != _deviceFlowId)
            yield break;

        var codes = Json.TryRead<DeviceAuthorizationResponseCB>(request.Text);
        if (HasError(request))
        {
            NoteRefusal(k_sDeviceSignIn, request);
            onError.Raise(request.Status, ReadOAuthError(request));
        }
        else if (codes is { device_code.Length: > 0, user_code.Length: > 0 })
        {
            onCodeReady.Raise(codes);
            yield return Wait.For(CoPollForToken(flowId, codes, onSuccess, onError));
        }
        else
        {
            Warn(k_sDeviceSignIn, $"what {FailureLog.HostOf(request.Url)} sent holds no codes");
            onError.Raise(0, "Invalid device authorization response");
        }
    }

    private IEnumerator<Wait> CoPollForToken(
        int flowId, DeviceAuthorizationResponseCB codes, Action? onSuccess, Action<long, string>? onError)
    {
        var interval = codes.interval > 0 ? codes.interval : k_fDefaultPollSeconds;
        var lifetime = Math.Max(codes.expires_in, k_iShortestLifetimeSeconds);
        var deadline = Time.Real + lifetime;
        while (true)
        {
            // A provider that asked for time is not polled before then: the poll would only wait for its turn, perhaps past
            // the deadline. Past the codes' lifetime no poll can succeed: a longer wait would leave the trainee waiting for
            // nothing.
            var wait = Math.Max(interval, (float)Web.SecondsUntilTurn(TokenEndpoint));
            yield return Wait.RealSeconds(Math.Min(wait, lifetime));
            if (flowId != _deviceFlowId)
                yield break;
            if (Time.Real >= deadline)
            {
                Warn(k_sDeviceSignIn, "the code ran out before it was confirmed");
                onError.Raise(400, k_sErrorExpiredToken);
                yield break;
            }

            using var poll = new WebRequest(HttpMethod.Post, TokenEndpoint, RequestBody.Form(
                ("grant_type", k_sDeviceCodeGrant), ("client_id", ClientId), ("device_code", codes.device_code)));
            yield return poll.Send();
            if (flowId != _deviceFlowId)
                yield break;
            if (!HasError(poll))
            {
                ConcludeGrant(k_sDeviceSignIn, poll, onSuccess, onError);
                yield break;
            }

            // A busy provider has not ended the sign-in, which goes on as long as the code lives: it is polled again once the
            // wait that it asked for is over, or, when it named none, more slowly, as for a slow-down.
            if (poll.IsServerBusy)
            {
                if (poll.RetryAfter is null)
                    interval += k_fSlowDownSeconds;
                continue;
            }

            // RFC 8628 §3.5: after a poll that got no response, the interval doubles, up to a minute. One that a slow-down has
            // already made longer stays.
            if (poll.Status == 0)
            {
                interval = Math.Max(interval, Math.Min(2 * interval, k_fLongestPollSeconds));
                continue;
            }

            var error = ReadOAuthError(poll, codes.device_code);
            if (error == k_sErrorSlowDown)
            {
                interval += k_fSlowDownSeconds;
            }
            else if (error != k_sErrorAuthorizationPending)
            {
                NoteRefusal(k_sDeviceSignIn, poll, codes.device_code);
                onError.Raise(poll.Status, error);
                yield break;
            }
        }
    }
}
