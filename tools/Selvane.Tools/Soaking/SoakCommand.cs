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

    /// <summary>Given to the processes that play the shares, which then report to their soak.</summary>
    private static readonly Option<bool> Worker = new(SoakWorker.Option) { Hidden = true };

    public static Command Command { get; } = new Command(
        "soak", "Plays the game N times without a window, with mischief and a failing back-end, from seed S on.")
    {
        Runs, FirstSeed, Jobs, Diary, Worker,
    }.Runs(Run);

    /// <summary>The arguments of each process that plays a share of the seeds: one for each job, or each seed if fewer.</summary>
    public static IEnumerable<string[]> Workers(int[] seeds, int jobs, bool tellsAll)
    {
        var count = Math.Min(jobs, seeds.Length);
        for (var (share, first) = (0, 0); share < count; share++)
        {
            // The first shares take one seed more, where the seeds do not go evenly.
            var length = seeds.Length / count + (share < seeds.Length % count ? 1 : 0);
            yield return
            [
                Command.Name, "--seed", $"{seeds[first]}", "--runs", $"{length}", SoakWorker.Option,
                .. tellsAll ? [Diary.Name] : Array.Empty<string>(),
            ];
            first += length;
        }
    }

    private static async Task<int> Run(ParseResult parsed, CancellationToken stop)
    {
        var (runs, firstSeed, jobs) = (parsed.GetValue(Runs), parsed.GetValue(FirstSeed), parsed.GetValue(Jobs));

        // Seeds that went round to the negative ones would be hard to tell apart from those asked for.
        if (firstSeed > int.MaxValue - (runs - 1))
            throw new UsageException($"The last seed would be past {int.MaxValue}: lower --seed or --runs.");

        var seeds = Enumerable.Range(firstSeed, runs).ToArray();
        var tellsAll = parsed.GetValue(Diary);
        if (jobs > 1)
            return await ShareOut(seeds, jobs, tellsAll, stop);
        var isWorker = parsed.GetValue(Worker);
        return PlayAll(seeds, tellsAll, isWorker ? SoakWorker.StopsWithItsSoak(stop) : stop, reports: isWorker);
    }

    // The game keeps static state, so runs that are to go side by side need a process each.
    private static async Task<int> ShareOut(int[] seeds, int jobs, bool tellsAll, CancellationToken stop)
    {
        var workers = Workers(seeds, jobs, tellsAll).Select(words => new SoakWorker(words)).ToList();
        var allDone = Task.WhenAll(workers.Select(worker => worker.Done));
        await Task.WhenAny(allDone, Task.Delay(Timeout.Infinite, stop));
        if (!allDone.IsCompleted)
            await Task.WhenAll(workers.Select(worker => worker.Stop()));

        var (summary, exitCode) = SumUp(
            seeds.Length, [.. workers.Select(worker => (worker.Reports, worker.Done.Result))], stop.IsCancellationRequested);
        Console.WriteLine(summary);
        return exitCode;
    }

    /// <summary>What the workers told, as they told it, and the soak's exit code: 0 only where every run passed.</summary>
    public static (string Summary, int ExitCode) SumUp(
        int runs, IReadOnlyList<(RunReports Reports, int ExitCode)> workers, bool isStopped)
    {
        var (finished, passed) = (workers.Sum(worker => worker.Reports.Finished), workers.Sum(worker => worker.Reports.Passed));
        // A worker that failed without a run that failed broke off, or broke down after its runs.
        var broken = workers.Where(worker => worker.ExitCode != 0 && worker.Reports.Finished == worker.Reports.Passed)
            .Select(worker => worker.ExitCode).Distinct().ToList();
        var hasAllPassed = !isStopped && passed == runs && workers.All(worker => worker.ExitCode == 0);
        var summary = isStopped || hasAllPassed ? Summary(runs, finished, passed, isStopped) : string.Concat(
            $"{passed} of {runs} runs passed.",
            finished < runs ? $" {runs - finished} did not finish." : "",
            broken.Count > 0 ? $" A worker ended with exit code {string.Join(", ", broken)}." : "");
        return (summary, hasAllPassed ? 0 : 1);
    }

    /// <param name="reports">Marks the end of each run for the soak that started this process.</param>
    private static int PlayAll(int[] seeds, bool tellsAll, CancellationToken stop, bool reports)
    {
        var (finished, passed) = (0, 0);
        foreach (var seed in seeds)
        {
            if (Play(seed, tellsAll, stop) is not var (hasPassed, report))
                break;
            (finished, passed) = (finished + 1, passed + (hasPassed ? 1 : 0));
            Console.Write(reports ? RunReports.EndRun(report, hasPassed) : report);
        }

        var cost = Environment.CpuUsage.TotalTime.TotalSeconds / Math.Max(finished, 1);
        var seedsPlayed = $"Seeds {seeds[0]} to {seeds[^1]}";
        if (!stop.IsCancellationRequested)
            Console.WriteLine($"{seedsPlayed}: {passed} of {seeds.Length} runs passed, at {cost:0.0} processor seconds each.");
        else if (!reports)
            Console.WriteLine(Summary(seeds.Length, finished, passed, isStopped: true));
        return passed == seeds.Length ? 0 : 1;
    }

    /// <returns>Whether the run passed and what it has to tell, headed by its seed; nothing if it was stopped.</returns>
    private static (bool HasPassed, string Report)? Play(int seed, bool tellsAll, CancellationToken stop)
    {
        IReadOnlyList<string> diary = [];
        try
        {
            using var run = new SoakRun(seed, stop);
            diary = run.Diary.Entries;
            run.Play();
            return (true, tellsAll ? Story(seed, diary) : "");
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            return null;
        }
        catch (Exception failure)
        {
            // A stranded trainee is told by what was on show; any other fault needs the place where it was thrown.
            var why = failure is StrandedException ? failure.Message : failure.ToString();
            var story = Story(seed, tellsAll ? diary : diary.TakeLast(EntriesShown));
            return (false, $"{story}Seed {seed} failed: {why}\nRepeat it with: soak --seed {seed} --diary\n\n");
        }
    }

    private static string Story(int seed, IEnumerable<string> diary) =>
        $"Seed {seed}:\n{string.Concat(diary.Select(entry => $"{entry}\n"))}";

    private static string Summary(int runs, int finished, int passed, bool isStopped) =>
        isStopped ? $"Stopped after {finished} of {runs} runs, of which {passed} passed."
        : passed == runs ? $"All {runs} runs passed."
        : $"{passed} of {runs} runs passed.";
}
