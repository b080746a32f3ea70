using System.Text;
using SDL;
using static SDL.SDL3;

namespace Selvane.Desktop.Windowing;

/// <summary>A box of the system's own, which needs no window of the game's and waits until the user closes it.</summary>
internal static unsafe class MessageBox
{
    /// <summary>
    /// Where a box does not wrap its text, as on X11, it grows as wide as its longest line, and past the screen's edges.
    /// </summary>
    public const int LineLength = 70;

    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>Shows nothing, and returns at once, where there is no display.</summary>
    public static void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, Wrap(text), null);

    /// <summary>
    /// Breaks each line of the text at spaces, so that none is longer than <paramref name="length"/>. A word that is
    /// longer, such as a path, is broken after a separator of folders, and cut only where it has none.
    /// </summary>
    public static string Wrap(string text, int length = LineLength) =>
        string.Join('\n', text.Split('\n').SelectMany(paragraph => Lines(paragraph, length)));

    private static IEnumerable<string> Lines(string paragraph, int length)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            var rest = word;
            var gap = line.Length > 0 ? 1 : 0;
            if (line.Length + gap + rest.Length > length && rest.Length <= length)
            {
                yield return line.ToString();
                line.Clear();
                gap = 0;
            }

            // A word that no line can hold fills what is left of this one, up to a separator.
            while (line.Length + gap + rest.Length > length)
            {
                var room = length - line.Length - gap;
                var cut = room > 0 ? rest.LastIndexOfAny(Separators, room - 1) + 1 : 0;

                // A path's first slash alone would end the line as if that were all the path.
                if (cut <= 1)
                    cut = line.Length == 0 ? length : 0;
                line.Append(' ', cut > 0 ? gap : 0).Append(rest[..cut]);
                rest = rest[cut..];
                yield return line.ToString();
                line.Clear();
                gap = 0;
            }

            line.Append(' ', gap).Append(rest);
        }

        yield return line.ToString();
    }
}
