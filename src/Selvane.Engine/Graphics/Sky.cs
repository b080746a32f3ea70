/*
 * Groups three colours into an immutable value, with two presets that are built once and shared.
 */
namespace Selvane.Engine.Graphics;

/// <summary>The colours beyond everything.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground)
{
    public static Sky Day { get; } = new(Color.Hex(0x5E9BD8), Color.Hex(0xD6E5EF), Color.Hex(0x8B979B));

    public static Sky Dawn { get; } = new(Color.Hex(0x4A6CA6), Color.Hex(0xF7CFA8), Color.Hex(0x5E6470));
}
