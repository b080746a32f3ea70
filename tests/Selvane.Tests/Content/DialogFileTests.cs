/*
 * Puts one broken node into a tiny dialog file, and checks that requiring an ending at ThankYou_09
 * reports that node's fault alone, with its file and line.
 */
using Selvane.Content.Loading;
using Selvane.Content.Narration;
using Selvane.Content.Narration.Loading;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Tests.Content;

public sealed class DialogFileTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("a: { then: [Hangup] }", "needs an \"id\"")]
    [InlineData("a: { id: None, then: [Hungup] }", "There is no dialog node \"Hungup\".")]
    [InlineData("a: { id: None, then: [a] }", "leads to no end")]
    [InlineData("a: { id: None, opens: Police, then: [Hangup, a] }", "needs an \"answer\"")]
    [InlineData("a: { id: ThankYou_09, then: [Hangup] }", "must have no follow-ups")]
    public void AGraphThatWouldStrandATraineeIsAFaultAtItsLine(string node, string complaint)
    {
        content.Write("texts/en/calls.yaml", "Bye: Goodbye");
        content.Write("dialogs/test/calls.yaml", $"Hangup: {{ answer: Bye }}\n{node}\nThankYou_09: {{ }}");

        // Single also fails on a second fault, so a new row should break one rule only.
        var fault = Assert.Single(content.FaultsOf(library => library.Dialogs("test").RequireEndings(DialogID.ThankYou_09)));

        Assert.Equal(new Origin("content/dialogs/test/calls.yaml", 2), fault.Origin);
        Assert.Contains(complaint, fault.Message);
    }
}
