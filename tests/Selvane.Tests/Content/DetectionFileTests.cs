/*
 * Copies the shipped detection files into scratch content, changes one piece of text, and expects
 * loading to report a given complaint that the unchanged copy did not raise.
 */
using Selvane.Content;
using Selvane.Content.Detection.Files;
using Selvane.Content.Loading;

namespace Selvane.Tests.Content;

/// <summary>Edits to the shipped files that would strand a trainee in the Detection module.</summary>
public sealed class DetectionFileTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Each row holds a file, the text to replace, its replacement and a part of the expected
    /// message. Replace changes every occurrence, and changes nothing if the text is not found, so
    /// a row has to quote the shipped file exactly, indentation included.
    /// </summary>
    [Theory]
    [InlineData("detection/calls.yaml", "west-alarm, ", "", "\"alarm\" lacks an opening for WestFacility")]
    [InlineData("detection/calls.yaml", "clue: SuspiciousEventFirewall", "clue: AlertInfoNode", "No answer reports the clue")]
    [InlineData("detection/calls.yaml", "FacilityManager_StartGiveClues_17", "manager-calm", "gives away clues not yet found")]
    [InlineData("dialogs/detection/manager.yaml", "- FacilityManager_OperationRunning_06", "- Hangup", "must offer")]
    [InlineData("dialogs/detection/manager.yaml", "WellDone]", "WellDone], then: [Hangup]", "must have no follow-ups")]
    [InlineData("dialogs/detection/facilities.yaml", "EastFacility_AskChlorineChange, ", "", "its clue cannot be found")]
    [InlineData("detection/alerts.yaml", "Alert_BackupScheduler", "None", "The tutorial cannot be finished")]
    [InlineData("detection/firewall.yaml", "Firewall_LoginBrookSuccessful", "None", "Production cannot be stopped")]
    [InlineData("detection/scada.yaml", "title: Scada_SouthTank", "title: Scada_SouthTank\n    agenda: [0, 0]", "and no other")]
    [InlineData("detection/scada.yaml", "  Q_NOT_C: { name", "  Undefined: { name", "Q_NOT_C has no reading")]
    public void AreFaults(string file, string from, string to, string complaint)
    {
        // The filter looks at the whole path, so the files under dialogs/detection come along with
        // those under detection.
        var shipped = ContentFolder.Shipped;
        foreach (var each in shipped.Files.Where(each => each.Contains("detection") && each.EndsWith(".yaml")))
            content.Write(each, File.ReadAllText(shipped.PathOf(each)));
        // Without this check, a complaint that the shipped files already raise would let a row
        // pass whatever its edit did.
        Assert.DoesNotContain(content.FaultsOf(Load), IsComplaint);

        content.Write(file, File.ReadAllText(shipped.PathOf(file)).Replace(from, to));
        Assert.Contains(content.FaultsOf(Load), IsComplaint);

        bool IsComplaint(Fault fault) => fault.ToString().Contains(complaint);
    }

    /// <summary>
    /// Rows that edit a dialog file rely on these four areas as well, since no dialogs are asked
    /// for here by themselves.
    /// </summary>
    private static void Load(ContentLibrary library)
    {
        library.Area<CallsFile>();
        library.Area<AlertsFile>();
        library.Area<FirewallFile>();
        library.Area<ScadaFile>();
    }
}
