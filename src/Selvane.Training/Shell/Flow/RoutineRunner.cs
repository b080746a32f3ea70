namespace Selvane.Training.Shell.Flow;

/// <summary>Hosts a routine that has no component of its own to run on.</summary>
public sealed class RoutineRunner : Component
{
    public void StartRoutine(IEnumerator<Wait> _routine, bool _bDontDestroyOnLoad, bool _bAutoDestroy)
    {
        if (_bDontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        StartRoutine(RunToEnd(_routine, _bAutoDestroy));
    }

    private IEnumerator<Wait> RunToEnd(IEnumerator<Wait> _routine, bool _bAutoDestroy)
    {
        yield return Wait.For(_routine);
        if (_bAutoDestroy)
            Owner.Destroy();
    }
}
