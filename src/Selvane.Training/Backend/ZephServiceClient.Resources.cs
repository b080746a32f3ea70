/*
 * Turns each operation of the back-end into an address, a request and a pair of callbacks. A
 * public method names its resource and its steps; Call checks the names, builds the address and
 * hands the steps to SendWithToken. That may run the steps twice, the second time after a 401 and
 * a renewal, so they make a new request, body and token header on each run. The steps end in
 * CoSend, which sends, reports and disposes. PostResultsViaRelay goes to SendWithToken directly,
 * since its address is given whole and its ResultsPost has to follow the sending.
 */
using System.Globalization;
using Selvane.Engine.Net;
using Selvane.Training.Results;

namespace Selvane.Training.Backend;

// The calls of the REST service and the request to the results relay. Each passes the gate first.
public sealed partial class ZephServiceClient
{
    private const string k_sConfigurations = "/training/configuration";
    private const string k_sActivities = "/training/activity";

    /// <summary>
    /// The content type makes CoGetText attach an empty body of that type; the other GET calls go
    /// out without a body.
    /// </summary>
    public void GetLiteProfile(Action<string>? onSuccess, Action<long, string>? onError) =>
        Call("/lite/profile", [], onError, (url, onError) => CoGetText(url, onSuccess, onError, "application/ld+json"));

    /// <summary>
    /// The lambda's own onError hides the outer one on purpose of routing: it is the callback that
    /// SendWithToken supplies, which catches a first 401 and renews the token. Steps that used the
    /// caller's callback instead would report that 401 at once and never be sent again.
    /// </summary>
    public void GetTrainingConfigurations(Action<string>? onSuccess, Action<long, string>? onError) =>
        Call(k_sConfigurations, [], onError, (url, onError) => CoGetText(url, onSuccess, onError));

    public void PostTrainingConfiguration(
        byte[] fileBytes, string filename, Action<string>? onSuccess, Action<long, string>? onError) =>
        Call(k_sConfigurations, [], onError, (url, onError) =>
            CoPostMultipartReturnText(url, fileBytes, filename, onSuccess, onError));

    public void GetTrainingConfigurationFile(string filename, Action<byte[]>? onSuccess, Action<long, string>? onError) =>
        Call(k_sConfigurations, [filename], onError, (url, onError) => CoGetBytes(url, onSuccess, onError));

    public void DeleteTrainingConfiguration(string filename, Action? onSuccess, Action<long, string>? onError) =>
        Call(k_sConfigurations, [filename], onError, (url, onError) => CoDelete(url, onSuccess, onError));

    public void GetTrainingActivities(string activityId, Action<string>? onSuccess, Action<long, string>? onError) =>
        Call(k_sActivities, [activityId], onError, (url, onError) => CoGetText(url, onSuccess, onError));

    public void PostTrainingActivity(
        string activityId, byte[] fileBytes, string filename, Action<string>? onSuccess, Action<long, string>? onError) =>
        Call(k_sActivities, [activityId], onError, (url, onError) =>
            CoPostMultipartReturnText(url, fileBytes, filename, onSuccess, onError));

    public void GetTrainingActivityFile(
        string activityId, string filename, Action<byte[]>? onSuccess, Action<long, string>? onError) =>
        Call(k_sActivities, [activityId, filename], onError, (url, onError) => CoGetBytes(url, onSuccess, onError));

    public void DeleteTrainingActivityFile(
        string activityId, string filename, Action? onSuccess, Action<long, string>? onError) =>
        Call(k_sActivities, [activityId, filename], onError, (url, onError) => CoDelete(url, onSuccess, onError));

    /// <summary>
    /// NaN and the infinities are turned away before the gate, with status 0 and no request made,
    /// because JSON has no number for them.
    /// </summary>
    public void PutTrainingCompletion(
        string activityId, float completion, bool success, Action? onSuccess, Action<long, string>? onError)
    {
        if (float.IsFinite(completion))
            Call("/training/completion", [activityId], onError, (url, onError) =>
                CoPut(url, new(completion, success), onSuccess, onError));
        else
            onError.Raise(0, "The completion is not a number");
    }

