using Selvane.Content.Kit.Modelling;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Text;

namespace Selvane.Content.Kit.Furniture;

/// <summary>
/// Translated words in a room, centred on the origin. Each costs a draw; tags and figures are cheaper as a sketch.
/// </summary>
public static class Signs
{
    private const float PixelSize = 0.001f;

    /// <summary>Bare words to lay over a screen or a sheet. They shrink a little if a language needs the room.</summary>
    /// <param name="size">Of the type, in metres.</param>
    public static Model Words(string term, uint ink, float width, float height, float size) => new Model().Carry(
        () =>
        {
            var words = new SceneObject("Words");
            words.Add(new Canvas { PixelSize = PixelSize });
            words.Add(new LocalizedLabel
            {
                Term = term,
                Color = Color.Hex(ink),
                Font = Font.Bold,
                FontSize = size / PixelSize,
                MinFontSize = size / PixelSize * 0.7f,
                LineSpacing = 1.2f,
                TextAlign = Align.Center,
                Width = width / PixelSize,
                Height = height / PixelSize,
            });
            return words;
        },
        at: (0, 0, -0.005f));

    /// <summary>White words on a board whose back is on the origin.</summary>
    public static Model Board(string term, float width, float height, float size, Finish? board = null) => new Model()
        .Box(board ?? Finishes.Navy, (width, height, 0.012f), (0, -height / 2, -0.006f))
        .Add(Words(term, 0xF4F6F5, width - 0.04f, height - 0.02f, size), (0, 0, -0.012f));
}
