using System.Diagnostics;
using Selvane.Testing.Playing;
using Selvane.Testing.Soaking;

namespace Selvane.Tools.Soaking;

/// <summary>Sets impatient trainees loose on the whole game, one for each seed.</summary>
internal static class SoakCommand
{
    private const int EntriesShown = 12;

    private static readonly Option<int> Runs = Options.Number("--runs", "N", "How many runs to play.", least: 1, byDefault: 1);

    private static readonly Option<int> FirstSeed =
        Options.Number("--seed", "S", "The seed of the first run; each run after it takes the next.", least: 0, byDefault: 1);

    private static readonly Option<int> Jobs = Options.Number(
        "--jobs", "J", "How many runs to play side by side, each share of them in a process of its own.", least: 1, byDefault: 1);

    private static readonly Option<bool> Diary =
        new("--diary") { Description = "Tells every move of every run, rather than the last moves of a run that fails." };

    public static Command Command { get; } = new Command(
        "soak", "Plays the game N times without a window, with mischief and a failing back-end, from seed S on.")
    {
        Runs, FirstSeed, Jobs, Diary,
    }.Runs(Run);

    /// <summary>The arguments of each process that plays a share of the seeds.</summary>
    public static IEnumerable<string[]> Workers(int[] seeds, int jobs, bool tellsAll) =>
        seeds.Chunk((seeds.Length + jobs - 1) / jobs).Select(share => (string[])
            [Command.Name, "--seed", $"{share[0]}", "--runs", $"{share.Length}", .. tellsAll ? ["--diary"] : Array.Empty<string>()]);

    private static int Run(ParseResult parsed)
    {
        var (runs, firstSeed, jobs) = (parsed.GetValue(Runs), parsed.GetValue(FirstSeed), parsed.GetValue(Jobs));

        // Seeds that went round to the negative ones would be hard to tell apart from those asked for.
        if (firstSeed > int.MaxValue - (runs - 1))
            throw new UsageException($"The last seed would be past {int.MaxValue}: lower --seed or --runs.");

        var seeds = Enumerable.Range(firstSeed, runs).ToArray();
        var tellsAll = parsed.GetValue(Diary);
        return jobs > 1 ? ShareOut(seeds, jobs, tellsAll) : PlayAll(seeds, tellsAll);
    }

    // The game keeps static state, so runs that are to go side by side need a process each.
    private static int ShareOut(int[] seeds, int jobs, bool tellsAll)
    {
        var program = typeof(SoakCommand).Assembly.Location;
        var workers = Workers(seeds, jobs, tellsAll).Select(worker => Process.Start("dotnet", [program, .. worker])).ToList();
        workers.ForEach(worker => worker.WaitForExit());

        var haveAllPassed = workers.TrueForAll(worker => worker.ExitCode == 0);
        Console.WriteLine(haveAllPassed ? $"All {seeds.Length} runs passed." : "Some runs failed.");
        return haveAllPassed ? 0 : 1;
    }

    private static int PlayAll(int[] seeds, bool tellsAll)
    {
        var passed = seeds.Count(seed => Passes(seed, tellsAll));
        var cost = Environment.CpuUsage.TotalTime.TotalSeconds / seeds.Length;
        Console.WriteLine($"Seeds {seeds[0]} to {seeds[^1]}: {passed} of {seeds.Length} runs passed, at {cost:0.0} processor seconds each.");
        return passed == seeds.Length ? 0 : 1;
    }

    private static bool Passes(int seed, bool tellsAll)
    {
        IReadOnlyList<string> diary = [];
        try
        {
            using var run = new SoakRun(seed);
            diary = run.Diary.Entries;
            run.Play();
            if (tellsAll)
                Console.WriteLine(string.Join('\n', diary));
            return true;
        }
        catch (Exception failure)
        {
            var story = string.Join('\n', tellsAll ? diary : diary.TakeLast(EntriesShown));
            // A stranded trainee is told by what was on show; any other fault needs the place where it was thrown.
            var why = failure is StrandedException ? failure.Message : failure.ToString();
            Console.WriteLine($"{story}\nSeed {seed} failed: {why}\nRepeat it with: soak --seed {seed} --diary\n");
            return false;
        }
    }
}
