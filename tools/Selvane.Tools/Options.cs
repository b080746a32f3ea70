using System.CommandLine.Parsing;
using System.Globalization;
using Selvane.Content.Shell.Entrance;

namespace Selvane.Tools;

/// <summary>The kinds of option and argument that the commands share.</summary>
internal static class Options
{
    /// <summary>The content that is being worked on, rather than the copy beside the program.</summary>
    public static Option<string> Content { get; } = new("--content")
    {
        HelpName = "DIR",
        Description = "The content folder to work on, if not the one at the top of the repository.",
        DefaultValueFactory = _ => "content",
    };

    /// <summary>One of the languages that a trainee can choose, for the commands that play the game.</summary>
    public static Option<string> Language { get; } = new Option<string>("--lang")
    {
        HelpName = "CODE",
        Description = $"The language of the words. One of: {string.Join(", ", LanguagePanels.OwnNames.Keys)}.",
        DefaultValueFactory = _ => "en",
    }.AcceptOnlyFromAmong([.. LanguagePanels.OwnNames.Keys]);

    public static string ContentFolder(this ParseResult parsed) =>
        parsed.GetRequiredValue(Content) is var folder && Directory.Exists(folder)
            ? folder
            : throw new UsageException("Run this at the top of the repository, or name the content folder with --content.");

    /// <summary>A whole number, from <paramref name="least"/> on, and up to <paramref name="most"/>.</summary>
    public static Option<int> Number(
        string name, string helpName, string description, int least, int byDefault, int most = int.MaxValue) => new(name)
        {
            HelpName = helpName,
            Description = description,
            DefaultValueFactory = _ => byDefault,
            CustomParser = result =>
            {
                var text = result.Tokens.Single().Value;
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                    && number >= least && number <= most)
                {
                    return number;
                }

                var range = most == int.MaxValue ? $"from {least} on" : $"from {least} to {most}";
                result.AddError($"{name} needs a whole number {range}, not {text}.");
                return byDefault;
            },
        };

    /// <summary>The words that name what a command works on.</summary>
    /// <param name="among">The words that it knows, if it knows them beforehand.</param>
    public static Argument<string[]> Subjects(
        string helpName, string description, ArgumentArity arity, IEnumerable<string>? among = null) =>
        Checked(new Argument<string[]>(helpName) { Arity = arity }, description, among);

    /// <summary>One word that names what a command works on.</summary>
    /// <param name="among">The words that it knows, if it knows them beforehand.</param>
    public static Argument<string> Subject(string helpName, string description, IEnumerable<string>? among = null) =>
        Checked(new Argument<string>(helpName), description, among);

    /// <summary>Gives a command what it does, and the command back.</summary>
    public static Command Runs(this Command command, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        return command;
    }

    /// <summary>Gives a command what it does, which stops when the tools are told to stop, and the command back.</summary>
    public static Command Runs(this Command command, Func<ParseResult, CancellationToken, Task<int>> action)
    {
        command.SetAction(action);
        return command;
    }

    // The parser takes a word that it does not know for a subject, even one that begins with a dash, such as a mistyped option.
    private static Argument<T> Checked<T>(Argument<T> argument, string description, IEnumerable<string>? among)
    {
        // The words known go with the description, since as the argument's name they would crowd the list of commands.
        (argument.HelpName, argument.Description) = (argument.Name, description);
        if (among is not null)
        {
            string[] known = [.. among];
            argument.AcceptOnlyFromAmong(known);
            var some = argument.Arity.MaximumNumberOfValues > 1 ? "Any" : "One";
            argument.Description += $" {some} of: {string.Join(", ", known)}.";
            return argument;
        }

        argument.Validators.Add(result =>
        {
            foreach (var token in result.Tokens.Where(token => token.Value.StartsWith('-')))
                result.AddError($"Unrecognized option '{token.Value}'.");
        });
        return argument;
    }
}
