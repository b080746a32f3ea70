namespace Selvane.Engine.Graphics.Flat;

/// <summary>Shows a picture in the room, unlit, facing someone who looks along Z.</summary>
/// <param name="height">In metres.</param>
public sealed class SpriteRenderer(Picture picture, float height = 1) : Component
{
    private readonly Material material =
        new(Shading.Unlit) { Texture = picture.Texture, RenderQueue = Material.TransparentQueue };
    private MeshRenderer? renderer;

    /// <summary>The tint that the picture is multiplied by.</summary>
    public Color Color { get => material.Color; set => material.Color = value; }

    protected override void OnActivated()
    {
        var size = picture.Size * height / picture.Size.Y;
        renderer ??= Owner.Add(new MeshRenderer { Mesh = Mesh.Quad.Stretched(size), Material = material });
        renderer.Enabled = true;
    }

    protected override void OnDeactivated() => renderer?.Enabled = false;
}
