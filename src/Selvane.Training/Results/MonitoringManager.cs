using System.Globalization;
using Selvane.Engine.Localization;
using Selvane.Engine.Net;
using Selvane.Training.Backend;
using Selvane.Training.Rig;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Results;

/// <summary>
/// Keeps the current trainee's results and delivers them. A signed-in trainee waits for the relay, and may retry or
/// abandon (see <see cref="RelayDelivery"/>); a demo result waits on the disk, also across runs, until the upload endpoint
/// has accepted it. A demo result that this computer cannot keep is told of, and the trainee chooses.
/// </summary>
public sealed class MonitoringManager : Manager<MonitoringManager>
{
    private const float k_fResendSeconds = 10;

    public required TsvUploader m_tsvUploader;
    public LocalizedString m_errorPopupHeader;
    public LocalizedString m_errorPopupContent;
    public LocalizedString m_errorPopupRetry;
    public LocalizedString m_errorPopupAbandon;

    /// <summary>In place of the content and the retry label once the sign-in has ended: retrying is signing in again.</summary>
    public LocalizedString m_signInEndedPopupContent;
    public LocalizedString m_signInEndedPopupRetry;

    /// <summary>
    /// In place of the header and the content while the relay asks for time: without saying how long, within a minute, or
    /// within a number of minutes, its VALUE.
    /// </summary>
    public LocalizedString m_busyPopupHeader;
    public LocalizedString m_busyPopupContent;
    public LocalizedString m_busyPopupContentSoon;
    public LocalizedString m_busyPopupContentMinutes;

    /// <summary>In place of the header and the content while the results are on their way and no answer has come yet.</summary>
    public LocalizedString m_latePopupHeader;
    public LocalizedString m_latePopupContent;

    /// <summary>In place of the header and the content while the results have not left, and no server has said why.</summary>
    public LocalizedString m_waitingPopupHeader;
    public LocalizedString m_waitingPopupContent;

    /// <summary>In place of the header, the content and the retry label once results left and no answer came back.</summary>
    public LocalizedString m_lostPopupHeader;
    public LocalizedString m_lostPopupContent;
    public LocalizedString m_lostPopupRetry;

    /// <summary>In place of the header and the content when a demo result could not be written to this computer.</summary>
    public LocalizedString m_notKeptPopupHeader;
    public LocalizedString m_notKeptPopupContent;

    private readonly List<MonitoringInstance> m_pendingPlayerResponses = [];

    /// <summary>The demo results that could not be written, and what leads the trainee on once they are kept or sent.</summary>
    private readonly Dictionary<MonitoringInstance, Action?> m_unkeptResults = [];

    /// <summary>Demo results that the trainee discarded while an upload of them was on its way, which cannot be called back.</summary>
    private readonly HashSet<MonitoringInstance> m_discardedResults = [];

    /// <summary>The records whose upload has set off, or waits for its turn, and has not ended yet.</summary>
    private readonly HashSet<MonitoringInstance> m_uploadsUnderWay = [];

    /// <summary>Delivered, but still on the disk: they are never sent again.</summary>
    private readonly DeliveredFiles m_deliveredFiles = new();

    private MonitoringInstance? m_currentMonitoringInstance;

    /// <summary>None until a module has been chosen.</summary>
    public MonitoringInstance? GetCurrentMonitoringInstance() => m_currentMonitoringInstance;

    public bool HasPendingSessions() => m_pendingPlayerResponses.Count > 0;

    public TsvUploader GetTsvUploader() => m_tsvUploader;

    public void InitNewPlayer(ModuleDataSO _module) => m_currentMonitoringInstance = new MonitoringInstance(_module);

    /// <summary>Freezes the current record with the module's scores.</summary>
    public void OnEndExperience() => m_currentMonitoringInstance?.OnEndExperience();

