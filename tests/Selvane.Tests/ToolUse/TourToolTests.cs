using Selvane.Desktop.Hosting;
using Selvane.Testing.Backend;

namespace Selvane.Tests.ToolUse;

/// <summary>The tools' <c>tour</c>, which plays a route on a computer that may be a training machine.</summary>
public sealed class TourToolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATourPlaysInAFolderOfItsOwnAgainstNoBackendUnlessItIsToldOtherwise(bool isTold)
    {
        using var backend = new TestBackend();
        var player = Directory.CreateTempSubdirectory("selvane-player-");
        var told = Directory.CreateTempSubdirectory("selvane-told-");
        var pictures = Directory.CreateTempSubdirectory("selvane-pictures-");
        try
        {
            // A demo module, which counts a demo launch and sends its results to the study.
            string[] words = ["tour", "prevention", "--out", pictures.FullName, "--size", "320x180"];
            var settings = Path.Combine(told.FullName, "staging.json");
            File.WriteAllText(settings, Json.Write(backend.Settings));
            string[] asked = ["--data-folder", Path.Combine(told.FullName, "data"), "--backend", settings];

            var (exitCode, _, errors) = ToolProcess.Run(
                [.. words, .. isTold ? asked : []],
                ("SELVANE_DataFolder", player.FullName),
                ("SELVANE_ResultsHost", backend.Address),
                ("SELVANE_ApiKey", backend.Settings.ApiKey));

            // What the system's libraries say on standard error is theirs; the game marks its own lines.
            Assert.Equal((0, ""), (exitCode, ToolProcess.OwnLines(errors)));
            Assert.NotEmpty(pictures.GetFiles("*.png"));
            Assert.Empty(player.GetFileSystemInfos());
            Assert.Equal(isTold ? 1 : 0, backend.Results.Count);
            string[] kept = ["DemoData", LogFile.Name];
            var keeps = Directory.Exists(asked[1]) ? Directory.GetFileSystemEntries(asked[1]).Select(Path.GetFileName) : [];
            Assert.Equal(isTold ? kept : [], keeps.OfType<string>().Intersect(kept).Order());
        }
        finally
        {
            foreach (var folder in new[] { player, told, pictures })
                folder.Delete(recursive: true);
        }
    }
}
