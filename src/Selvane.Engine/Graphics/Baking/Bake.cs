/*
 * Keeps a place's baked light as one gzip stream and restores it. Write and Read go through the
 * same sequence: signature, fingerprint, light map, corners, probe bounds, spacing, probe faces.
 * Nothing in the stream names its parts, so both methods must change together.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Selvane.Engine.Graphics.Baking;

/// <summary>The light of a place, worked out ahead of drawing, and the file that keeps it.</summary>
/// <param name="LightMap">Of <see cref="PackedLight"/>.</param>
/// <param name="Corners">One for each index of each of the place's meshes.</param>
internal sealed record Bake(Fingerprint Fingerprint, SKBitmap LightMap, CornerLight[] Corners, ProbeGrid Probes)
{
    /// <summary>
    /// Arrays are stored as raw struct memory, so a changed field in a stored struct changes the
    /// format too and needs a new signature, by which Read turns old files away.
    /// </summary>
    private const string Signature = "Selvane light 1";

    /// <exception cref="InvalidDataException">It is no such file, or a damaged one.</exception>
    public static Bake Read(Stream file)
    {
        using var reader = new BinaryReader(new GZipStream(file, CompressionMode.Decompress));
        if (reader.ReadString() != Signature)
            throw new InvalidDataException("It is not a light file of this version.");

        var fingerprint = ReadAll<Fingerprint>(reader)[0];
        using var image = SKData.CreateCopy(ReadAll<byte>(reader));
        using var codec = SKCodec.Create(image) ?? throw new InvalidDataException("Its light map is damaged.");
        var lightMap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888));
        var corners = ReadAll<CornerLight>(reader);
        var grid = new ProbeGrid(ReadAll<Bounds>(reader)[0], reader.ReadSingle());
        // Each probe is six packed faces, so 10 probes fill 60 values; CopyTo throws if the grid
        // has room for fewer.
        Array.ConvertAll(ReadAll<uint>(reader), PackedLight.Unpack)
            .CopyTo(MemoryMarshal.Cast<AmbientCube, Vector3>(grid.Probes.AsSpan()));
        return new Bake(fingerprint, lightMap, corners, grid);
    }

    public void Write(Stream file)
    {
        // Disposing the writer finishes the gzip data and also closes the caller's stream.
        using var writer = new BinaryWriter(new GZipStream(file, CompressionLevel.SmallestSize));
        using var pixels = LightMap.PeekPixels();
        // Lossless, because the pixels hold packed numbers that lossy compression would alter;
        // quality here only sets the effort.
        using var image = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, quality: 80))!;
        writer.Write(Signature);
        WriteAll(writer, [Fingerprint]);
        WriteAll(writer, image.AsSpan());
        WriteAll<CornerLight>(writer, Corners);
        WriteAll(writer, [Probes.Bounds]);
        writer.Write(Probes.Spacing);
        var faces = MemoryMarshal.Cast<AmbientCube, Vector3>(Probes.Probes).ToArray();
        WriteAll<uint>(writer, Array.ConvertAll(faces, PackedLight.Pack));
    }

    private static T[] ReadAll<T>(BinaryReader reader) where T : unmanaged
    {
        var values = new T[reader.ReadInt32()];
        // A gzip stream may return fewer bytes than asked for, so a plain Read could leave the
        // array partly filled.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    private static void WriteAll<T>(BinaryWriter writer, ReadOnlySpan<T> values) where T : unmanaged
    {
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values));
    }
}