    /// <summary>
    /// Ends the module and sends its results. The continuation runs at once in demo mode, once the results are on the disk,
    /// and otherwise when the relay or the upload endpoint has accepted them or the trainee has given up.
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
            // On the disk first, so that quitting or crashing during the upload loses nothing. Results that the disk
            // refuses go from memory all the same, and the trainee is told.
            var bIsKept = record.WriteResponsesToLocal();
            if (!bIsKept)
                m_unkeptResults[record] = _continuation;
            SendPlayerResponsesData(record, _bHandleError: true);
            if (bIsKept)
                _continuation.Raise();
            else if (m_unkeptResults.ContainsKey(record))
                TellNotKept(record);
        }
        else
        {
            new RelayDelivery(this, record, _continuation).Start();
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
        m_deliveredFiles.Load(folder);
        DataFiles.Try("open", folder, () =>
        {
            foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !m_deliveredFiles.Contains(file.Name)))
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
    // the request's time limit of minutes to run out.
    private void SendPlayerResponsesData(MonitoringInstance _record, bool _bHandleError)
    {
        if (!m_uploadsUnderWay.Add(_record))
            return;
        _record.SendResponses(
            _sent =>
            {
                m_uploadsUnderWay.Remove(_sent);
                m_discardedResults.Remove(_sent);
                OnSendDemoDataSuccess(_sent);

                // An accepted upload delivers results that the disk refused.
                if (m_unkeptResults.Remove(_sent, out var leave))
                {
                    HideResultsPopup();
                    leave.Raise();
                }
            },
            _failed =>
            {
                m_uploadsUnderWay.Remove(_failed);
                if (_bHandleError && !m_discardedResults.Remove(_failed))
                    OnSendDemoDataError(_failed);
            });
    }

    private void OnSendDemoDataSuccess(MonitoringInstance _record)
    {
        if (!_record.DeleteLocalFile())
            m_deliveredFiles.Add(_record.GetFileName());
        m_pendingPlayerResponses.Remove(_record);
    }

    private void OnSendDemoDataError(MonitoringInstance _record)
    {
        if (!m_pendingPlayerResponses.Contains(_record))
            m_pendingPlayerResponses.Add(_record);
    }

    /// <summary>Trying again writes again; discarding is the trainee's choice, and drops what waits in memory.</summary>
    private void TellNotKept(MonitoringInstance _record) => ShowResultsPopup(
        new ResultsNotice(EResultsNotice.NotKept),
        () =>
        {
            if (!m_unkeptResults.ContainsKey(_record))
                return;
            if (!_record.WriteResponsesToLocal())
            {
                // The popup hides itself once this has been called.
                StartRoutine(TellNotKeptNextFrame(_record));
                return;
            }

            m_unkeptResults.Remove(_record, out var leave);
            leave.Raise();
        },
        () =>
        {
            if (!m_unkeptResults.Remove(_record, out var leave))
                return;
            m_pendingPlayerResponses.Remove(_record);
            if (m_uploadsUnderWay.Contains(_record))
                m_discardedResults.Add(_record);
            leave.Raise();
        });

    private IEnumerator<Wait> TellNotKeptNextFrame(MonitoringInstance _record)
    {
        yield return Wait.NextFrame;
        if (m_unkeptResults.ContainsKey(_record))
            TellNotKept(_record);
    }

    internal static void HideResultsPopup()
    {
        if (PlayerHandler.TryGetInstance()?.GetUiPopup() is { } popup && popup.IsVisible())
            popup.Hide();
    }

    /// <summary>Shows the results popup with the words of the notice, trying again and discarding as its two buttons.</summary>
    internal void ShowResultsPopup(ResultsNotice _notice, Action _onRetry, Action _onDiscard)
    {
        var (header, content, retry) = _notice.Kind switch
        {
            EResultsNotice.SignInEnded => (m_errorPopupHeader, m_signInEndedPopupContent, m_signInEndedPopupRetry),
            EResultsNotice.NotSetOff => (m_waitingPopupHeader, m_waitingPopupContent, m_errorPopupRetry),
            EResultsNotice.Busy => (m_busyPopupHeader, m_busyPopupContent, m_errorPopupRetry),
            EResultsNotice.BusySoon => (m_busyPopupHeader, m_busyPopupContentSoon, m_errorPopupRetry),
            EResultsNotice.BusyMinutes => (m_busyPopupHeader, m_busyPopupContentMinutes, m_errorPopupRetry),
            EResultsNotice.OnItsWay => (m_latePopupHeader, m_latePopupContent, m_errorPopupRetry),
            EResultsNotice.AnswerLost => (m_lostPopupHeader, m_lostPopupContent, m_lostPopupRetry),
            EResultsNotice.NotKept => (m_notKeptPopupHeader, m_notKeptPopupContent, m_errorPopupRetry),
            _ => (m_errorPopupHeader, m_errorPopupContent, m_errorPopupRetry),
        };
        var value = _notice.Kind == EResultsNotice.BusyMinutes ? _notice.Minutes.ToString(CultureInfo.InvariantCulture) : null;
        PlayerHandler.TryGetInstance()?.GetUiPopup()
            .ShowPopup(header, content, retry, m_errorPopupAbandon, _onRetry, _onDiscard, value);
    }
}
