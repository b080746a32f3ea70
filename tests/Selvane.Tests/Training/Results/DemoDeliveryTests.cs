/*
 * Plays demo sessions against a scripted back end and follows each result from the local folder to
 * the upload. A test breaks the upload endpoint, starts a keeper with Launch, ends a session with
 * PlayDemo, then lets simulated time pass and compares the folder with what the server received. A
 * second Launch in the same test stands for the next start of the program, which finds the files
 * left by the one before. Faults must be set before PlayDemo, because the first upload sets off
 * when the session ends.
 */
using Selvane.Content;
using Selvane.Content.Shell;
using Selvane.Engine.Net;
using Selvane.Testing;
using Selvane.Testing.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;

namespace Selvane.Tests.Training.Results;

public sealed class DemoDeliveryTests : IDisposable
{
    private readonly Host host = new();

    public DemoDeliveryTests() => ContentLibrary.Open();

    private static string Folder => MonitoringInstance.GetLocalFilesPath();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AResultIsOnTheDiskBeforeItsUploadAndOutlivesTheRun()
    {
        // A stalled upload never gets an answer, so the file seen next was written without waiting
        // for the server.
        host.Backend.Break(Endpoint.Upload, Fault.Stall);
        PlayDemo(Launch(host.Backend.Settings));
        var (name, text) = (Path.GetFileName(Directory.GetFiles(Folder).Single()), ResultsFile.Pending().Text);
        host.Run(5);

        host.Backend.Mend(Endpoint.Upload);
        // The new keeper has only the folder to go by, so receiving the same name and text proves
        // that the result was read back from disk.
        var keeper = Launch(host.Backend.Settings);
        host.Step();

        Assert.Equal((name, text), host.Backend.Results.Select(sent => (sent.FileName, sent.File.Text)).Single());
        // The search covers the whole data folder, so a leftover marker or temporary file would
        // fail the test as well as the result itself.
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories));
        Assert.False(keeper.HasPendingSessions());
    }

    [Fact]
    public void ARefusedResultGoesOutEveryTenSecondsUntilItIsAccepted()
    {
        host.Backend.Break(Endpoint.Upload, Fault.Refuse());
        PlayDemo(Launch(host.Backend.Settings));
        host.Run(25);
        // Three requests fit into 25 s: one at the end of the session, then one at about 10 s and
        // one at about 20 s. The file has to stay until one of them is accepted.
        Assert.Equal(3, host.Backend.RequestsTo(Endpoint.Upload).Count);
        Assert.Single(Directory.GetFiles(Folder));

        host.Backend.Mend(Endpoint.Upload);
        host.Run(30);
        Assert.Single(host.Backend.Results);
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void ResendsToASilentServerWaitForTheUploadBeforeThem()
    {
        host.Backend.Break(Endpoint.Upload, Fault.Stall);
        PlayDemo(Launch(host.Backend.Settings));
        var most = 0;
        // Sampled at every step, because two overlapping uploads could come and go between two
        // checks made only at the end.
        host.Stepped += () => most = Math.Max(most, Web.InFlight.Count);
        // The extra 15 s leave room for one ten-second pass after the first try has timed out,
        // hence two requests in all.
        host.Run(ResultsDelivery.k_iTimeLimitSeconds + 15);

        // A try is given minutes before it counts as lost, and the next sets off at the following pass.
        Assert.Equal(1, most);
        Assert.Equal(2, host.Backend.RequestsTo(Endpoint.Upload).Count);
    }

    [Fact]
    public void WithoutABackEndTheResultStaysAndNothingIsSentOrLogged()
    {
        PlayDemo(Launch(new BackendSettings()));
        Assert.Empty(Web.InFlight);
        host.Run(25);
        // With no server configured the file is the only copy, so it must still be there after
        // several passes.
        Assert.Equal("0/0", ResultsFile.Pending()["Final Score"]);
        Assert.Empty(host.Logged);
    }

    [Fact]
    public void AnUnreadableFileIsLeftInPlaceWhileTheOthersGoOut()
    {
        host.ExpectsErrors = true;
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "by hand.txt"), "a\nb");
        // The handle shares nothing and stays open to the end of the method, so every attempt to
        // read this file fails while the test runs.
        using var locked = File.Open(Path.Combine(Folder, "locked.tsv"), FileMode.Create, FileAccess.Write, FileShare.None);
        Launch(host.Backend.Settings);
        host.Run(15);

        Assert.Equal("by hand.txt", Assert.Single(host.Backend.Results).FileName);
        Assert.Equal([locked.Name], Directory.GetFiles(Folder));
        // The folder is gone over more than once in 15 s, yet the unreadable file may be reported
        // only once.
        Assert.Contains("locked.tsv", Assert.Single(host.TakeErrors()));
    }

    // The trainee waits until the upload from memory has been accepted, which counts as the result's delivery.
    [Fact]
    public void AResultThatCannotBeWrittenIsStillResentFromMemory()
    {
        host.ExpectsErrors = true;
        // A plain file at the folder's path makes it impossible to create the folder, so the
        // result exists only in memory.
        File.WriteAllText(Folder, "A file stands where the folder belongs.");
        host.Backend.Break(Endpoint.Upload, Fault.Drop);
        var hasMovedOn = PlayDemo(Launch(host.Backend.Settings), isKept: false);
        host.Run(1);
        Assert.False(hasMovedOn());
        host.Backend.Mend(Endpoint.Upload);
        host.Run(10);

        Assert.True(hasMovedOn());
        Assert.Single(host.Backend.Results);
        Assert.Equal(2, host.TakeErrors().Count);
    }

    [Fact]
    public void ADeliveredFileThatCannotBeRemovedIsNeverSentAgainAndGoesAtALaterStart()
    {
        host.Backend.Break(Endpoint.Upload, Fault.Refuse());
        PlayDemo(Launch(host.Backend.Settings));
        var file = Directory.GetFiles(Folder).Single();

        // Put there by hand, and so read only at the next start.
        File.WriteAllText(Path.Combine(Folder, "by hand.tsv"), "a\nb");
        // The lock lets the upload succeed but not the deletion. In the 25 s that follow, further
        // passes meet the same file and must not send it again.
        using (Locked.File(file))
        {
            host.Backend.Mend(Endpoint.Upload);
            host.Run(25);
            Assert.Single(host.Backend.Results);

            // Nor is it sent in the runs that follow while another program holds it, but the files beside it go as ever.
            Launch(host.Backend.Settings);
            host.Run(25);
            Assert.Equal([Path.GetFileName(file), "by hand.tsv"], host.Backend.Results.Select(sent => sent.FileName));
            Assert.Contains(file, Directory.GetFiles(Folder));
        }

        // With the lock released, the next start removes the file without a third upload, along
        // with whatever was stored to remember that it had been delivered.
        Launch(host.Backend.Settings);
        host.Run(25);
        Assert.Equal(2, host.Backend.Results.Count);
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories));
        Assert.Contains(host.Logged, entry => entry.Type == LogType.Warning && entry.Message.Contains("cannot be removed"));
    }

    private static MonitoringManager Launch(BackendSettings settings) =>
        Managers.Create(() => BackendServices.ResultsKeeper(settings));

    /// <param name="isKept">Whether the result can be written, so that the trainee moves on at once.</param>
    /// <returns>Whether the trainee has moved on.</returns>
    private static Func<bool> PlayDemo(MonitoringManager keeper, bool isKept = true)
    {
        // The returned function reads this captured variable, so a caller sees a change that comes
        // after the method has returned.
        var hasMovedOn = false;
        SessionData.SetDemoMode(true);
        keeper.InitNewPlayer(new ModuleDataSO { m_eID = EModuleName.Mitigation });
        keeper.OnEndExperience();
        keeper.EndCurrentPlayer(() => hasMovedOn = true);
        // No step has run since the session ended, so a result that can be written must release
        // the trainee within the call itself.
        Assert.Equal(isKept, hasMovedOn);
        return () => hasMovedOn;
    }
}
