using Selvane.Testing.Backend;

namespace Selvane.Testing.Soaking;

/// <summary>
/// Has the back-end's endpoints refuse, stall and drop, each in its own way, and recover again. Now and then the provider
/// ends every sign-in, as an administrator may.
/// </summary>
internal sealed class Outages(Host host, Dice dice, Diary diary)
{
    private static readonly (string Name, Fault Fault)[] Faults =
        [("refuses", Fault.Refuse()), ("fails", Fault.Refuse(500)), ("stalls", Fault.Stall), ("drops", Fault.Drop)];

    private double nextChange;

    public void Advance()
    {
        if (host.Clock.Seconds < nextChange)
            return;

        End();
        if (dice.Rolls(0.2f))
        {
            diary.Note("The provider ends every sign-in");
            host.Backend.Identity.RevokeGrants();
        }

        foreach (var endpoint in Enum.GetValues<Endpoint>().Where(_ => dice.Rolls(0.3f)))
        {
            var (name, fault) = dice.OneOf(Faults);
            diary.Note($"The back-end's {endpoint} {name}");
            host.Backend.Break(endpoint, fault);
        }
    }

    /// <summary>Everything works, for a minute from now, or from now on.</summary>
    public void End(bool forGood = false)
    {
        // Otherwise the threads would decide whether a request that is on its way still meets the fault.
        host.SettleRequests();
        foreach (var endpoint in Enum.GetValues<Endpoint>())
            host.Backend.Mend(endpoint);
        nextChange = forGood ? double.PositiveInfinity : host.Clock.Seconds + 60;
    }
}
