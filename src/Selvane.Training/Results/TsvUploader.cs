using System.Text;
using Selvane.Engine.Net;
using Selvane.Training.Backend;

namespace Selvane.Training.Results;

/// <summary>Uploads the results files of demo runs.</summary>
public sealed class TsvUploader(BackendSettings _settings) : Component
{
    private readonly string m_uploadUrl = BackendSettings.Address(_settings.ResultsHost, "/Calyra_Upload.php");
    private readonly string k_sApiKey = _settings.ApiKey;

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

        using var request = new WebRequest(HttpMethod.Post, m_uploadUrl, RequestBody.Multipart(
            FormPart.File("file", _fileName, "text/tab-separated-values", Encoding.UTF8.GetBytes(_text)),
            FormPart.Text("api_key", k_sApiKey),
            FormPart.Text("build", "PROD")));
        yield return request.Send();
        if (request.Error is null)
        {
            _onSuccess.Raise(_record);
            yield break;
        }

        FailureLog.Write($"Uploading the results file {_fileName}", FailureLog.Outcome(request), k_sApiKey);
        _onError.Raise(_record);
    }

    protected override void OnCreated()
    {
        if (m_uploadUrl.Length > 0 && !Web.IsAddress(m_uploadUrl))
            Log.Warning($"The setting {nameof(BackendSettings.ResultsHost)} is not an http or https address.");
    }
}
