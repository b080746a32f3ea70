namespace Selvane.Engine.Graphics.Flat;

/// <summary>
/// A line in the room that helps a developer see what goes on: a thin ribbon that keeps its face to the camera.
/// </summary>
public sealed class DebugLine : Component
{
    private const float WidthPerMetreAway = 0.003f;

    private double endTime;

    public Vector3 Start { get; private init; }

    public Vector3 End { get; private init; }

    /// <param name="seconds">With 0, the line is drawn once.</param>
    /// <param name="depthTest">Whether nearer things hide it.</param>
    public static void Draw(Vector3 start, Vector3 end, Color color, float seconds = 0, bool depthTest = true)
    {
        var queue = depthTest ? Material.TransparentQueue : Material.OverlayQueue;
        var material = new Material(Shading.Unlit) { Color = color, RenderQueue = queue };
        var line = World.Persistent.AddChild(nameof(DebugLine));
        line.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        line.Add(new DebugLine { Start = start, End = end, endTime = Time.Now + seconds });
    }

    protected override void OnCreated() => StartRoutine(Live());

    private IEnumerator<Wait> Live()
    {
        do
        {
            FaceCamera();
            yield return Wait.EndOfFrame;
        }
        while (Time.Now < endTime);
        Owner.Destroy();
    }

    private void FaceCamera()
    {
        var (middle, along) = ((Start + End) / 2, End - Start);
        var sight = middle - (Camera.Main?.Transform.Position ?? Vector3.Zero);
        Transform.Pose =
            new Pose(middle, Quaternion.Looking(sight - Vector3.Dot(sight, along.Normalized) * along.Normalized, along));
        Transform.LocalScale = new Vector3(sight.Length() * WidthPerMetreAway, along.Length(), 1);
    }
}

/// <summary>Debug lines that last a frame, in a colour that stays set.</summary>
public static class Gizmos
{
    public static Color Color { get; set; } = Color.White;

    public static void DrawLine(Vector3 from, Vector3 to) => DebugLine.Draw(from, to, Color);
}