    public void GetLearningPlan(Action<string>? onSuccess, Action<long, string>? onError) =>
        Call("/learning-plan", [], onError, (url, onError) => CoGetText(url, onSuccess, onError));

    /// <summary>
    /// Hands a results file to the relay. The trainee's token travels in the form, not in a header. The request is given
    /// minutes to be answered, for a relay that has the file may store it however late it answers.
    /// </summary>
    /// <returns>What the caller follows the hand-over by, and withdraws it with.</returns>
    public ResultsPost PostResultsViaRelay(
        string relayUrl, string apiKey, string trainingId, byte[] fileBytes, string filename, float completion, bool success,
        Action? onSuccess, Action<long, string>? onError)
    {
        // The post exists before anything is sent, since the callbacks below write to it. Where
        // the sign-in has lapsed and no password is held, the gate reports within this very call,
        // so onError can run before the caller has been given the post.
        var post = new ResultsPost(relayUrl, TokenEndpoint);
        var tried = $"Sending the results file {filename} to the relay";
        SendWithToken(tried, relayUrl, CoPostRelay, (code, message) =>
        {
            // Only a failure that stands gets here, whether from the gate or from the last try.
            // The post is marked first, so that it already shows the failure when the caller's
            // callback looks at it.
            post.Fail(code);
            onError.Raise(code, message);
        }, () => post.IsWithdrawn);
        return post;

        // The token is read when the form is made, so that a renewed one goes out.
        IEnumerator<Wait> CoPostRelay(Action<long, string>? onError)
        {
            // The completion is written with a decimal point in every culture and with at most
            // four decimals: 0.87654 goes out as 0.8765, and 1 as 1.
            var form = RequestBody.Multipart(
                FormPart.Text("api_key", apiKey),
                FormPart.Text("user_token", _accessToken),
                FormPart.Text("training_id", trainingId),
                FormPart.Text("completion", completion.ToString("0.####", CultureInfo.InvariantCulture)),
                FormPart.Text("success", success ? "1" : "0"),
                FilePart(fileBytes, filename));
            var request = new WebRequest(HttpMethod.Post, relayUrl, form)
            {
                TimeLimitSeconds = ResultsDelivery.k_iTimeLimitSeconds,
            };
            // A second try makes a second request, so the post is told of each one before it sets
            // off.
            post.Track(request);
            // The API key is passed on as the sent secret, so that it is blanked in the log and in
            // the error message should the relay's answer repeat it.
            return CoSend(request, _ =>
            {
                post.Deliver();
                onSuccess.Raise();
            }, (code, message) =>
            {
                // Runs for each failed try, including a 401 that is followed by a renewal and
                // another request. It therefore speaks of this request alone and leaves post.Fail
                // to the final failure.
                post.Answered(request);
                onError.Raise(code, message);
            }, apiKey, tried);
        }
    }

    private static FormPart FilePart(byte[] fileBytes, string filename) =>
        FormPart.File("file", filename, "application/octet-stream", fileBytes);

    /// <summary>Passes the gate, then runs the steps on the address of a resource, or of something named within it.</summary>
    private void Call(
        string resource, string[] names, Action<long, string>? onError,
        Func<string, Action<long, string>?, IEnumerator<Wait>> steps)
    {
        // Escaping leaves these as they are, and they would address another resource.
        if (names.FirstOrDefault(name => name is "" or "." or "..") is { } unfit)
        {
            // An empty name is caught as well, since FirstOrDefault gives null only when no name
            // is unfit. Let through, an empty file name for activity 42 would address
            // "/training/activity/42/". The status is 0 because there is no HTTP answer.
            onError.Raise(0, $"\"{unfit}\" is not a valid activity id or file name");
            return;
        }

        // Each name is escaped by itself, so a slash within it cannot add a path segment: activity
        // 42 with the file a/b.json gives "/training/activity/42/a%2Fb.json". The resource brings
        // its own leading slash, which the trimmed base lacks, and without names it stands alone.
        var url = ZephServiceBase + string.Join('/', names.Select(System.Net.WebUtility.UrlEncode).Prepend(resource));
        SendWithToken(Calling(url), url, onFailure => steps(url, onFailure), onError);
    }

