using System.Text;
using Selvane.Engine.Net;
using Selvane.Training.Backend;

namespace Selvane.Training.Results;

/// <summary>Uploads the results files of demo runs.</summary>
public sealed class TsvUploader(BackendSettings _settings) : Component
{
    private readonly string m_uploadUrl = BackendSettings.Address(_settings.ResultsHost, "/Calyra_Upload.php");
    private readonly string k_sApiKey = _settings.ApiKey;

    /// <summary>For each file whose upload has failed, how it failed last, as the log told it.</summary>
    private readonly Dictionary<string, string> m_reportedFailures = [];

    public void StartUpload(
        string _text, string _fileName, Action<MonitoringInstance>? _onSuccess, Action<MonitoringInstance>? _onError,
        MonitoringInstance _record) =>
        StartRoutine(UploadMemoryData(_text, _fileName, _onSuccess, _onError, _record));

    /// <summary>Without a results host the upload fails at once, and nothing goes on the network.</summary>
    public IEnumerator<Wait> UploadMemoryData(
        string _text, string _fileName, Action<MonitoringInstance>? _onSuccess, Action<MonitoringInstance>? _onError,
        MonitoringInstance _record)
    {
        if (!Web.IsAddress(m_uploadUrl))
        {
            _onError.Raise(_record);
            yield break;
        }

        // An endpoint that has the file may store it however late it answers, so the upload is given as long as any results
        // request before it counts as lost and the file may go again.
        using var request = new WebRequest(HttpMethod.Post, m_uploadUrl, RequestBody.Multipart(
            FormPart.File("file", _fileName, "text/tab-separated-values", Encoding.UTF8.GetBytes(_text)),
            FormPart.Text("api_key", k_sApiKey),
            FormPart.Text("build", "PROD")))
        {
            TimeLimitSeconds = ResultsDelivery.k_iTimeLimitSeconds,
        };
        yield return request.Send();
        if (request.Error is null)
        {
            if (m_reportedFailures.Remove(_fileName))
                Log.Info($"The results file {_fileName} has been delivered to {FailureLog.HostOf(m_uploadUrl)}.");
            _onSuccess.Raise(_record);
            yield break;
        }

        // A file that keeps failing the same way is told of once, and again only when the outcome changes: a kiosk whose
        // server is down would otherwise write a line every ten seconds for each file.
        var outcome = FailureLog.Outcome(request);
        if (m_reportedFailures.GetValueOrDefault(_fileName) != outcome)
            FailureLog.Write($"Uploading the results file {_fileName}", outcome, k_sApiKey);
        m_reportedFailures[_fileName] = outcome;
        _onError.Raise(_record);
    }

    protected override void OnCreated()
    {
        if (m_uploadUrl.Length > 0 && !Web.IsAddress(m_uploadUrl))
            Log.Warning($"The setting {nameof(BackendSettings.ResultsHost)} is not an http or https address.");
    }
}
