using Selvane.Testing.Backend;

namespace Selvane.Tools;

/// <summary>
/// Commands typed beside the running test back-end, one a line: what a real back-end does now and then, and what takes
/// a second person, so that the screens which follow can be reached by hand.
/// </summary>
internal sealed class BackendConsole(TestBackend backend, TextWriter output, TextWriter errors)
{
    public string Help =>
        $"Commands: end (the sign-in) · password [NEW] (of {backend.Account.FullName})"
        + $" · other [CODE] (confirms a phone code as {backend.Stranger.FullName}) · help · quit";

    /// <summary>Obeys line after line, until "quit" or the end of the input.</summary>
    /// <returns>Whether "quit" was typed.</returns>
    public bool Run(TextReader input)
    {
        while (input.ReadLine() is { } line)
        {
            if (!Obey(line))
                return true;
        }

        return false;
    }

    /// <returns>Whether to read on: false after "quit".</returns>
    public bool Obey(string line)
    {
        var words = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var (command, rest) = (words.ElementAtOrDefault(0)?.ToLowerInvariant() ?? "", words.ElementAtOrDefault(1));
        try
        {
            switch (command, rest)
            {
                case ("", _):
                    break;
                case ("quit", null):
                    return false;
                case ("help", null):
                    output.WriteLine(Help);
                    break;
                case ("end", null):
                    EndTheSignIn();
                    break;
                case ("password", _):
                    ChangePassword(rest);
                    break;
                case ("other", _):
                    ConfirmAsTheOtherTrainee(rest);
                    break;
                case ("quit" or "help" or "end", _):
                    throw new Mistake($"{command} takes nothing after it.");
                default:
                    throw new Mistake($"There is no command \"{command}\". {Help}");
            }
        }
        catch (Mistake mistake)
        {
            errors.WriteLine(mistake.Message);
        }

        return true;
    }

    private void EndTheSignIn()
    {
        backend.Identity.RevokeGrants();
        output.WriteLine(
            "Every sign-in so far has ended, and its tokens are refused. A game signed in with the password signs in again"
            + " with it on its own, unless the password has changed too.");
    }

    /// <param name="password">A new one is made up when none is given.</param>
    private void ChangePassword(string? password)
    {
        var account = backend.Account;
        account.Password = password ?? Account.NewPassword();
        output.WriteLine($"{account.FullName} now signs in with the password {account.Password}");
    }

    /// <param name="code">The code that was handed out last, when none is given.</param>
    private void ConfirmAsTheOtherTrainee(string? code)
    {
        var (devices, other) = (backend.Identity.Devices, backend.Stranger);
        code ??= devices.LatestUserCode ?? throw new Mistake("No code has been handed out yet.");
        if (!devices.Confirm(code, other))
            throw new Mistake($"The code {code} is not waiting to be confirmed.");
        output.WriteLine($"{other.FullName} has confirmed the code {code.ToUpperInvariant()}.");
    }

    private sealed class Mistake(string message) : Exception(message);
}
