/*
 * Checks that a result survives when the game dies while sending it. A windowless game makes the
 * result, a real one is stopped during a stalled upload, and another on the same data folder must
 * deliver it.
 */
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Results;

namespace Selvane.Tests.Desktop;

public sealed class CrashTests
{
    [Fact]
    public void AResultOutlivesAProcessThatIsKilledDuringItsUpload()
    {
        using var backend = new TestBackend();

        // A windowless twin plays the module, which takes the real game minutes, and leaves it its data folder.
        using var twin = new Game();
        twin.Trainee.PlayPrevention(PreventionRoutes.InspectWell);
        // Read now, as the file is gone once the upload succeeds.
        var written = ResultsFile.Pending();
        (string, string?)[] settings =
        [
            ("SELVANE_DataFolder", Application.DataFolder),
            ("SELVANE_ResultsHost", backend.Address),
            ("SELVANE_ApiKey", backend.Settings.ApiKey),
        ];

        // The stall must be set before the start, or the upload could finish before the process
        // ends.
        backend.Break(Endpoint.Upload, Fault.Stall);
        using (var killed = new RealGame(settings))
            killed.WaitUntil(() => backend.RequestsTo(Endpoint.Upload).Count > 0, "the upload to stall");
        Assert.Empty(backend.Results);

        backend.Mend(Endpoint.Upload);
        using var restarted = new RealGame(settings);
        restarted.WaitUntil(() => Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()) is [], "the pending file to go");
        // Exactly one result, with its text unchanged.
        Assert.Equal(written.Text, Assert.Single(backend.Results).File.Text);
    }
}
