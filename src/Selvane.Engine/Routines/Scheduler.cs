/*
 * Keeps started routines in one static list, which Runtime works through with a Resume call for
 * each phase. Starting appends a routine and runs its first step; stopping only marks it. Ended
 * routines leave the list, and are unwound, in the second half of Resume.
 */
namespace Selvane.Engine.Routines;

/// <summary>Resumes routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    public static void Reset() => Routines.Clear();

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsOnActiveObject)
            return Launch(routine);

        Log.Error($"{host} cannot start a routine while its object is inactive.");
        // The caller gets a stopped routine rather than null, so a Wait.For on it passes at once.
        routine.Stop();
        return routine;
    }

    public static void CallLater(Component host, Action call, float seconds)
    {
        Launch(new Routine(host, Steps()) { SurvivesDeactivation = true });

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public static void StopAll(Component host)
    {
        // Marking leaves the list as it is, so a routine may cause this call in the middle of
        // Resume.
        foreach (var routine in Routines)
        {
            if (routine.Host == host && !routine.SurvivesDeactivation)
                routine.Stop();
        }
    }

    public static void Resume(FramePhase phase)
    {
        // Routines started along the way have had their first step already, and wait for the next round.
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
            Routines[i].ResumeIfDue(phase);
        // Backwards, so that RemoveAt does not shift the entries still to be visited.
        for (var i = Routines.Count - 1; i >= 0; i--)
        {
            if (Routines[i] is not { IsRunning: false } ended)
                continue;
            Routines.RemoveAt(i);
            ended.Unwind();
        }
    }

    private static Routine Launch(Routine routine)
    {
        Routines.Add(routine);
        routine.Advance(isWaiting: false);
        return routine;
    }
}
