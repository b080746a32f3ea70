/*
 * Models computers by putting a picture from Displays on a monitor, laptop or old tube, and laying
 * the words over it as a separate piece. Captioned and Laptop hold what the variants share; word
 * positions depend on the layout of the picture beneath.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places.Props;

/// <summary>Computers that are well or badly looked after.</summary>
internal static class Workstations
{
    private const uint Light = 0xFFFFFF;
    private const uint Dark = 0x181B1F;

    /// <summary>
    /// The yellow bar of SignedIn is 17 units high on a picture 160 wide, so about 0.083 m on a
    /// 0.78 m screen, and the words are 0.08 m high to fit it. A new width means a new offset too.
    /// </summary>
    public static Model Unlocked() => Computers.Monitor(0.78f, Displays.SignedIn())
        .Add(Signs.Words("Plant_Screen_SignedIn", Dark, 0.75f, 0.08f, 0.04f), (0, Computers.ScreenOf(0.78f).Y + 0.178f, 0));

    /// <summary>
    /// The ink is light because Padlock has a dark ground; Updated takes dark ink for the pale
    /// ground of Tick.
    /// </summary>
    public static Model Locked() => Captioned(Displays.Padlock(), "Plant_Screen_Locked", Light);

    public static Model Updated() => Captioned(Displays.Tick(), "Plant_Screen_Updated", Dark);

    /// <summary>A yellowed computer with a picture tube.</summary>
    public static Model Obsolete()
    {
        // The other casing colours are shades of this one. The pieces stack without gaps: the case
        // reaches 0.13 m, the foot 0.16, and the tube's housing starts there.
        var beige = Finish.Satin(0xD6CBAE);
        return new Model()
            .Box(beige, (0.5f, 0.13f, 0.42f), (0, 0, 0.19f))
            .Plate(Black, 0.11f, 0.01f, (0.14f, 0.085f, -0.021f))
            .Plate(beige.Shaded(0.75f), 0.16f, 0.04f, (-0.1f, 0.075f, -0.021f))
            .Plate(GreenLed, 0.01f, 0.006f, (0.2f, 0.035f, -0.021f))
            .Box(beige.Shaded(0.85f), (0.24f, 0.03f, 0.24f), (0, 0.13f, 0.17f))
            .Rounded(beige, (0.5f, 0.41f, 0.16f), 0.025f, (0, 0.16f, 0.08f))
            .Box(beige.Shaded(0.92f), (0.38f, 0.31f, 0.28f), (0, 0.18f, 0.26f), chamfer: 0.05f)
            .Add(Displays.EndOfSupport().Sized(0.42f), (0, 0.375f, 0))
            .Add(Signs.Words("Plant_Screen_Obsolete", Dark, 0.37f, 0.15f, 0.033f), (0, 0.335f, 0))
            .Add(Computers.Keyboard(beige.Shaded(0.85f)), (0, 0, -0.12f));
    }

    /// <summary>Its lead runs to an outlet on the wall 0.6 m behind it.</summary>
    public static Model ContractorLaptop() =>
        Laptop(Finish.Satin(0xC9561B), Displays.Transfer(), "Plant_Laptop_Contractor", 0.135f)
            .Cable(Yellow, 0.007f, (0.18f, 0.01f, 0.05f), (0.32f, 0.01f, 0.08f), (0.26f, 0.01f, 0.45f), (0.105f, 0.35f, 0.52f),
                (0.105f, 0.7f, 0.48f), (0.105f, 0.7f, 0.56f));

    /// <summary>
    /// The chrome cylinder is where the steel cable meets the casing; both are at x = -0.18 and z =
    /// 0.08 and must move together.
    /// </summary>
    public static Model PlantLaptop() => Laptop(Slate, Displays.Padlock(), "Plant_Laptop_Own", 0.08f)
        .Add(WallPieces.Tag("SELVANE", 0.03f), (0.115f, 0.017f, -0.085f), pitch: 90, scale: 0.85f)
        .Cable(Steel, 0.004f, (-0.18f, 0.01f, 0.08f), (-0.3f, 0.005f, 0.1f), (-0.22f, 0.005f, 0.3f), (-0.26f, 0.005f, 0.4f))
        .Cylinder(Chrome, 0.012f, 0.035f, (-0.18f, 0.012f, 0.08f), roll: 90);

    /// <summary>
    /// The caption's middle is 0.075 m below the screen's, in the part that Padlock and Tick leave
    /// free: their shapes end at y = 44 and 43.
    /// </summary>
    private static Model Captioned(Sketch picture, string term, uint ink) => Computers.Monitor(0.56f, picture)
        .Add(Signs.Words(term, ink, 0.52f, 0.13f, 0.042f), (0, Computers.ScreenOf(0.56f).Y - 0.075f, 0));

    /// <param name="up">How far up the lid the words are.</param>
    private static Model Laptop(Finish casing, Sketch picture, string term, float up) => Computers.Laptop(casing, picture)
        .Add(Computers.OnLid(new Model().Add(Signs.Words(term, Light, 0.32f, up * 0.85f, 0.029f), (0, up - 0.005f, 0))));
}
