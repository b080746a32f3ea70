/*
 * Checks timelines and animator layers by the one number that their clips drive. Clip builds clips
 * of one second that write to the field value; the tests let the host run for a stretch of time
 * and compare the value with what the keys and blends should give.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.Tweens;

namespace Selvane.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// A hundred frames a second, so that a frame's worth of movement stays within the tolerances.
    /// </summary>
    private readonly Host host = new() { FrameSeconds = 0.01f };
    private float value;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 2.5f)]
    public void A_timeline_follows_its_keys_and_then_rests_or_loops(bool loops, float afterTheEnd)
    {
        var player = host.Add(new TimelinePlayer { Clip = Clip(loops, (0, 0), (1, 10)) });
        player.Play();
        host.Run(0.5f);
        Assert.Equal(5, value, 0.01f);

        // Now 1.25 s in: a loop is a quarter into its second pass, at 2.5, while the other clip
        // holds its last key, 10.
        host.Run(0.75f);
        Assert.Equal(afterTheEnd, value, 0.01f);
        Assert.Equal(loops, player.IsPlaying);
    }

    [Fact]
    public void A_transition_that_is_reversed_half_way_causes_no_jump()
    {
        var layer = new AnimatorLayer().State("Low", Clip(true, (0, 0))).State("High", Clip(true, (0, 10))).StartingIn("Low")
            .When("Low", it => it.GetBool("up"), "High", 1)
            .When("High", it => !it.GetBool("up"), "Low", 1);
        var animator = host.Add(new Animator(layer));

        animator.SetBool("up", true);
        host.Run(0.5f);
        Assert.Equal(5, value, 0.1f);
        Assert.True(layer.IsInTransition);

        animator.SetBool("up", false);
        host.Step();
        // Leaves room for one frame of blending, but not for a jump to 0 or 10.
        Assert.Equal(5, value, 0.3f);
        host.Run(1.1f);
        Assert.Equal((0, "Low", false), (value, layer.CurrentState, layer.IsInTransition));
    }

    [Fact]
    public void A_trigger_fires_once()
    {
        var layer = new AnimatorLayer().State("Rest", Clip(true, (0, 0))).State("Jump", Clip(false, (0, 10))).StartingIn("Rest")
            .When("Rest", it => it.TakeTrigger("jump"), "Jump", 0.1f)
            .After("Jump", "Rest", 0.1f);
        host.Add(new Animator(layer)).SetTrigger("jump");

        host.Run(0.5f);
        Assert.Equal(10, value);
        // By 1.5 s the jump is over. A trigger that was still set would have started another, and
        // the value would not be 0.
        host.Run(1);
        Assert.Equal((0, "Rest"), (value, layer.CurrentState));
    }

    /// <summary>
    /// A key is a time and a value, so (1, 10) means 10 at the end of the second.
    /// </summary>
    private AnimationClip Clip(bool loops, params (float, float)[] keys) =>
        new AnimationClip(1, loops, Ease.Linear).Drive(() => value, now => value = now, keys);
}
