using System.CommandLine.Invocation;
using Selvane.Content.Loading;
using Selvane.Desktop.Hosting;
using Selvane.Desktop.Windowing;

namespace Selvane.Tools;

internal static class Program
{
    private static readonly RootCommand Tools = new("Makes, checks and measures the game. None of it ships in the game.")
    {
        BackendCommand.Command,
        Benchmarking.BenchCommand.Command,
        Looking.BakeCommand.Command,
        Looking.IconCommand.Command,
        Looking.LookCommand.Command,
        Looking.RiskPhotosCommand.Command,
        Soaking.MarathonCommand.Command,
        Soaking.SoakCommand.Command,
        Touring.TourCommand.Command,
        Touring.PicturesCommand.Command,
        Checking.CheckCommand.Command,
        Checking.Fitting.FitCommand.Command,
        Sound.Voices.VoicesCommand.Command,
        Sound.Effects.SoundsCommand.Command,
    };

    private static int Main(string[] words) => Run(words, Console.Out, Console.Error);

    /// <summary>Parses the words and runs the command that they name.</summary>
    /// <returns>The command's exit code, or 2 for a mistake in the words.</returns>
    public static int Run(string[] words, TextWriter output, TextWriter error)
    {
        var parsed = Tools.Parse(words);
        if (parsed.Errors.Count > 0)
        {
            // The usage goes with the complaint, where a script that reads the output does not take it for a result.
            if (parsed.Action is ParseErrorAction complaint)
                complaint.ShowTypoCorrections = false;
            parsed.Invoke(new InvocationConfiguration { Output = error, Error = error });
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration
            {
                Output = output,
                Error = error,

                // A fault shows where it was thrown, as it would without the parser.
                EnableDefaultExceptionHandler = false,

                // Time for a soak that is told to stop to stop its workers and sum up.
                ProcessTerminationTimeout = TimeSpan.FromSeconds(30),
            });
        }
        catch (UsageException mistake)
        {
            error.WriteLine(mistake.Message);
            error.WriteLine($"For its usage: {Tools.Name} {parsed.CommandResult.Command.Name} --help");
            return 2;
        }
        catch (Exception obstacle) when (obstacle is Obstacle or DisplayException or SettingsException or ContentException)
        {
            // What keeps the game from starting keeps a tool from playing it, in the game's own words.
            error.WriteLine(obstacle.Message);
            return 1;
        }
    }
}
