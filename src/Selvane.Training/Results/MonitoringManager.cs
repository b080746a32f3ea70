using Selvane.Engine.Localization;
using Selvane.Training.Backend;
using Selvane.Training.Rig;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Results;

/// <summary>
/// Keeps the current trainee's results and delivers them. A signed-in trainee waits for the relay, and may retry or
/// abandon; a demo result waits on the disk, also across runs, until the upload endpoint has accepted it.
/// </summary>
public sealed class MonitoringManager : Manager<MonitoringManager>
{
    private const float k_fSendDelaySeconds = 1;
    private const float k_fResendSeconds = 10;

    public required TsvUploader m_tsvUploader;
    public LocalizedString m_errorPopupHeader;
    public LocalizedString m_errorPopupContent;
    public LocalizedString m_errorPopupRetry;
    public LocalizedString m_errorPopupAbandon;

    /// <summary>In place of the content and the retry label once the sign-in has ended: retrying is signing in again.</summary>
    public LocalizedString m_signInEndedPopupContent;
    public LocalizedString m_signInEndedPopupRetry;

    private readonly List<MonitoringInstance> m_pendingPlayerResponses = [];

    /// <summary>The records whose upload has set off, or waits for its turn, and has not ended yet.</summary>
    private readonly HashSet<MonitoringInstance> m_uploadsUnderWay = [];

    private MonitoringInstance? m_currentMonitoringInstance;

    /// <summary>None until a module has been chosen.</summary>
    public MonitoringInstance? GetCurrentMonitoringInstance() => m_currentMonitoringInstance;

    public bool HasPendingSessions() => m_pendingPlayerResponses.Count > 0;

    public TsvUploader GetTsvUploader() => m_tsvUploader;

    public void InitNewPlayer(ModuleDataSO _module) => m_currentMonitoringInstance = new MonitoringInstance(_module);

    /// <summary>Freezes the current record with the module's scores.</summary>
    public void OnEndExperience() => m_currentMonitoringInstance?.OnEndExperience();

    /// <summary>
    /// Ends the module and sends its results. The continuation runs at once in demo mode, and otherwise when the relay has
    /// accepted them or the trainee has given up.
    /// </summary>
    public void EndCurrentPlayer(Action? _continuation)
    {
        if (m_currentMonitoringInstance is not { } record)
        {
            _continuation.Raise();
            return;
        }

        record.CreateFullFile();
        if (SessionData.IsDemo())
        {
            // On the disk first, so that quitting or crashing during the upload loses nothing.
            record.WriteResponsesToLocal();
            SendPlayerResponsesData(record, _bHandleError: true);
            _continuation.Raise();
        }
        else
        {
            StartRoutine(SendSignedIn(record, _continuation));
        }
    }

    protected override void Init()
    {
        base.Init();
        ReadPendingFiles();
        StartRoutine(ResendForever());
    }

    private void ReadPendingFiles()
    {
        var folder = MonitoringInstance.GetLocalFilesPath();
        DataFiles.Try("open", folder, () =>
        {
            foreach (var file in Directory.CreateDirectory(folder).GetFiles())
                DataFiles.Try("read", file.FullName, () => m_pendingPlayerResponses.Add(new MonitoringInstance(file.FullName)));
        });
    }

    private IEnumerator<Wait> ResendForever()
    {
        while (true)
        {
            foreach (var record in m_pendingPlayerResponses.ToArray())
                SendPlayerResponsesData(record, _bHandleError: false);
            yield return Wait.Seconds(k_fResendSeconds);
        }
    }

    // One upload of a file at a time: a server that takes longer to answer than the resend interval would otherwise be
    // sent the same file again before it has stored the first, and keep both. The next try waits for the answer, or for
    // the request's patience to run out.
    private void SendPlayerResponsesData(MonitoringInstance _record, bool _bHandleError)
    {
        if (!m_uploadsUnderWay.Add(_record))
            return;
        _record.SendResponses(
            _sent =>
            {
                m_uploadsUnderWay.Remove(_sent);
                OnSendDemoDataSuccess(_sent);
            },
            _failed =>
            {
                m_uploadsUnderWay.Remove(_failed);
                if (_bHandleError)
                    OnSendDemoDataError(_failed);
            });
    }

    private void OnSendDemoDataSuccess(MonitoringInstance _record)
    {
        _record.DeleteLocalFile();
        m_pendingPlayerResponses.Remove(_record);
    }

    private void OnSendDemoDataError(MonitoringInstance _record)
    {
        if (!m_pendingPlayerResponses.Contains(_record))
            m_pendingPlayerResponses.Add(_record);
    }

    private IEnumerator<Wait> SendSignedIn(MonitoringInstance _record, Action? _continuation)
    {
        yield return Wait.Seconds(k_fSendDelaySeconds);
        _record.SendResponses(_continuation, OnSendDataError);
    }

    /// <summary>
    /// Retrying sends again. Once the sign-in has ended, no retry could get through: the trainee signs in again instead,
    /// and the results go as soon as that has worked.
    /// </summary>
    private void OnSendDataError(Action? _continuation)
    {
        var rig = PlayerHandler.GetInstance();
        if (ApiManager.GetInstance().IsSignInOver())
        {
            rig.GetUiPopup().ShowPopup(
                m_errorPopupHeader, m_signInEndedPopupContent, m_signInEndedPopupRetry, m_errorPopupAbandon,
                () => StartRoutine(SignInAgain(_continuation)),
                _continuation);
            return;
        }

        rig.GetUiPopup().ShowPopup(
            m_errorPopupHeader, m_errorPopupContent, m_errorPopupRetry, m_errorPopupAbandon,
            () => StartRoutine(SendSignedIn(m_currentMonitoringInstance!, _continuation)),
            _continuation);
    }

    private IEnumerator<Wait> SignInAgain(Action? _continuation)
    {
        // The popup hides itself once this has been called, and the panel takes its place after that.
        yield return Wait.NextFrame;
        PlayerHandler.GetInstance().GetUiSignInAgain().ShowSignIn(
            () => m_currentMonitoringInstance!.SendResponses(_continuation, OnSendDataError),
            () => OnSendDataError(_continuation));
    }
}
