using System.Diagnostics;
using Selvane.Testing.Playing;
using Selvane.Testing.Soaking;

namespace Selvane.Tools.Soaking;

/// <summary>Sets impatient trainees loose on the whole game, one for each seed.</summary>
internal static class SoakCommand
{
    private const int EntriesShown = 12;

    public static Command Command { get; } = new(
        "soak",
        "[--runs N] [--seed S] [--jobs J] [--diary]",
        "Plays the game N times without a window, with mischief and a failing back-end, from seed S on. --diary tells every move.",
        Run);

    private static int Run(Arguments arguments)
    {
        var (runs, firstSeed, jobs) = (arguments.Number("runs") ?? 1, arguments.Number("seed") ?? 1, arguments.Number("jobs") ?? 1);
        if (runs < 1 || jobs < 1)
            throw new UsageException("--runs and --jobs must be 1 or more.");

        // Seeds that went round to the negative ones would be hard to tell apart from those asked for.
        if (firstSeed > int.MaxValue - (runs - 1))
            throw new UsageException($"The last seed would be past {int.MaxValue}: lower --seed or --runs.");

        var seeds = Enumerable.Range(firstSeed, runs).ToArray();
        var tellsAll = arguments.Has("diary");
        return jobs > 1 ? ShareOut(seeds, jobs, tellsAll) : PlayAll(seeds, tellsAll);
    }

    /// <summary>The arguments of each process that plays a share of the seeds.</summary>
    public static IEnumerable<string[]> Workers(int[] seeds, int jobs, bool tellsAll) =>
        seeds.Chunk((seeds.Length + jobs - 1) / jobs).Select(share => (string[])
            [Command.Name, "--seed", $"{share[0]}", "--runs", $"{share.Length}", .. tellsAll ? ["--diary"] : Array.Empty<string>()]);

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
