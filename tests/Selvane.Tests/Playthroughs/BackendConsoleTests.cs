/*
 * Gives the back-end console commands and checks both its written lines and what the trainee then
 * meets. Two tests play a game from the debrief: the console ends the sign-in first, so that
 * leaving the debrief calls for signing in again. The third needs no game and feeds a script of
 * lines to the console. Replies and errors go to separate writers, so each can be checked alone.
 */
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tools;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>The console of the tools' back-end, with which a person brings about what a trainee meets when signing in again.</summary>
public sealed class BackendConsoleTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    [Fact]
    public void TheSignInThatTheConsoleEndsIsSignedInAgainWithThePasswordThatItGave()
    {
        using var game = Arrive(SignInWithThePassword);
        var console = new BackendConsole(game.Backend, output, errors);
        console.Obey("end");
        // Everything after the command's name is the password, spaces included.
        console.Obey("password Fresh as 2027");

        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.Click("Sign in again");
        game.Trainee.WaitFor("SignInAgain_Password");
        game.Trainee.Fill("Password field", "Fresh as 2027");
        game.Trainee.Click("SignIn_Action");
        game.Trainee.WaitForScene(EScene.End);

        Assert.Single(game.Backend.Results);
        Assert.Contains("Robin Marsh now signs in with the password Fresh as 2027", output.ToString());
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void ACodeThatTheConsoleConfirmsIsAnotherAccountsSignIn()
    {
        using var game = Arrive(SignInByPhone);
        var console = new BackendConsole(game.Backend, output, errors);
        console.Obey("end");

        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.Click("Sign in again");
        var devices = game.Backend.Identity.Devices;
        // The code must exist and be on screen before the console confirms it, since the command
        // without a code takes the latest one.
        game.Trainee.WaitUntil(() => devices.LatestUserCode is { } shown && game.Trainee.Sees(shown));
        console.Obey("other");
        game.Trainee.WaitFor("SignInAgain_OtherAccount");

        // Another account has signed in, so the results must not have gone.
        Assert.Empty(game.Backend.Results);
        var code = devices.LatestUserCode;
        Assert.Contains($"Sam Reed has confirmed the code {code}.", output.ToString());
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void HelpListsTheCommandsOnOneLineAndWhatCannotBeDoneIsAnError()
    {
        using var backend = new TestBackend();
        var console = new BackendConsole(backend, output, errors);
        // Blank lines are skipped, and the unknown command comes back in lower case. Reading stops
        // at quit, so the last line has no effect.
        var quit = console.Run(new StringReader("help\n\n  \nFrobnicate now\nend at once\nother\nother BCDF-GHJK\nquit\nend"));

        Assert.True(quit);
        Assert.Equal([console.Help], Lines(output));
        Assert.Matches(@"^Commands: end .* · password \[NEW\] .* · other \[CODE\] .* · help · quit$", console.Help);
        // The errors come in the order of the script: an unknown command, an unwanted argument, no
        // code yet, and a code that is not waiting.
        Assert.Equal(
            [
                $"There is no command \"frobnicate\". {console.Help}",
                "end takes nothing after it.",
                "No code has been handed out yet.",
                "The code BCDF-GHJK is not waiting to be confirmed.",
            ],
            Lines(errors));
        // Input that runs out without quit returns false. With no password given, the console
        // makes one up, and the back-end's account must then hold that same one.
        Assert.False(console.Run(new StringReader("password")));
        Assert.Matches("^Robin Marsh now signs in with the password [a-z0-9]{10}$", Lines(output)[^1]);
        Assert.EndsWith(backend.Account.Password, Lines(output)[^1]);
    }

    /// <summary>
    /// Each line ends with a line break, so the last piece of the split is empty and is dropped; an
    /// empty writer gives no lines.
    /// </summary>
    private static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine)[..^1];
}
