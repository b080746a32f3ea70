namespace Selvane.Engine.Graphics;

/// <summary>
/// The top of a place. The static renderers and baked lights below it are lit ahead of drawing, and whatever moves
/// through the place takes its light from that.
/// </summary>
public sealed class Scenery : Component
{
    /// <summary>The place on show: the first active one.</summary>
    public static Scenery? Current => World.Active<Scenery>() is [var first, ..] ? first : null;

    /// <summary>Scenes that show the same place share its baked light under this name.</summary>
    public required string Place { get; init; }

    /// <summary>The light that comes in wherever the place is open or glazed.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xC9DDF0);

    /// <summary>Seen from indoors, daylight is far stronger than a screen can show it.</summary>
    public float SkyIntensity { get; init; } = 2.2f;

    public Sky Sky { get; init; } = Sky.Day;

    /// <summary>Scales all the baked light, as when the lamps are dimmed. What glows and unbaked lights are left alone.</summary>
    public float Brightness { get; set; } = 1;
}
