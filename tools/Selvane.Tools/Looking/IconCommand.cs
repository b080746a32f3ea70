using System.Buffers.Binary;
using Selvane.Desktop.Windowing;
using SkiaSharp;

namespace Selvane.Tools.Looking;

/// <summary>Draws the icon that Windows shows for the executable: the window's own, in the sizes that it asks for.</summary>
internal static class IconCommand
{
    public const string File = "src/Selvane.Desktop/Selvane.ico";

    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public static Command Command { get; } = new Command("icon", $"Draws the window's icon into {File}, for Windows.").Runs(Run);

    /// <summary>An icon file of PNG pictures, one for each size.</summary>
    public static byte[] Draw()
    {
        byte[][] pictures = [.. Sizes.Select(size =>
        {
            using var picture = WindowIcon.Draw(size);
            return picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        })];

        const int HeaderSize = 6, EntrySize = 16;
        var icon = new byte[HeaderSize + EntrySize * Sizes.Length + pictures.Sum(picture => picture.Length)];
        var span = icon.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)Sizes.Length);
        var offset = HeaderSize + EntrySize * Sizes.Length;
        foreach (var (index, size) in Sizes.Index())
        {
            // A byte holds the width and the height, and 0 stands for 256.
            var entry = span[(HeaderSize + EntrySize * index)..];
            entry[0] = entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            pictures[index].CopyTo(span[offset..]);
            offset += pictures[index].Length;
        }

        return icon;
    }

    private static int Run(ParseResult parsed)
    {
        System.IO.File.WriteAllBytes(File, Draw());
        return 0;
    }
}
