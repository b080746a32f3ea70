namespace Selvane.Tools;

internal static class Program
{
    private static readonly Command[] Commands =
    [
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
    ];

    private static int Main(string[] words)
    {
        try
        {
            var command = Commands.FirstOrDefault(command => command.Name == words.FirstOrDefault())
                ?? throw new UsageException("Name one of the commands.");
            return command.Run(new Arguments(words[1..]));
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            foreach (var command in Commands)
                Console.Error.WriteLine($"\n  {command.Name} {command.Usage}\n      {command.Purpose}");
            return 2;
        }
    }
}
