namespace Selvane.Training.Results;

/// <summary>The limits that every delivery of results keeps, to the relay and to the upload endpoint alike.</summary>
public static class ResultsDelivery
{
    /// <summary>
    /// Real seconds after setting off at which a request with a results file that has had no answer counts as lost. A
    /// server that has the file may store it however late it answers, so the file goes again only after that long. The
    /// game's patience with the relay is much shorter: the trainee is told long before, and may wait on or give up.
    /// </summary>
    public const int k_iTimeLimitSeconds = 300;
}
