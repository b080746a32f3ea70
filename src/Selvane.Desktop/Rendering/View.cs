using Selvane.Engine.Graphics;

namespace Selvane.Desktop.Rendering;

/// <summary>What a camera sees in one frame, and on how many pixels.</summary>
internal readonly struct View
{
    private static readonly Sky Backdrop = new(Color.Hex(0x27374A), Color.Hex(0x51667B), Color.Hex(0x2C3947));

    public View(Camera camera, Vector2 size)
    {
        (Camera, Size, Eye) = (camera, size, camera.Transform.Position);
        var half = camera.Lens.HalfExtent;
        const float Depth = Lens.Far - Lens.Near;
        var projection = new Matrix4x4(
            1 / half.X, 0, 0, 0,
            0, 1 / half.Y, 0, 0,
            0, 0, (Lens.Far + Lens.Near) / Depth, 1,
            0, 0, -2 * Lens.Far * Lens.Near / Depth, 0);
        var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Transform.Rotation));
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * unturn * projection;
    }

    public Camera Camera { get; }

    public Vector2 Size { get; }

    public Vector3 Eye { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>None when the camera's plain background colour is all there is to see.</summary>
    public Sky? Sky => Camera switch
    {
        { ClearMode: ClearMode.Sky } => Scenery.Current?.Sky ?? Sky.Day,
        { Background.A: < 1 } when World.Active<PassthroughCamera>().Length > 0 => Backdrop,
        _ => null,
    };

    /// <summary>How many pixels a metre covers, a metre ahead.</summary>
    public float PixelsPerMetre => Size.Y / 2 / Camera.Lens.HalfExtent.Y;
}
