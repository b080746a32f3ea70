/*
 * Plants faults in a scratch content folder, runs the content check over it and compares the
 * reported faults. Assigning to the content by path writes a file, and each scene is passed as a
 * name with a function that builds its objects from the library. Quiz, Holder and Plant exist to
 * give the check something that uses texts, lines and pictures. A fault's text begins with its
 * file and line, so the line breaks inside the planted files matter: moving an entry changes the
 * expected result.
 */
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Tools.Checking;
using Selvane.Training.Narration.Sound;

namespace Selvane.Tests.Words;

public sealed class CheckTests : IDisposable
{
    private readonly SpokenContent content = new();

    [Fact]
    public void EveryFaultIsListedAtOnceWithItsFileAndLine()
    {
        content["texts/en/a.yaml"] = "Score: '{VALUE} points'\nAnswer: \"Yes\\tNo\"\nSpare: Unused by PLC-1\nRow: In a template 水";
        // Against the English, this renames a parameter, changes the lettering PLC-1 to API-1,
        // adds "Stray" and leaves out "Row".
        content["texts/fr/a.yaml"] = "Caller: Nadia\nScore: '{VALEUR} points'\nAnswer: Oui\nSpare: Libre pour API-1\nStray: Perdu";
        // "Hello" carries the cue "now", which the French lacks. "Aside" has an unknown speaker,
        // and nothing says it.
        content["lines/en/a.yaml"] =
            "Hello: { speaker: Narrator, text: Hello <now>there. }\nAside: { speaker: Ghost, text: Boo. }";
        content["lines/fr/a.yaml"] = "Hello: Bonjour.\nAside: Hou.";
        // "Hello" exists and "Goodbye" does not. The misspelt quizz.yaml is there to be reported
        // as read by nothing.
        content["quiz.yaml"] = "answer: Answer\nsay: [Hello, Goodbye]";
        content["quizz.yaml"] = "";
        content["sounds/click.ogg"] = "not a sound";
        content["pictures/torn.svg"] = "<svg";

        // A scene whose builder throws must become a fault of its own and not end the check.
        var faults = CheckCommand.Check(
            content.Root, [("scene Quiz", BuildQuiz), ("scene Broken", _ => throw new InvalidOperationException())]);

        string[] expected =
        [
            "content/lines/en/a.yaml:1: voices/en/Hello.ogg is missing",
            "content/lines/en/a.yaml:2: Unknown speaker",
            "content/lines/en/a.yaml:2: Nothing says",
            "content/lines/fr/a.yaml:1: This has the cues [], English [now]",
            "content/lines/fr/a.yaml:1: voices/fr/Hello.ogg is missing",
            "content/pictures/torn.svg: This picture cannot be read",
            "content/quiz.yaml:2: There is no spoken line \"Goodbye\"",
            "content/quizz.yaml: Nothing reads",
            "content/sounds/click.ogg: This is damaged",
            "content/texts/en/a.yaml:2: \"Answer\" reaches a results file",
            "content/texts/en/a.yaml:3: Nothing shows",
            "content/texts/en/a.yaml:4: \"Row\" is missing in French",
            "content/texts/en/a.yaml:4: The font cannot show",
            "content/texts/fr/a.yaml:2: This has the parameters [{VALEUR}]",
            "content/texts/fr/a.yaml:4: This has the lettering [API-1], English [PLC-1]",
            "content/texts/fr/a.yaml:5: There is no \"Stray\" in English",
            "scene Broken: This cannot be built",
            "scene Quiz: There is no text \"Misspelt\"",
        ];
        // The comparer gets the expected item first and needs only the start of each message to
        // match. The two sequences must still agree in length and order, so an extra fault fails
        // the test.
        Assert.Equal(
            expected,
            faults.Where(fault => !fault.IsWarning).Select(fault => fault.ToString()),
            (start, fault) => fault.StartsWith(start, StringComparison.Ordinal));
        // Warnings are left out of the exact list above, so the fallback to English is looked for
        // separately.
        Assert.Contains(faults, fault => fault is { IsWarning: true, Message: "German falls back to English." });
    }

