/*
 * Holds a button's colours and lets Dress choose ground and border for a state; the ink is left to
 * whoever builds the content.
 */
using Selvane.Engine.UI;

namespace Selvane.Content.Kit.Widgets;

/// <summary>The colours of a button in each of its states.</summary>
public sealed record ButtonStyle(Color Ground, Color Hovered, Color Ink, Color Border = default, Color HoveredBorder = default)
{
    public static ButtonStyle Primary { get; } = Filled(Theme.Accent);

    public static ButtonStyle Danger { get; } = Filled(Theme.Danger);

    public static ButtonStyle Secondary { get; } =
        new(Theme.Surface, Theme.Raised, Theme.Ink, Theme.Accent.WithAlpha(0.55f), Theme.Accent);

    /// <summary>Has no ground until it is hovered.</summary>
    public static ButtonStyle Quiet { get; } = new(Color.Clear, Theme.Raised, Theme.Accent);

    /// <summary>For entries of a list, and tiles.</summary>
    public static ButtonStyle Entry { get; } = new(Theme.Surface, Theme.Raised, Theme.Ink, Theme.Line, Theme.Accent);

    /// <summary>
    /// Only the ground is given: hovering moves it 35% towards white.
    /// </summary>
    public static ButtonStyle Filled(Color color) => new(color, Color.Lerp(color, Color.White, 0.35f), Theme.DarkInk);

    /// <summary>
    /// Pressed is the hovered ground, a quarter darker. Disabled scales with the ground's own
    /// alpha, so a style with a clear ground stays clear: 0.35 * 0 = 0.
    /// </summary>
    internal void Dress(Image face, ControlState state) => (face.Color, face.BorderColor) = state switch
    {
        ControlState.Hovered => (Hovered, HoveredBorder),
        ControlState.Pressed => (Color.Lerp(Hovered, Color.Black, 0.25f), HoveredBorder),
        ControlState.Disabled => (Theme.Line.WithAlpha(0.35f * Ground.A), Color.Clear),
        _ => (Ground, Border),
    };
}
