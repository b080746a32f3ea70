namespace Selvane.Content.Kit;

/// <summary>
/// The one look of every panel. Lengths are canvas pixels, each about a screen pixel at 720p from where it is read.
/// </summary>
public static class Theme
{
    public const float DisplaySize = 40;
    public const float HeadingSize = 28;
    public const float SubheadingSize = 21;
    public const float BodySize = 18;
    public const float CaptionSize = 15;

    public const float TightGap = 6;
    public const float Gap = 12;
    public const float WideGap = 20;
    public const float PanelPadding = 32;
    public const float CardPadding = 16;

    public const float PanelRadius = 20;
    public const float CardRadius = 12;
    public const float ControlRadius = 10;

    /// <summary>A radius that rounds the short sides off altogether.</summary>
    public const float Round = 999;

    public const float ControlHeight = 48;
    public const float IconSize = 22;
    public const float Hairline = 1.5f;

    /// <summary>Screen pixels that a metre covers a metre away, in a view 60° and 720 pixels high.</summary>
    private const float PixelsPerMetre = 623;

    /// <summary>A panel's ground.</summary>
    public static readonly Color Navy = Color.Hex(0x132A45);

    /// <summary>Sunk into a panel: fields and tracks.</summary>
    public static readonly Color Well = Color.Hex(0x0A182A);

    /// <summary>Lying on a panel: cards and list entries.</summary>
    public static readonly Color Surface = Color.Hex(0x1C3A5A);

    /// <summary>Lying on a card, or hovered.</summary>
    public static readonly Color Raised = Color.Hex(0x2A4F75);

    public static readonly Color Line = Color.Hex(0x3D6185);
    public static readonly Color Ink = Color.Hex(0xF3F7FA);
    public static readonly Color MutedInk = Color.Hex(0xB2C6D8);

    /// <summary>For words on the accent, on the signal colours and on light grounds.</summary>
    public static readonly Color DarkInk = Color.Hex(0x07202C);

    public static readonly Color Paper = Color.Hex(0xF1F4F6);

    /// <summary>Teal: what can be pressed.</summary>
    public static readonly Color Accent = Color.Hex(0x35D0BF);

    /// <summary>The ground of a chosen entry, under ordinary ink.</summary>
    public static readonly Color Chosen = Color.Hex(0x13666C);

    public static readonly Color Info = Color.Hex(0x7DBEFF);
    public static readonly Color Success = Color.Hex(0x6BDB93);
    public static readonly Color Warning = Color.Hex(0xFFBC52);
    public static readonly Color Danger = Color.Hex(0xFF8177);

    /// <summary>Metres to a canvas pixel, on a panel that is read from a distance.</summary>
    public static float PixelSizeAt(float distance) => distance / PixelsPerMetre;
}