    [Fact]
    public void ALanguageThatWritesTypographicMarksKeepsToThemInTextsAndSubtitles()
    {
        // English and Italian have straight apostrophes here, and English a plain space before the
        // question mark, yet neither may be reported: the rule belongs to French.
        content["texts/en/a.yaml"] = "Tip: Don't wait, go on!\nNote: It's fine ?";
        content["texts/fr/a.yaml"] = "Tip: \"L’eau n’attend pas\u00A0: continuez\u00A0! Vite\u00A0!\"\nNote: C'est bon ?";
        content["texts/it/a.yaml"] = "Tip: L'acqua non aspetta!\nNote: 'Va bene, l''ho visto'";
        content["lines/en/a.yaml"] = "Hello: { speaker: Narrator, text: It's me. }";
        // One curly apostrophe does not excuse the straight one in the same line.
        content["lines/fr/a.yaml"] = "Hello: C'est moi, l’ami !";
        content["lines/it/a.yaml"] = "Hello: Sono io, l'amico.";

        // No scenes are passed, so faults of other kinds may turn up as well. The filter keeps the
        // typographic ones.
        var faults = CheckCommand.Check(content.Root, [])
            .Where(fault => fault.Message.StartsWith("This has a ", StringComparison.Ordinal));

        const string apostrophe = "This has a straight apostrophe ('), where French has ’.";
        const string space = "This has a plain space before ?, !, :, ; or », or after «, where French has a no-break space there.";
        Assert.Equal(
            [
                $"content/lines/fr/a.yaml:1: {apostrophe}", $"content/lines/fr/a.yaml:1: {space}",
                $"content/texts/fr/a.yaml:2: {apostrophe}", $"content/texts/fr/a.yaml:2: {space}",
            ],
            faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void ARiskWithWordsOnItHasAPhotoInEachLanguageBegun()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>";
        content["texts/en/a.yaml"] = "Why: Because\nRating: Good\nWords: Password";
        content["texts/fr/a.yaml"] = "Why: Parce que\nRating: Bien\nWords: Mot de passe";
        content["prevention/inspection.yaml"] = """
            seconds: 300
            reminders: []
            risks:
              PasswordNote: { id: 1, why: Why, picture: risks/Note }
              HomeRouter: { id: 4, why: Why, picture: risks/Router }
            harmless: {}
            ratings: [{ minimumScore: 0, description: Rating }]
            """;
        content["pictures/risks/Note.svg"] = svg;
        content["pictures/risks/Router.svg"] = svg;

        // Each call runs the whole check again on a newly built scene, so the second call sees the
        // photo added in between.
        string[] Complaints() => [.. CheckCommand.Check(content.Root, [("scene Plant", _ => Plant())])
            .Where(fault => fault.Message.Contains("photo", StringComparison.Ordinal)).Select(fault => fault.ToString())];

        // Only PasswordNote is named, because HomeRouter has no label beneath it. The 4 is the
        // line of its entry in the inspection file.
        Assert.Equal(
            ["content/prevention/inspection.yaml:4: PasswordNote has words on it, but no photo in French. Run the \"photos\" command."],
            Complaints());
        // The language code goes between the picture's name and its extension, and this file alone
        // settles the complaint.
        content["pictures/risks/Note.fr.svg"] = svg;
        Assert.Empty(Complaints());
    }

    public void Dispose() => content.Dispose();

    private static SceneObject Plant()
    {
        var plant = new SceneObject("Plant");
        plant.AddChild(Risk(SuspectId.PasswordNote)).AddChild("Words").Add(new LocalizedLabel { Term = "Words" });
        plant.AddChild(Risk(SuspectId.HomeRouter));
        return plant;

        static SceneObject Risk(SuspectId id) => new SceneObject($"{id}")
            .Add(new Suspect { Id = id, IsRisk = true, Focus = (0, 1, 0), Viewpoint = (0, 0, 1) }).Owner;
    }

    private static SceneObject BuildQuiz(ContentLibrary library)
    {
        // Reading the file through the library is what makes it count as read, and its two
        // properties as used.
        library.Read<Quiz>("quiz.yaml");
        // "Row" and "Misspelt" occur only inside a template that is never instantiated here, so
        // the check must look into templates to find them.
        var row = new Template<Holder>(() => new SceneObject("Row").Add(new Holder(["Row", "Misspelt"], null)));
        return new SceneObject("Quiz").Add(new Holder(["Score"], row)).Owner;
    }

    /// <summary>
    /// The property types decide what is checked: a ResultText goes to a results file, where a tab
    /// is a fault, and each entry of Say must name a spoken line.
    /// </summary>
    private sealed record Quiz(ResultText Answer, AudioDialogClip[] Say);

    private sealed class Holder(LocalizedString[] terms, Template? template) : Component
    {
        /// <summary>
        /// Parameters of a primary constructor are stored in the object only if a member uses them.
        /// Without this property the terms and the template would not be there to find.
        /// </summary>
        public (LocalizedString[], Template?) Held => (terms, template);
    }
}
