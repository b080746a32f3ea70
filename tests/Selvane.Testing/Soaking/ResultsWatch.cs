using Selvane.Engine.Net;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Backend;
using Selvane.Training.Results;
using Selvane.Training.Rig;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Testing.Soaking;

/// <summary>
/// Follows the results of each module that reaches the end room. A demo's must be accepted or pending. Any other must have
/// been accepted once, unless the trainee was told that sending had failed.
/// </summary>
internal sealed class ResultsWatch(Game game)
{
    public static readonly EModuleName[] Modules = [EModuleName.Prevention, EModuleName.Detection, EModuleName.Mitigation];

    private readonly HashSet<EModuleName> finished = [];
    private readonly HashSet<string> demoResults = [];
    private Room? room;
    private bool wasToldOfFailure;

    private static IEnumerable<string> Pending =>
        Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()).Select(path => Path.GetFileName(path));

    public bool HasFinished(EModuleName module) => finished.Contains(module);

    public void Look()
    {
        wasToldOfFailure |= PlayerHandler.TryGetInstance()?.GetUiPopup().IsVisible() == true;
        if (GameManager.CurrentRoom == room)
            return;

        room = GameManager.CurrentRoom;
        if (room is ModuleSelectionRoom)
            wasToldOfFailure = false;
        else if (room is EndRoom)
            Check(MonitoringManager.GetInstance().GetCurrentMonitoringInstance()!.GetFileName());
    }

    /// <summary>
    /// With a back-end that works, whatever was pending arrives, whole. An upload that met a stalled endpoint is waited for
    /// until it has met its limit, before its file goes again.
    /// </summary>
    public void AwaitDelivery()
    {
        game.Run(Web.PatienceSeconds);
        game.Trainee.WaitUntil(
            () => !Pending.Any(), atMost: ResultsDelivery.k_iTimeLimitSeconds - Web.PatienceSeconds + 20, "the pending results to go");
        if (demoResults.Except(Accepted(Endpoint.Upload)).FirstOrDefault() is { } lost)
            throw new InvalidOperationException($"{lost} was pending, but has never arrived.");
        if (game.Backend.Results.FirstOrDefault(sent => sent.File.Outcome.Count == 0) is { } empty)
            throw new InvalidOperationException($"{empty.FileName} has arrived without a score.");
    }

    private IEnumerable<string> Accepted(Endpoint endpoint) =>
        game.Backend.Results.Where(sent => sent.Endpoint == endpoint).Select(sent => sent.FileName);

    private void Check(string file)
    {
        game.SettleRequests();
        finished.Add(Modules.Single(module => file.Contains($"_{module}_")));
        var relayed = Accepted(Endpoint.Relay).Count(name => name == file);
        if (SessionData.IsDemo())
        {
            demoResults.Add(file);
            if (!Accepted(Endpoint.Upload).Concat(Pending).Contains(file))
                Log.Error("A demo module has ended, and its result is neither accepted nor pending.");
        }
        else if (relayed > 1 || (relayed == 0 && !wasToldOfFailure))
        {
            Log.Error($"A module has ended, and its result was relayed {relayed} times.");
        }
    }
}
