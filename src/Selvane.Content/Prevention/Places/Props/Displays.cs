using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;

namespace Selvane.Content.Prevention.Places.Props;

/// <summary>What the plant's computers show, short of the words.</summary>
internal static class Displays
{
    private const uint White = 0xFFFFFF;
    private const uint Night = 0x1B3558;

    public static Sketch SignIn() => Screens.Blank(Night)
        .Dot(0x6F8FB5, 80, 22, 7).Patch(0x6F8FB5, (68, 40), (73, 31), (87, 31), (92, 40))
        .Rect(0xDDE1E4, 52, 47, 56, 8).Rect(0xDDE1E4, 52, 58, 56, 8).Rect(0x1E9A9A, 66, 71, 28, 8);

    public static Sketch Padlock() => Screens.Blank(Night)
        .Line(White, 3, (72, 24), (72, 15), (76, 10), (84, 10), (88, 15), (88, 24))
        .Rect(White, 66, 23, 28, 21).Rect(Night, 78.5f, 29, 3, 9);

    /// <summary>The process under someone's name, with its start and stop buttons there for anyone to press.</summary>
    public static Sketch SignedIn() => Screens.Process()
        .Rect(0xF0C330, 0, 0, 160, 17)
        .Rect(0x2E8B57, 52, 78, 26, 10).Text(White, "I", 65, 83, 6)
        .Rect(0xC62D28, 82, 78, 26, 10).Text(White, "O", 95, 83, 6);

    public static Sketch Transfer() => Screens.Blank(0x2B1A3D).Rect(0xE8741C, 0, 0, 160, 7)
        .Rect(0x57456B, 14, 72, 132, 8).Rect(0xE8741C, 14, 72, 84, 8);

    public static Sketch Tick() => Screens.Blank(0xE9EEF0).Dot(0x2E8B57, 80, 26, 17).Line(White, 4, (71, 26), (78, 33), (90, 19));

    /// <summary>A warning box on a desktop of long ago, 4:3.</summary>
    public static Sketch EndOfSupport() => new Sketch(120, 90, glow: 1).Fill(0x2A7F7F)
        .Rect(0xC8C8C4, 0, 84, 120, 6).Rect(0xC8C8C4, 5, 5, 110, 75).Rect(0x1A2380, 6, 6, 108, 6)
        .Patch(0xF0C330, (60, 14), (71, 33), (49, 33)).Text(0x181B1F, "!", 60, 26, 9);
}