    /// <summary>
    /// Names a call by its path, leaving out the host and any query; an address that does not parse
    /// as absolute is given whole.
    /// </summary>
    private static string Calling(string url) =>
        $"Calling {(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url)}";

    /// <summary>
    /// Like the other steps, this is a plain method that returns CoSend's iterator, so the token is
    /// read as soon as it is called. FirstTry notes the token just before that and compares it
    /// after a 401; an iterator here would put the reading off until the routine is advanced.
    /// </summary>
    private IEnumerator<Wait> CoGetText(
        string url, Action<string>? onSuccess, Action<long, string>? onError, string? contentType = null)
    {
        var body = contentType is null ? null : new RequestBody(contentType, []);
        return CoSend(Authorized(HttpMethod.Get, url, body), done => onSuccess.Raise(done.Text), onError);
    }

    private IEnumerator<Wait> CoGetBytes(string url, Action<byte[]>? onSuccess, Action<long, string>? onError) =>
        CoSend(Authorized(HttpMethod.Get, url), done => onSuccess.Raise(done.Bytes), onError);

    /// <summary>
    /// The bytes are read when the steps run, perhaps after a renewal, and again for a second try.
    /// The caller must leave the array unchanged until a callback comes.
    /// </summary>
    private IEnumerator<Wait> CoPostMultipartReturnText(
        string url, byte[] fileBytes, string filename, Action<string>? onSuccess, Action<long, string>? onError)
    {
        var form = RequestBody.Multipart(FilePart(fileBytes, filename));
        return CoSend(Authorized(HttpMethod.Post, url, form), done => onSuccess.Raise(done.Text), onError);
    }

    private IEnumerator<Wait> CoPut(string url, CompletionPayload payload, Action? onSuccess, Action<long, string>? onError)
    {
        var body = RequestBody.Text("application/json", Json.Write(payload));
        return CoSend(Authorized(HttpMethod.Put, url, body), _ => onSuccess.Raise(), onError);
    }

    private IEnumerator<Wait> CoDelete(string url, Action? onSuccess, Action<long, string>? onError) =>
        CoSend(Authorized(HttpMethod.Delete, url), _ => onSuccess.Raise(), onError);

    /// <summary>
    /// Makes a request for one sending only, with the token held at this moment; CoSend disposes of
    /// it afterwards.
    /// </summary>
    private WebRequest Authorized(HttpMethod method, string url, RequestBody? body = null)
    {
        var request = new WebRequest(method, url, body);
        AddAuth(request);
        return request;
    }

    /// <param name="tried">What the request does, for the log; by default, the call of its path.</param>
    /// <remarks>A refused token is not logged here: the call is renewed and sent again first.</remarks>
    private IEnumerator<Wait> CoSend(
        WebRequest request, Action<WebRequest> onSuccess, Action<long, string>? onError, string? sentSecret = null,
        string? tried = null)
    {
        // The request stays open until the callback has returned, because the success callbacks
        // read its text or bytes and BuildError reads its body. A callback must take what it needs
        // and not keep the request.
        using (request)
        {
            yield return request.Send();
            if (HasError(request))
            {
                if (request.Status != k_iUnauthorized)
                    Warn(tried ?? Calling(request.Url), FailureLog.Outcome(request), sentSecret);
                onError.Raise(request.Status, BuildError(request, sentSecret));
            }
            else
            {
                onSuccess(request);
            }
        }
    }

    /// <summary>
    /// The whole body of the completion call; PutTrainingCompletion has made sure that the number
    /// is finite.
    /// </summary>
    private sealed record CompletionPayload(float completion, bool success);
}
