/*
 * Plays small scenes to check that events, runtime sets and variables reach the components bound
 * to them. Each test adds components to its host, changes a variable or raises an event, then
 * steps or runs the host before reading the result. Some results are read before any step, where
 * the component must already be right on being added.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.Audio;
using Selvane.Engine.Input;
using Selvane.Engine.Physics;
using Selvane.Engine.Tweens;
using Selvane.Engine.UI;
using Selvane.Toolbox.Binders;
using Selvane.Toolbox.Events;
using Selvane.Toolbox.Values;

namespace Selvane.Tests.Toolbox;

public sealed class EventAndBinderTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has its own
    /// host, which Dispose ends.
    /// </summary>
    private readonly Host host = new();

    /// <summary>
    /// The first raise reaches D, which turns off B, C and itself and adds E; E is too late for
    /// that raise, so only A follows: "DA". The second reaches E, then A: "EA". A is registered a
    /// second time by hand, yet is heard once per raise.
    /// </summary>
    [Fact]
    public void ListenersHearLastFirstAndMayRemoveAndAddOthersMeanwhile()
    {
        var (bell, heard) = (new GameEvent(), "");
        var (a, b, c, d) = (Listen("A"), Listen("B"), Listen("C"), Listen("D"));
        bell.RegisterListener(a);
        d.Response += () =>
        {
            b.Enabled = c.Enabled = d.Enabled = false;
            Listen("E");
        };

        bell.Raise();
        bell.Raise();

        Assert.Equal("DAEA", heard);

        GameEventListener Listen(string name) => host.Add(new GameEventListener { Event = bell, Response = () => heard += name });
    }

    /// <summary>
    /// One thing sits below the other in the scene, and both must be counted and both must leave
    /// the set.
    /// </summary>
    [Fact]
    public void ASetIsCountedAndEmptiedEvenWhenItsMembersAreNested()
    {
        var set = new ThingRuntimeSet();
        var child = host.Add(new Thing { RuntimeSet = set });
        host.Add(new Thing { RuntimeSet = set }).Owner.AddChild(child.Owner);
        var count = host.Add(new ThingMonitor { Set = set, Text = new Label() }).Text;
        Assert.Equal("There are 2 things.", count.Text);

        host.Add(new ThingDisabler { Set = set }).DisableAll();
        host.Step();

        Assert.Equal("There are 0 things.", count.Text);
    }

    [Theory]
    [InlineData(-1, 0.0001f)]
    [InlineData(0.5f, 0.5f)]
    public void AVolumeVariableReachesASoundThatIsPlaying(float volume, float gain)
    {
        var (mixer, speakers) = (new AudioMixer(), new VolumeMeter());
        // The meter must be in place before the source plays, so that the sound is made by it.
        Runtime.Start(Runtime.Machine with { Speakers = speakers });
        host.Add(new AudioSource { Output = new MixerChannel(mixer, "Music") }).PlayOneShot(new AudioClip { Length = 1 });
        // The setter is added after the sound has started, so the volume has to reach a sound
        // already under way.
        host.Add(
            new AudioVolumeSetter { Mixer = mixer, ParameterName = "Music", Variable = new FloatVariable { Value = volume } });

        host.Step();

        // The tolerance is a tenth of 0.0001, fine enough to tell that floor from plain silence at
        // 0.
        Assert.Equal(gain, speakers.Volume, 0.00001f);
    }

    [Fact]
    public void BindersFollowTheirVariable()
    {
        var level = new FloatVariable { Value = 10 };
        var (image, clock, mixer, animator) = (new Image(), new Label(), new AudioMixer(), new Animator());
        var warning = host.Add(new AudioSource { Clip = new AudioClip { Length = 9 } });
        // Runs from -40 at 0 to 0 at 1, so a level of 75 out of 100 gives -40 + 0.75 × 40 = -10.
        var curve = new Curve<float>(float.Lerp, Ease.Linear, (0, -40), (1, 0));
        host.Add(
            new ImageFillSetter { Image = image, Variable = new() { UseConstant = false, Variable = level }, Max = new(100) });
        host.Add(new TimerTextReplacer { m_text = clock, Variable = level, AlwaysUpdate = true });
        host.Add(new AudioParameterSetter { Mixer = mixer, Variable = level, Max = new(100), Curve = curve });
        host.Add(new AnimatorParameterSetter { Animator = animator, ParameterName = "Level", Variable = level });
        // The level of 10 lies under the threshold of 20, so the warning sounds; at 75 it must
        // have stopped.
        host.Add(new VariableAudioTrigger { AudioSource = warning, Variable = level, LowThreshold = new(20) });
        host.Step();
        Assert.True(warning.IsPlaying);

        // Adds to the value: 10 + 65 = 75, shown as a fill of 0.75 and as 75 seconds, "01:15".
        level.ApplyChange(65);
        host.Step();

        Assert.Equal(
            (0.75f, "01:15", -10f, 75f, false),
            (image.FillAmount, clock.Text, mixer.GetFloat(""), animator.GetFloat(Animator.HashOf("Level")), warning.IsPlaying));
    }

    [Fact]
    public void SlidersShowTheirVariableBeforeTheirFirstFrame()
    {
        var (level, steps) = (new FloatVariable { Value = 0.25f }, new IntVariable { Value = 3 });
        var (fine, coarse) = (Slider(1), Slider(10));
        host.Add(new SliderSetter { Slider = fine, Variable = level });
        host.Add(new SliderSetterInt { Slider = coarse, Variable = steps });
        // No step has run yet, so the sliders must take their values while the setters are being
        // added.
        Assert.Equal((0.25f, 3f), (fine.Value, coarse.Value));

        (level.Value, steps.Value) = (0.5f, 7);
        host.Step();

        Assert.Equal((0.5f, 7f), (fine.Value, coarse.Value));

        Slider Slider(float most) => host.Add(new Slider { Track = host.Add(new Element()), MaxValue = most });
    }

    /// <summary>
    /// At a rate of 2 for 2 seconds the unit goes from 0 to 4, meeting the hazards at 2 and 4.
    /// Health falls from 3 to 1, then to -1: it is not held at zero, and death is told once, after
    /// the second hit.
    /// </summary>
    [Fact]
    public void KeysDriveAUnitIntoWhatHurtsIt()
    {
        var (health, news) = (new FloatVariable(), "");
        var unit = host.Add(new KeyboardMover { MoveRate = new FloatVariable { Value = 2 } }).Owner;
        unit.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true, IsMoving = true });
        unit.Add(new UnitHealth
        {
            HP = health,
            ResetHP = true,
            StartingHP = new(3),
            DamageEvent = () => news += "hit ",
            DeathEvent = () => news += "dead",
        });
        foreach (var x in new[] { 2, 4 })
        {
            var hazard = host.Add(new DamageDealer { DamageAmount = new(2) }).Owner;
            hazard.Add(new BoxCollider { Size = Vector3.One }).Transform.Position = Vector3.Right * x;
        }

        Keys.Set(Key.D, isDown: true);
        host.Run(2);

        Near.Equal(new Vector3(4, 0, 0), unit.Transform.Position);
        Assert.Equal((-1f, "hit hit dead"), (health.Value, news));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Serves as both the speakers and the sound they return, so the test can read what was last
    /// set on the sound. Play ignores the volume it is given; only a later change to Volume shows.
    /// </summary>
    private sealed class VolumeMeter : ISpeakers, ISound
    {
        public float Volume { get; set; }

        public ISound Play(AudioClip clip, float volume, bool loops) => this;

        public void Stop() { }
    }
}
