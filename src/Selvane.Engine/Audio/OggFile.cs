using System.Buffers.Binary;

namespace Selvane.Engine.Audio;

/// <summary>What can be told of an Ogg Vorbis file without decoding it.</summary>
public static class OggFile
{
    private const int SampleRateOffset = 40;
    private const int PositionOffset = 6;
    private const int LongestPage = 65_307;

    /// <summary>In seconds; none when the file is missing, cut short or of another kind.</summary>
    public static float? ReadLength(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenHandle(path);
            Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
            if (RandomAccess.Read(file, head, 0) < head.Length || !head.StartsWith("OggS"u8) || head.IndexOf("vorbis"u8) < 0)
                return null;
            var rate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);

            Span<byte> tail = stackalloc byte[LongestPage];
            tail = tail[..RandomAccess.Read(file, tail, Math.Max(0, RandomAccess.GetLength(file) - LongestPage))];
            return rate > 0 && CountSamples(tail) is > 0 and var samples ? (float)samples / rate : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The page that is flagged as the stream's last says how many samples there were in all.</summary>
    private static long CountSamples(ReadOnlySpan<byte> tail)
    {
        const byte EndOfStream = 4;
        var page = tail[Math.Max(0, tail.LastIndexOf("OggS\0"u8))..];
        return page.Length >= PositionOffset + sizeof(long) && (page[PositionOffset - 1] & EndOfStream) != 0
            ? BinaryPrimitives.ReadInt64LittleEndian(page[PositionOffset..])
            : 0;
    }
}
