/*
 * Checks the life of scene objects: the order of their hooks, scene loads, errors in hooks, and
 * transforms under a parent. Witness components append the name of their object and the hook to
 * the shared list calls, and Heard returns that list as one string and empties it. An assertion on
 * Heard therefore covers what happened since the one before, and the order of the steps in a test
 * matters.
 */
namespace Selvane.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Host host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void HooksWaitUntilTheTreeIsInTheWorldThenRunInHierarchyOrder()
    {
        var tree = new SceneObject("parent");
        // The child gets its witness first, yet the parent's is expected first: the tree sets the
        // order, not the time of adding.
        tree.AddChild("child").Add(new Witness(calls));
        tree.Add(new Witness(calls));
        Assert.Empty(calls);

        World.Scene.AddChild(tree);
        // On entering the world, an object finishes both hooks before the next one starts. In a
        // frame, a hook runs for the whole tree before the next hook does.
        Assert.Equal("parent created, parent on, child created, child on", Heard());
        host.Step();
        Assert.Equal("parent first, child first, parent update, child update, parent late, child late", Heard());
        tree.Destroy();
        // Destroy takes effect during the next step, in which the tree still gets its last
        // updates.
        Assert.NotNull(tree.OrNone());
        host.Step();
        Assert.EndsWith("child late, parent off, child off, parent destroyed, child destroyed", Heard());
        Assert.Null(tree.OrNone());
    }

    [Fact]
    public void ALoadDestroysTheOldSceneBeforeItCreatesTheNewAndSparesWhatIsKept()
    {
        var kept = World.Scene.AddChild("kept");
        kept.KeepAcrossScenes();
        World.Scene.AddChild("old").Add(new Witness(calls));
        // Owner leads back from the new witness to its object, which is the root that the scene
        // needs.
        World.RegisterScene("next", () => new SceneObject("new").Add(new Witness(calls)).Owner);
        // Drops "old created, old on", so that the list starts with the load.
        calls.Clear();

        World.LoadScene("next");
        host.RunUntil(() => !World.IsLoading);

        Assert.StartsWith("old off, old destroyed, new created", Heard());
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void AnExceptionInAHookOrListenerIsLoggedAndTheOthersGoOn()
    {
        host.ExpectsErrors = true;
        // Goes in before the witness, so that the witness's update shows the frame went on after
        // the throw.
        host.Add(new Thrower());
        host.Add(new Witness(calls));
        Action listeners = () => throw new InvalidOperationException("listener");
        // A plain call of the combined delegate would end at the first exception; Raise has to
        // reach the second listener.
        listeners += () => calls.Add("second listener");

        host.Step();
        listeners.Raise();

        Assert.EndsWith("Witness update, Witness late, second listener", Heard());
        Assert.Equal(2, host.TakeErrors().Count);
    }

    [Fact]
    public void AChildFollowsItsParentsMovesTurnsAndScale()
    {
        var parent = World.Scene.AddChild("parent");
        var child = parent.AddChild("child").Transform;
        child.LocalPosition = Vector3.Forward;
        Assert.Equal(Vector3.Forward, child.Position);

        parent.Transform.Pose = new Pose(Vector3.Up, Quaternion.Euler(yaw: 90));
        parent.Transform.LocalScale = new Vector3(2);
        // (0, 0, 1) doubled is (0, 0, 2), turned by 90° it is (2, 0, 0), and the parent's height
        // makes it (2, 1, 0).
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Assert.Equal(90, child.Rotation.Yaw, 0.01);

        child.Position = new Vector3(0, 1, 4);
        // The way back: less the parent's place (0, 0, 4), turned back (-4, 0, 0), halved (-2, 0,
        // 0).
        Near.Equal(new Vector3(-2, 0, 0), child.LocalPosition);
    }

    private string Heard()
    {
        var heard = string.Join(", ", calls);
        calls.Clear();
        return heard;
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("hook");
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnActivated() => Note("on");

        protected override void OnFirstFrame() => Note("first");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDeactivated() => Note("off");

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// host.Add names an object after its component, hence "Witness update" in the test of
        /// exceptions.
        /// </summary>
        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
