namespace Selvane.Training.Results;

/// <summary>
/// How a module's last room sends the results before it is left. It sits on the notice that the trainee sees meanwhile,
/// since a signed-in delivery can take half a minute.
/// </summary>
public sealed class ResultsHandover : Component
{
    /// <summary>The panel whose place the notice takes, unless the room puts it away itself.</summary>
    public SceneObject? m_replacedPanel;

    public bool HasBegun { get; private set; }

    /// <summary>Whether some room's results are on their way, or wait for the trainee's choice: the room is left only after.</summary>
    public static bool IsAnyUnderWay
    {
        get
        {
            foreach (var handover in World.Active<ResultsHandover>())
            {
                if (handover.HasBegun)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Only the first call counts: quitting from the options comes this way too, and must not send again.</summary>
    /// <param name="_leave">Runs once the results have been accepted, kept for later or given up.</param>
    public void SendThen(Action _leave)
    {
        if (HasBegun)
            return;

        HasBegun = true;
        var bIsOver = false;
        MonitoringManager.GetInstance().EndCurrentPlayer(() =>
        {
            bIsOver = true;
            Owner.SetActive(false);
            _leave();
        });

        // A demo run does not wait, and a notice would only flash up.
        if (bIsOver)
            return;

        m_replacedPanel?.SetActive(false);
        Owner.SetActive(true);
    }
}
