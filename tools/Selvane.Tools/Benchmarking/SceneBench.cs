/*
 * Measures one scene in a game that is driven step by step. The game is given this object as its
 * display, so each draw passes through Draw, which times it and forwards it to the renderer.
 * Measure loads the scene, plays to its busiest moment, looks for the costliest view and then
 * times frames there. The shared field holds the time of the latest draw, which TimeFrame
 * subtracts from the whole step to get the logic. Drawing is skipped during the stretches that are
 * not measured.
 */
using System.Diagnostics;
using Selvane.Desktop.Rendering;
using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tools.Benchmarking;

/// <summary>Loads one scene and times its frames. It stands between engine and renderer, to tell drawing from logic.</summary>
internal sealed class SceneBench(Renderer renderer) : IDisplay
{
    private const int WarmUpFrames = 40;
    private const float SwayDegrees = 20;

    /// <summary>Only a trainee in the study is asked questions; anyone else passes straight on to the module.</summary>
    private static readonly Dictionary<EScene, EModuleName> Questionnaires = new()
    {
        [EScene.IntroQuestion] = EModuleName.Prevention,
        [EScene.OutroQuestion] = EModuleName.Prevention,
        [EScene.Scenario2_IntroQuestions] = EModuleName.Detection,
        [EScene.Scenario2_OutroQuestions] = EModuleName.Detection,
        [EScene.Scenario3_IntroQuestions] = EModuleName.Mitigation,
        [EScene.Scenario3_OutroQuestions] = EModuleName.Mitigation,
    };

    /// <summary>
    /// Set by Draw in the course of a step and read straight after it, so it belongs to the frame
    /// being timed only if that step drew.
    /// </summary>
    private TimeSpan drawing;

    public void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Draw();
        drawing = Stopwatch.GetElapsedTime(start);
    }

    public Figures Measure(EScene scene, int frames)
    {
        var isQuestionnaire = Questionnaires.TryGetValue(scene, out var module);
        using var game = new Game(new GameSetup
        {
            FirstScene = scene,
            HasTestBackend = isQuestionnaire,
            Equip = machine => machine with { Display = this },
        });
        if (isQuestionnaire)
            Study.Join(game, module);
        var load = TimeLoad(game, scene);

        renderer.SkipsDrawing = true;
        game.Trainee.WaitForScene(scene);
        BusiestMoments.Reach(scene, game.Trainee);
        // The search for a view compares what the renderer has drawn, so drawing must be on again
        // before it starts.
        renderer.SkipsDrawing = false;

        // Game time crawls during the search, so that the moment does not pass.
        game.FrameSeconds = 0.001f;
        FindBusiestView(game);
        game.FrameSeconds = 1f / 60;

        var costs = new List<FrameCost>(frames);
        var peak = 0L;
        // Frames below zero warm up: they are run and count towards the peak of memory, but their
        // costs are not kept.
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            // Each turn is the difference between two points of a sine, so the turns add up to a
            // smooth sway, 40 degrees from side to side. One frame turns the head by about 1
            // degree at most, and a full sway takes some 126 frames.
            game.Headset.Head.Turn(new Vector2(SwayDegrees * (MathF.Sin(frame / 20f) - MathF.Sin((frame - 1) / 20f)), 0));
            var cost = TimeFrame(game);
            if (frame >= 0)
                costs.Add(cost);
            peak = Math.Max(peak, Environment.WorkingSet);
        }

        return new Figures($"{scene}", costs, load.TotalMilliseconds, peak);
    }

    /// <summary>From the moment the old scene is gone until the new one has been drawn and its room has started.</summary>
    private TimeSpan TimeLoad(Game game, EScene scene)
    {
        renderer.SkipsDrawing = true;
        game.RunUntil(() => SceneManager.IsActiveScene((int)scene));
        renderer.SkipsDrawing = false;
        var start = Stopwatch.GetTimestamp();
        // While there is no current room the comparison is with null, which is not true, so the
        // game runs on.
        game.RunUntil(() => GameManager.CurrentRoom?.IsRoomInitialized() == true);
        return Stopwatch.GetElapsedTime(start);
    }

    private FrameCost TimeFrame(Game game)
    {
        // Only what this thread allocates is counted.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new FrameCost(
            elapsed.TotalMilliseconds, (elapsed - drawing).TotalMilliseconds, renderer.Draws, renderer.Triangles,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Tries eight headings from the start and from the corners of the floor, and stays where most is drawn.</summary>
    private void FindBusiestView(Game game)
    {
        // Weighs a draw call against triangles: 10 draws of 50,000 triangles score 60,000 and beat
        // 2 draws of 55,000, which score 57,000.
        const int TrianglesPerDraw = 1000;
        var start = GameManager.GetInstance()!.GetStartPoint();
        var views = from spot in FloorCorners().Select(corner => corner with { Y = start.Position.Y }).Prepend(start.Position)
                    from heading in Enumerable.Range(0, 8)
                    select new Pose(spot, Quaternion.Euler(yaw: start.Rotation.Yaw + heading * 45));
        // The list is completed before the first view is shown, because the query reads the start
        // point and Show moves it. The winner is shown once more, since the last view tried is
        // seldom the best. With four corners that makes 41 steps, or 0.041 seconds of game time.
        Show(views.ToList().MaxBy(Show));

        int Show(Pose view)
        {
            start.Pose = view;
            PlayerHandler.GetInstance().GoToPosition(start);
            game.Step();
            return renderer.Triangles + renderer.Draws * TrianglesPerDraw;
        }
    }

    private static IEnumerable<Vector3> FloorCorners()
    {
        Vector3[] diagonals = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];
        var floor = World.Active<MeshCollider>().ToArray().Where(collider => collider.Owner.Layer == Layers.Floor)
            .SelectMany(collider => collider.Mesh.Vertices.ToArray()
                .Select(vertex => collider.Transform.PointToWorld(vertex.Position)))
            .ToList();
        // The corner in a direction is the vertex with the largest dot product. On a floor
        // reaching from -4 to 4 in X and -3 to 3 in Z, (1, 0, -1) picks (4, -3), which scores 7.
        // Without a floor only the start point is tried.
        return floor.Count == 0 ? [] : diagonals.Select(diagonal => floor.MaxBy(point => Vector3.Dot(point, diagonal)));
    }
}
