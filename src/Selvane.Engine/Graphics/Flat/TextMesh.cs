/*
 * Lays out a string, paints it in white into a texture and shows that on an unlit quad of a new
 * scene object, leaving the colour to the material's tint.
 */
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Text;

namespace Selvane.Engine.Graphics.Flat;

/// <summary>Fixed words in the room, outside any canvas, drawn by a renderer of their own.</summary>
public sealed class TextMesh : Component
{
    /// <summary>
    /// Sets how finely letters are painted, not how large they appear: at a font size of 0.1, 128
    /// pixels span 128 * 0.1 / 64 = 0.2 metres.
    /// </summary>
    private const float PixelsPerEm = 64;

    private TextMesh(MeshRenderer renderer) => Renderer = renderer;

    public MeshRenderer Renderer { get; }

    public Color Color { get => Renderer.Material.Color; set => Renderer.Material.Color = value; }

    /// <summary>Makes an object that bears the words.</summary>
    /// <param name="fontSize">In metres.</param>
    public static TextMesh Create(string text, float fontSize, int renderQueue = Material.TransparentQueue)
    {
        var block = TextBlock.OfPlain(text, PixelsPerEm, float.PositiveInfinity);
        // Dropping the fraction and adding one keeps the texture larger than the block and never
        // zero pixels wide: 130.4 and 130 both give 131.
        var (width, height) = ((int)block.Size.X + 1, (int)block.Size.Y + 1);
        var texture = new PaintedTexture(
            width, height, canvas => block.Paint(canvas, new Rect(0, 0, width, height), Align.Center, Color.White));
        var words = new SceneObject(nameof(TextMesh));
        return words.Add(new TextMesh(words.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad.Stretched(new Vector2(width, height) * fontSize / PixelsPerEm),
            Material = new Material(Shading.Unlit) { Texture = texture, RenderQueue = renderQueue },
        })));
    }
}
