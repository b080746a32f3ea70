/*
 * Makes a flat, blurred dark patch to lie under an object. Build stretches a quad to the wanted
 * width and depth, and one static material serves every patch, so changing it changes them all.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Graphics;
using SkiaSharp;

namespace Selvane.Content.Narration.Figures;

/// <summary>Grounds a thing that is no part of its place, and so has no baked shadow.</summary>
internal static class SoftShadow
{
    private const int Size = 64;

    private static readonly Material Blot = new(Shading.Unlit)
    {
        RenderQueue = Material.TransparentQueue,
        Texture = new PaintedTexture(Size, Size, canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Size / 14f);
            using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(120), MaskFilter = blur };
            // The inset of 64 / 7, about 9 pixels, is twice the blur's sigma of 64 / 14, so the
            // edge has nearly faded out at the texture's border.
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(Size, Size), -Size / 7f, -Size / 7f), Size / 4f, Size / 4f, paint);
        }),
    };

    public static SceneObject Build(float width, float depth)
    {
        var shadow = new SceneObject("Shadow");
        // The pitch turns the quad's local Y along the depth, and the lift keeps it off the
        // surface beneath.
        var blot = shadow.Mount(new MeshRenderer { Mesh = Mesh.Quad, Material = Blot }, at: (0, 0.002f, 0), pitch: 90);
        blot.Transform.LocalScale = new Vector3(width, depth, 1);
        return shadow;
    }
}
