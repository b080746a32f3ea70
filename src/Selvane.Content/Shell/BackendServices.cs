using Selvane.Training.Backend;
using Selvane.Training.Results;

namespace Selvane.Content.Shell;

/// <summary>The two managers that talk to the back-end, for the start-up queue's templates.</summary>
public static class BackendServices
{
    public static ApiManager Api(BackendSettings settings) => new SceneObject(nameof(ApiManager)).Add(new ApiManager(settings));

    public static MonitoringManager ResultsKeeper(BackendSettings settings)
    {
        var library = ContentLibrary.Current;
        var keeper = new SceneObject(nameof(MonitoringManager));
        return keeper.Add(new MonitoringManager
        {
            m_tsvUploader = keeper.Add(new TsvUploader(settings)),
            m_errorPopupHeader = library.Term("Results_Error_Header"),
            m_errorPopupContent = library.Term("Results_Error_Content"),
            m_errorPopupRetry = library.Term("Results_Error_Retry"),
            m_errorPopupAbandon = library.Term("Results_Error_Abandon"),
            m_signInEndedPopupContent = library.Term("Results_SignInEnded_Content"),
            m_signInEndedPopupRetry = library.Term("Results_SignInEnded_Retry"),
        });
    }
}
