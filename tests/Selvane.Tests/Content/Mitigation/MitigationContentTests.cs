/*
 * Proves that the loader reports script mistakes in the mitigation content. Each row names a
 * shipped file, a text in it, what replaces that text and part of the complaint expected. The test
 * copies the shipped content to a scratch folder with that single file edited, loads the
 * mitigation area and looks for the complaint among the faults.
 */
using Selvane.Content.Loading;
using Selvane.Content.Mitigation.Loading;

namespace Selvane.Tests.Content.Mitigation;

public sealed class MitigationContentTests : IDisposable
{
    private const string Calls = "dialogs/mitigation/calls.yaml";

    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData(Calls, "then: [ITManager_Alert_101_Response]", "then: [ITManager_Alert_101_Response, Hangup]",
        "offer no hang-up")]
    [InlineData(Calls, "S3_HR_Informs]", "S3_HR_Informs]\n  then: [Hangup]", "must have no follow-ups")]
    [InlineData(Calls, "hr-nothing: { id: None", "hr-nothing: { id: ThankYou_09", "must have the id None")]
    [InlineData(Calls, "opens: HRManager", "opens: ITManager", "must open a call of the contact HRManager")]
    [InlineData(Calls, " S3_You_OperatorRelay,", "", "the operator's cues")]
    [InlineData("lines/en/mitigation-assistant.yaml", "<board>To", "To", "lacks the cue")]
    [InlineData("mitigation/matrix.yaml", ", second: S3_Notepad_HowUrgentNow", "", "HowUrgent needs a \"second\" question")]
    [InlineData("mitigation/updates.yaml", "[ITManager_Alert_101_Response]", "[ITManager_Alert_101]", "would not be written")]
    [InlineData("mitigation/scoring.yaml", ": 25", ": 30", "must total 100")]
    public void AnEditThatWouldBreakTheScriptIsAFaultInItsFile(string file, string shipped, string edited, string complaint)
    {
        // The whole shipped folder is copied, since the files are checked against each other. If a
        // row's text is no longer in its file, Replace changes nothing and the row fails for want
        // of its fault.
        var folder = ContentFolder.Shipped;
        foreach (var name in folder.FilesIn("", ".yaml", ".svg"))
        {
            var text = File.ReadAllText(folder.PathOf(name));
            content.Write(name, name == file ? text.Replace(shipped, edited) : text);
        }

        var faults = content.FaultsOf(library => library.Area<MitigationContent>());

        // Other faults may come along with the expected one, but it must be blamed on the edited
        // file.
        Assert.Contains(faults, fault => fault.Origin.File == $"content/{file}" && fault.Message.Contains(complaint));
    }
}
