/*
 * Checks that a faulty question is reported once, with its file and line. Each row is put into an
 * otherwise complete little content folder, whose module names the questionnaire, and the module
 * catalogue is then loaded from it.
 */
using Selvane.Content.Shell;

namespace Selvane.Tests.Content;

public sealed class QuestionnaireFileTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("{ title: Title }", "A question needs either a scale or a choice.")]
    [InlineData("{ title: Title, scale: { from: 2, to: 5, low: Title, high: Title } }", "A scale starts from 0 or 1")]
    [InlineData("{ title: Title, scale: { from: 1, to: 0, low: Title, high: Title } }", "A scale starts from 0 or 1")]
    [InlineData("{ title: Title, choice: { options: Title } }", "This choice needs 2 to 8 options")]
    [InlineData("{ title: Title, choice: { options: Options } }", "\"Options\" has 3 options in French but 2 in English.")]
    public void AQuestionThatCouldNotBeAnsweredOrRecordedIsAFaultAtItsLine(string question, string complaint)
    {
        content.Write("modules.yaml", """
            Detection: { name: Title, description: Title, duration: Title, picture: dot,
              trainingId: t, scene: End, questionScene: End, before: quiz }
            """);
        content.Write("pictures/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""");
        content.Write("questionnaires/quiz.yaml", $"# A comment\nfirst: {question}");
        // The empty piece after the last semicolon does not count, so English has 2 options
        // against 3 in French. "Title" holds one option, too few for a choice.
        content.Write("texts/en/quiz.yaml", "Title: Well?\nOptions: Yes; No ;");
        content.Write("texts/fr/quiz.yaml", "Options: Oui; Non; Bof");
        var faults = content.FaultsOf(library => library.Area<ModuleCatalogue>());

        // Single also demands that the rest of the folder loads without a fault.
        Assert.StartsWith($"content/questionnaires/quiz.yaml:2: {complaint}", Assert.Single(faults).ToString());
    }
}
