/*
 * Checks what waits for time: routines, delayed calls and tweens. They belong to an owner
 * component in the host's world, and the host moves time on in frames of 0.05 s, so a test can
 * state the exact frame or value to expect. The routines are local iterators that note their
 * progress in variables of the test around them.
 */
using Selvane.Engine.Tweens;

namespace Selvane.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly Host host = new() { FrameSeconds = 0.05f };
    private readonly Component owner;

    public TimingTests() => owner = host.Add(new Bystander());

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceAndEachWaitEndsInItsOwnFrame()
    {
        var frames = new List<long>();
        owner.StartRoutine(Steps());
        host.Run(1);
        // Frame 0 is noted inside StartRoutine. The second wait for the end of a frame starts at
        // the end of frame 1 and so ends in 2. A condition already false costs no frame, and 0.24
        // s takes five frames, from 4 to 9.
        Assert.Equal([0, 1, 1, 2, 3, 3, 4, 9], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Time.Frame);
            // Functions, so that a wait is made when the routine reaches it.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.FixedStep,
                () => Wait.While(() => false), () => Wait.For(OneFrame()), () => Wait.Seconds(0.24f),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void GoingInactiveEndsRoutinesForGoodButNotDelayedCalls()
    {
        var (ticks, wasCalled) = (0, false);
        owner.StartRoutine(Tick());
        owner.CallLater(() => wasCalled = true, 0.2f);

        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        host.Run(1);

        // The condition is false from the start, so the count reaches 1 within StartRoutine. A
        // routine that lived on after the object came back would count through the 20 frames.
        Assert.Equal((1, true), (ticks, wasCalled));

        IEnumerator<Wait> Tick()
        {
            for (; ; ticks++)
                yield return ticks == 0 ? Wait.While(() => false) : Wait.NextFrame;
        }
    }

    [Fact]
    public void ARoutineThatIsCutShortReleasesWhatItHolds()
    {
        var held = new MemoryStream();
        // The routine runs to its first wait at once, so the stream is held by the time of Stop.
        // The using block is left only if the iterator is disposed, after which CanRead is false.
        owner.StartRoutine(Hold()).Stop();
        host.Step();
        Assert.False(held.CanRead);

        IEnumerator<Wait> Hold()
        {
            using (held)
                yield return Wait.Seconds(100);
        }
    }

    [Fact]
    public void ALongStallPassesInRealTimeOnly()
    {
        var steps = 0;
        var realWait = owner.StartRoutine(WaitOnce(Wait.RealSeconds(100)));
        var gameWait = owner.StartRoutine(WaitOnce(Wait.Seconds(1)));
        owner.StartRoutine(CountSteps());

        // An hour passes on the clock before one frame. The real wait of 100 s ends, but the game
        // wait of 1 s does not, and a few fixed steps run instead of an hour's worth.
        host.Clock.Advance(3600);
        host.Step();

        Assert.Equal((false, true), (realWait.IsRunning, gameWait.IsRunning));
        Assert.InRange(steps, 1, 5);

        static IEnumerator<Wait> WaitOnce(Wait wait)
        {
            yield return wait;
        }

        IEnumerator<Wait> CountSteps()
        {
            for (; ; steps++)
                yield return Wait.FixedStep;
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndAKilledOneNeverCompletes()
    {
        var (value, completions) = (0f, 0);
        Tween.To(owner, () => value, now => value = now, 10, 1).WithEase(Ease.Linear).WithDelay(0.5f)
            .OnComplete(() => completions++);
        // Set after the tween is made but before its delay ends. Half a second into the move the
        // value is halfway from 4 to 10, at 7; a start read too early would give 5.
        value = 4;
        host.Run(1);
        Assert.Equal(7, value, 0.01);
        host.Run(0.6f);
        Assert.Equal((10, 1), (value, completions));

        Tween.To(owner, () => value, now => value = now, 0, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever)
            .OnComplete(() => completions++);
        // A quarter into the third pass from 10 to 0, so at 7.5, where the kill has to leave it.
        host.Run(2.25f);
        Tween.Kill(owner);
        host.Run(1);
        Assert.Equal(7.5, value, 0.01);
        // Still the one completion of the first tween: neither a finished pass nor the kill adds
        // another.
        Assert.Equal(1, completions);
    }

    private sealed class Bystander : Component;
}
