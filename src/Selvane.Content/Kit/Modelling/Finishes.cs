/*
 * Holds the shared finishes that model code picks by name through a static using. Colour, gloss
 * and glow are written into each vertex, so finishes with the plain surface merge into one mesh
 * however many are mixed. Model groups parts by Surface, and only the last group of fields sets
 * one of its own. A Finish is an immutable record, so Shaded and with expressions make copies and
 * leave the palette as it is.
 */
namespace Selvane.Content.Kit.Modelling;

/// <summary>The one palette of every place: cool greys, off-white, navy and teal, with amber and red kept for warnings.</summary>
public static class Finishes
{
    /// <summary>
    /// The factory sets the gloss: Matt 0, Satin 0.3, Glossy 0.7.
    /// </summary>
    public static readonly Finish White = Finish.Satin(0xF1F2EF);
    public static readonly Finish Plaster = Finish.Matt(0xE9ECEC);
    public static readonly Finish LightGrey = Finish.Satin(0xC9CED1);
    public static readonly Finish Grey = Finish.Satin(0x8B949B);
    public static readonly Finish Slate = Finish.Satin(0x535E69);
    public static readonly Finish Charcoal = Finish.Satin(0x394048);
    public static readonly Finish Black = Finish.Satin(0x181B1F);
    public static readonly Finish Rubber = Finish.Matt(0x212326);
    public static readonly Finish Navy = Finish.Satin(0x1D3350);
    public static readonly Finish Teal = Finish.Satin(0x1E9A9A);
    public static readonly Finish Blue = Finish.Glossy(0x2A69AE);
    public static readonly Finish Green = Finish.Satin(0x2E8B57);
    public static readonly Finish Yellow = Finish.Satin(0xF0C330);
    public static readonly Finish Amber = Finish.Satin(0xEE9420);
    public static readonly Finish Red = Finish.Glossy(0xC62D28);

    public static readonly Finish Steel = Finish.Glossy(0xAEB6BC);
    /// <summary>
    /// Built with the constructor because no factory goes beyond a gloss of 0.7.
    /// </summary>
    public static readonly Finish Chrome = new(Color.Hex(0xD5DADE), Gloss: 1);
    public static readonly Finish Brass = Finish.Glossy(0xC4A04E);
    public static readonly Finish Paper = Finish.Matt(0xF7F6F0);
    public static readonly Finish Cardboard = Finish.Matt(0xB99468);
    public static readonly Finish Fabric = Finish.Matt(0x35506E);
    public static readonly Finish Leaf = Finish.Satin(0x43824A);
    public static readonly Finish Soil = Finish.Matt(0x3A2E26);
    public static readonly Finish Beech = Finish.Satin(0xCBA676);

    /// <summary>
    /// Glowing sets Glow to 1 unless told otherwise and Gloss to 0, so these show their full colour
    /// in the dark and no polish.
    /// </summary>
    public static readonly Finish Lamp = Finish.Glowing(0xFFFAF0);
    public static readonly Finish GreenLed = Finish.Glowing(0x4BE37A);
    public static readonly Finish AmberLed = Finish.Glowing(0xFFB028);
    public static readonly Finish RedLed = Finish.Glowing(0xFF3B30);
    public static readonly Finish BlueLed = Finish.Glowing(0x55B8FF);
    /// <summary>
    /// Has no glow, unlike the lamps above; a lit picture has to come from something laid over it.
    /// </summary>
    public static readonly Finish DarkScreen = new(Color.Hex(0x0D1218), Gloss: 0.9f);

    // Each of the surfaces below costs a model one more draw.
    public static readonly Finish Glass = new(Color.Hex(0xBFE0E8, alpha: 0.18f), Gloss: 1) { Surface = Surface.Clear };
    /// <summary>
    /// The with expression keeps the colour and gloss and replaces just the surface. Where a
    /// surface has a tile size above 0, Part takes texture coordinates from each corner's placed
    /// position and normal, so the pattern follows the model's space and not the single part.
    /// </summary>
    public static readonly Finish Parquet = Finish.Satin(0xC2B098) with { Surface = Surface.Tiling(Patterns.Planks, 2.4f) };
    public static readonly Finish Tiles = Finish.Satin(0xBFC4C6) with { Surface = Surface.Tiling(Patterns.Tiles, 2.4f) };
    public static readonly Finish Carpet = Finish.Matt(0x7C8A99) with { Surface = Surface.Tiling(Patterns.Carpet, 1) };
    public static readonly Finish Concrete = Finish.Matt(0xB4B6B3) with { Surface = Surface.Tiling(Patterns.Concrete, 3) };
    public static readonly Finish Blockwork = Finish.Matt(0xE4E9EB) with { Surface = Surface.Tiling(Patterns.Blocks, 1.6f) };
}
