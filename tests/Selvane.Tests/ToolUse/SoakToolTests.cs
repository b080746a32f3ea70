using System.Diagnostics;
using System.Text.RegularExpressions;
using Selvane.Testing.Soaking;
using Selvane.Tools.Soaking;

namespace Selvane.Tests.ToolUse;

/// <summary>The tools' <c>soak</c>, which plays the game by the thousand, side by side.</summary>
public sealed partial class SoakToolTests
{
    [Theory]
    [InlineData(9, 6, new[] { 2, 2, 2, 1, 1, 1 })]
    [InlineData(5, 2, new[] { 3, 2 })]
    [InlineData(2, 4, new[] { 1, 1 })]
    public void EveryJobAskedForHasAShareOfTheSeeds(int runs, int jobs, int[] shares)
    {
        int[] seeds = [.. Enumerable.Range(7, runs)];
        var workers = SoakCommand.Workers(seeds, jobs, tellsAll: false).ToList();
        Assert.Equal(shares, workers.Select(worker => Number(worker, "--runs")));
        Assert.Equal(seeds, workers.SelectMany(share => Enumerable.Range(Number(share, "--seed"), Number(share, "--runs"))));
        Assert.All(workers, worker => Assert.Equal([SoakCommand.Command.Name, SoakWorker.Option], worker.Where(IsWord)));

        // A worker is told all that its soak was told.
        Assert.All(SoakCommand.Workers(seeds, jobs, tellsAll: true), worker => Assert.Contains("--diary", worker));

        static int Number(string[] worker, string option) => int.Parse(worker[Array.IndexOf(worker, option) + 1]);
        static bool IsWord(string word) => !int.TryParse(word, out _) && word is not ("--seed" or "--runs");
    }

    // Each worker's outcomes, one letter a run (p passed, f failed), and its exit code.
    [Theory]
    [InlineData(new[] { "pp", "p" }, new[] { 0, 0 }, "All 3 runs passed.", 0)]
    [InlineData(new[] { "pf", "p" }, new[] { 1, 0 }, "2 of 3 runs passed.", 1)]
    [InlineData(new[] { "ff", "f" }, new[] { 1, 1 }, "0 of 3 runs passed.", 1)]
    [InlineData(new[] { "pp", "p-" }, new[] { 0, 134 }, "3 of 4 runs passed. 1 did not finish. A worker ended with exit code 134.", 1)]
    [InlineData(new[] { "pp", "p" }, new[] { 0, 1 }, "3 of 3 runs passed. A worker ended with exit code 1.", 1)]
    public void ASoakSideBySideSumsUpTheRunsAsItsWorkersToldThem(string[] outcomes, int[] exitCodes, string summary, int exitCode)
    {
        // A run that a worker did not live to finish (-) is not told of.
        var printed = new StringWriter();
        var workers = outcomes.Select((runs, worker) =>
        {
            var told = string.Concat(runs.Where(outcome => outcome != '-')
                .Select((outcome, run) => RunReports.EndRun($"Run {worker}.{run}\n", outcome == 'p')));
            var reports = new RunReports();
            reports.Relay(new StringReader($"{told}Seeds of worker {worker}\n"), printed).Wait();
            return (reports, exitCodes[worker]);
        }).ToList();

        Assert.Equal((summary, exitCode), SoakCommand.SumUp(outcomes.Sum(runs => runs.Length), workers, isStopped: false));

        // Each report is printed as it was told, and the worker's last words after its runs.
        string[] lines = [.. outcomes.SelectMany((runs, worker) => runs.Where(outcome => outcome != '-')
            .Select((_, run) => $"Run {worker}.{run}").Append($"Seeds of worker {worker}"))];
        Assert.Equal(lines, printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void RunsSideBySideTellTheirDiariesWholeEachHeadedByItsSeed()
    {
        var (exitCode, output, errors) = ToolProcess.Run(["soak", "--runs", "3", "--seed", "5", "--jobs", "3", "--diary"]);
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.EndsWith("All 3 runs passed.\n", output);

        var diaries = Diaries(output);
        Assert.Equal([5, 6, 7], diaries.Keys.Order());
        foreach (var (seed, diary) in diaries)
        {
            using var run = new SoakRun(seed);
            run.Play();
            Assert.Equal(run.Diary.Entries, diary);
        }
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(100, 3)]
    [InlineData(9, 6)]
    public void ASoakThatIsToldToStopStopsItsWorkersAndSaysHowManyRunsFinished(int runs, int jobs)
    {
        using var soak = new ToolProcess(["soak", "--runs", $"{runs}", "--jobs", $"{jobs}", "--diary"]);
        // A worker whose share is played ends, and one that has not ended yet may not have begun either.
        var workers = new HashSet<int>();
        soak.WaitUntil(
            output =>
            {
                workers.UnionWith(soak.Children);
                return Diaries(output).Count > 0;
            },
            "a run to finish");
        Assert.Equal(jobs > 1 ? jobs : 0, workers.Count);

        soak.Terminate();
        var (exitCode, output, _) = soak.WaitForExit(patience: TimeSpan.FromSeconds(30));
        var finished = Diaries(output).Count;
        Assert.Equal(1, exitCode);
        Assert.EndsWith($"Stopped after {finished} of {runs} runs, of which {finished} passed.\n", output);
        Assert.True(SpinWait.SpinUntil(() => !workers.Any(ToolProcess.IsRunning), TimeSpan.FromSeconds(5)));
    }

    // A soak killed outright has no time to stop its workers: they see their input close, and stop of themselves.
    [Fact]
    public void WorkersStopOfThemselvesWhenTheirSoakIsKilled()
    {
        using var soak = new ToolProcess(["soak", "--runs", "100", "--jobs", "2"]);
        var workers = new HashSet<int>();
        soak.WaitUntil(
            _ =>
            {
                workers.UnionWith(soak.Children);
                return workers.Count == 2;
            },
            "two workers");

        soak.Kill();
        var haveStopped = SpinWait.SpinUntil(() => !workers.Any(ToolProcess.IsRunning), TimeSpan.FromSeconds(30));
        foreach (var worker in workers.Where(ToolProcess.IsRunning))
            Process.GetProcessById(worker).Kill();
        Assert.True(haveStopped, "The workers played on without their soak.");
    }

    /// <summary>The diaries told, by seed: a line that names the seed, then the entries, each beginning with its time.</summary>
    private static Dictionary<int, string[]> Diaries(string output) => Diary().Matches(output).ToDictionary(
        diary => int.Parse(diary.Groups["seed"].Value),
        diary => diary.Groups["entry"].Captures.Select(entry => entry.Value).ToArray());

    [GeneratedRegex(@"^Seed (?<seed>\d+):\n(?:(?<entry> *\d+\.\d\d s  [^\n]*)\n)*", RegexOptions.Multiline)]
    private static partial Regex Diary();
}
