/*
 * Creates the managers for the back-end, each on a new scene object of its own that bears the
 * manager's class name. Both methods take the back-end settings from the caller; the one for
 * results also draws its popup texts from the current content library.
 */
using Selvane.Training.Backend;
using Selvane.Training.Results;

namespace Selvane.Content.Shell;

/// <summary>The two managers that talk to the back-end, for the start-up queue's templates.</summary>
public static class BackendServices
{
    public static ApiManager Api(BackendSettings settings) => new SceneObject(nameof(ApiManager)).Add(new ApiManager(settings));

    /// <summary>
    /// The settings go to the uploader alone; the manager reaches the back-end through it.
    /// </summary>
    public static MonitoringManager ResultsKeeper(BackendSettings settings)
    {
        // Read at the time of the call, so the current library has to be in place before this
        // runs.
        var library = ContentLibrary.Current;
        var keeper = new SceneObject(nameof(MonitoringManager));
        // The inner Add runs first, as part of building the argument. The uploader is thus already
        // on the same object when the manager is added to it.
        return keeper.Add(new MonitoringManager
        {
            m_tsvUploader = keeper.Add(new TsvUploader(settings)),
            m_errorPopupHeader = library.Term("Results_Error_Header"),
            m_errorPopupContent = library.Term("Results_Error_Content"),
            m_errorPopupRetry = library.Term("Results_Error_Retry"),
            m_errorPopupAbandon = library.Term("Results_Error_Abandon"),
            m_signInEndedPopupContent = library.Term("Results_SignInEnded_Content"),
            m_signInEndedPopupRetry = library.Term("Results_SignInEnded_Retry"),
            m_busyPopupHeader = library.Term("Results_Busy_Header"),
            m_busyPopupContent = library.Term("Results_Busy_Content"),
            m_busyPopupContentSoon = library.Term("Results_Busy_Content_Soon"),
            m_busyPopupContentMinutes = library.Term("Results_Busy_Content_Minutes"),
            m_latePopupHeader = library.Term("Results_Late_Header"),
            m_latePopupContent = library.Term("Results_Late_Content"),
            m_waitingPopupHeader = library.Term("Results_Waiting_Header"),
            m_waitingPopupContent = library.Term("Results_Waiting_Content"),
            m_lostPopupHeader = library.Term("Results_Lost_Header"),
            m_lostPopupContent = library.Term("Results_Lost_Content"),
            m_lostPopupRetry = library.Term("Results_Lost_Retry"),
            m_notKeptPopupHeader = library.Term("Results_NotKept_Header"),
            m_notKeptPopupContent = library.Term("Results_NotKept_Content"),
        });
    }
}
