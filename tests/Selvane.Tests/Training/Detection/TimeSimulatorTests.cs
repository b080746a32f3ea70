/*
 * Counts game time on a TimeSimulator placed in a bare Host, with two listeners filling the lists
 * that the test reads after a simulated hour.
 */
using Selvane.Training.Detection;

namespace Selvane.Tests.Training.Detection;

public sealed class TimeSimulatorTests : IDisposable
{
    private readonly Host host = new();
    private readonly List<(string Time, int Minutes)> minutes = [];
    private readonly List<int> seconds = [];
    private readonly TimeSimulator clock;

    public TimeSimulatorTests()
    {
        clock = host.Add(new TimeSimulator());
        clock.Prepare();
        clock.SetListenerOnTimeUpdated(true, (time, minute) => minutes.Add(($"{time:HH:mm}", minute)), null);
        clock.SetListenerOnTimeUpdated(true, null, (_, second) => seconds.Add(second));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMinutesNumberStartsAgainAfterAnHourAndTinyFramesDoNotCount()
    {
        host.Run(1);
        Assert.Empty(seconds);

        clock.SetTimerEnabled(true);
        // Adds up to 2 s over 5000 steps, yet no second may be reported.
        host.FrameSeconds = 0.0004f;
        host.Step(5000);
        Assert.Empty(seconds);

        host.FrameSeconds = 0.1f;
        host.Run(3600);
        // The first report comes a minute on from 06:27; the sixtieth reads 07:27 with its number
        // back at 0, while the seconds run on to 3600.
        Assert.Equal(("06:28", 1), minutes[0]);
        Assert.Equal(("07:27", 0), minutes[59]);
        Assert.Equal(60, minutes.Count);
        Assert.Equal(Enumerable.Range(1, 3600), seconds);
    }
}
