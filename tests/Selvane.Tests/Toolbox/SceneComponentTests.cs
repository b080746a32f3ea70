/*
 * Checks small scene components in a bare Host, without a whole game. The tests build objects,
 * call a component or let the host step, and compare poses, rects, colours or lifetimes with
 * values worked out by hand. Destruction, following and fading show only after the host has
 * stepped, so the order of steps and assertions matters. Every test has its own host, which
 * Dispose ends.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Flat;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Toolbox.Diagnostics;
using Selvane.Toolbox.Lifecycle;
using Selvane.Toolbox.Looks;
using Selvane.Toolbox.Placement;

namespace Selvane.Tests.Toolbox;

public sealed class SceneComponentTests : IDisposable
{
    private readonly Host host = new();

    [Fact]
    public void ASceneLoadsOnlyOnceAllAreInitialisedAndMarkedObjectsSurviveIt()
    {
        World.RegisterScene("Next", () => new SceneObject("Next"));
        var (slow, kept) = (host.Add(new BaseMonoSimple()), host.Add(new DontDestroy()));
        host.Add(new LoadSceneWaitForInit { m_sceneNameToLoad = "Next", m_waitForInits = [slow] });
        host.Run(1);
        Assert.Equal("", World.Scene.Name);

        // This ends the wait. The second before it left the scene as it was; the steps after it
        // load the next one, which destroys slow with the old scene while kept outlives it.
        slow.Init();
        host.Step(4);

        Assert.Equal(("Next", true, false), (World.Scene.Name, slow.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void RecentringPutsTheHeadOnTheSeatFacingTheSumOfTheOffsets()
    {
        var (rig, seat) = (World.Scene.AddChild("Rig"), World.Scene.AddChild("Seat").Transform);
        var head = rig.AddChild("Head").Transform;
        head.LocalPose = new Pose(new Vector3(1, 1.7f, 0), Quaternion.Euler(yaw: 100));
        seat.Pose = new Pose(new Vector3(5, 1.2f, 5), Quaternion.Euler(yaw: 20));
        // The seat stands in the offsets twice, so its yaw of 20 gives 40. Neither the head's own
        // yaw of 100 nor that of desiredHeadPosition is added.
        var controller = host.Add(new PlayAreaController { desiredHeadPosition = seat, m_transformOffset = [seat, seat] });
        controller.Init(head, rig.Transform);

        controller.ResetSeat();

        Near.Equal(seat.Position, head.Position);
        Assert.Equal(40, head.Rotation.Yaw, 0.01f);
    }

    [Fact]
    public void FollowersTrailAndFaceTheCamera()
    {
        var camera = host.Add(new Camera()).Transform;
        var ahead = host.Add(new InFrontOfCamera { m_fDistanceFromObject = 2 }).Transform;
        var watcher = host.Add(new LookAtCamera { m_bUpdate = true });
        Near.Equal(new Vector3(0, 0, 2), ahead.Position);

        // The camera now looks along +x from x = 1, so the point 2 ahead of it is x = 3.
        camera.Pose = new Pose(Vector3.Right, Quaternion.Euler(yaw: 90));
        host.Run(1);
        Near.Equal(new Vector3(3, 0, 0), ahead.Position);
        Near.Equal(-Vector3.Right, ahead.Forward);
        // m_bUpdate set at creation does not turn the watcher; it turns only after the SetUpdate
        // call below.
        Near.Equal(Vector3.Forward, watcher.Transform.Forward);

        watcher.SetUpdate(true);
        host.Step();
        Near.Equal(Vector3.Right, watcher.Transform.Forward);
    }

    [Fact]
    public void TwoSingletonsAreBothReplacedByAThird()
    {
        var (first, second) = (host.Add(new Only()), host.Add(new Only()));

        // Reading _Instance while there are two candidates logs one error and yields a third
        // object; the first two are gone after the next step.
        var third = Only._Instance;
        Assert.Contains("more than one Only", Assert.Single(host.TakeErrors()));
        host.Step();

        Assert.Equal((true, true, third), (first.IsDestroyed, second.IsDestroyed, Only._Instance));
    }

    [Fact]
    public void ADisabledRowLeavesItsChildrenWhereTheyWere()
    {
        var row = host.Add(new Element { Padding = 5, Layout = new RowLayout { Gap = 10 } }).Owner;
        var canvas = row.Add(new Canvas());
        var (left, right) = (row.AddChild("Left").Add(new Image { Width = 30, Height = 20 }),
            row.AddChild("Right").Add(new Image { Width = 40 }));
        row.Add(new ForceDisableHorizontalLayoutGroup()).Disable();
        host.Step();

        left.Owner.SetActive(false);
        canvas.EnsureLayout();

        // 45 is the padding 5, the width 30 of Left and the gap 10. A row laid out anew without
        // Left would start Right at 5.
        Assert.Equal(new Rect(45, 5, 40, 20), right.Rect);
    }

    [Fact]
    public void AGlowSwingsOnItsOwnRendererAlone()
    {
        var shared = new Material(Shading.Lit);
        var lamp = host.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = shared });
        host.Add(new FadeEmission { m_meshRenderer = lamp, m_fEmissionMax = 1, m_EmissionFadeTime = 1 }).On(new Color(1, 0, 0));

        // The glow rises to 1 in the first second and is halfway down again after the next half,
        // at 0.5. That is a linear value, hence the conversion below.
        host.Run(1.5f);

        Assert.Equal(Color.LinearToGamma(0.5f), lamp.Material.Emission.R, 0.01f);
        Assert.Equal(Color.Black, shared.Emission);
    }

    [Fact]
    public void AnArrowIsAShaftAndTwoBarbsForOneFrame()
    {
        DrawArrow.ForDebug(Vector3.Zero, new Vector3(2, 0, 0), arrowHeadLength: 1, arrowHeadAngle: 30);

        // A barb of length 1 at 30 degrees reaches 0.866 back and 0.5 to the side. As 0.134 +
        // 0.866 = 1, the barbs start halfway along the shaft of length 2, not at its tip.
        Assert.Collection(
            World.Active<DebugLine>().ToArray(),
            shaft => Near.Equal(new Vector3(2, 0, 0), shaft.End),
            barb => Near.Equal(new Vector3(0.134f, 0, 0.5f), barb.End),
            barb => Near.Equal(new Vector3(0.134f, 0, -0.5f), barb.End));
        host.Step();
        Assert.True(World.Active<DebugLine>().IsEmpty);
    }

    public void Dispose() => host.Dispose();

    private sealed class Only : SingletonComponent<Only>;
}
