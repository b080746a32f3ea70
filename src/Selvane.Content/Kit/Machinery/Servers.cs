/*
 * Fills a server cabinet from a string, one character to a slot. Rack builds the case, then asks
 * Server or Switch for a front panel, or makes a black blank, and mounts it on the cabinet's front
 * face. The slot index is passed on and varies colours and cabling, so neighbouring units of the
 * same kind can differ. The panels are fronts only, a few centimetres deep, with their own origin
 * at the bottom of the mounting plane.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Machinery;

/// <summary>Racks, which stand with their backs on the origin.</summary>
public static class Servers
{
    /// <summary>
    /// The front posts stand 5 mm beyond this.
    /// </summary>
    public const float Depth = 0.85f;

    private const float Unit = 0.15f;

    /// <summary>
    /// From the top down, each letter fills one slot: S a server, N a network switch, and anything else a blank.
    /// </summary>
    public static Model Rack(string slots)
    {
        var rack = new Model()
            .Box(Charcoal, (0.62f, 2, Depth - 0.04f), (0, 0, 0.02f - Depth / 2))
            .Pair(new Model().Box(Slate, (0.04f, 2, 0.05f), (0.29f, 0, 0.02f - Depth)))
            .Box(Slate, (0.54f, 0.07f, 0.05f), (0, 1.93f, 0.02f - Depth));
        foreach (var (i, slot) in slots.Index())
        {
            var gear = slot switch
            {
                'S' => Server(i),
                'N' => Switch(i),
                _ => new Model().Plate(Black, 0.52f, 0.13f, (0, 0.07f, -0.002f)),
            };
            // The first slot starts at y = 1.77 and each one below is a Unit lower. The twelfth
            // lands at 0.12 and a thirteenth would fall below the floor, so pass at most twelve
            // characters. 0.04f - Depth is the front face of the charcoal case.
            rack.Add(gear, (0, 1.77f - i * Unit, 0.04f - Depth));
        }

        return rack;
    }

    private static Model Server(int number) => new Model()
        .Box(number % 3 == 0 ? Steel : Grey, (0.52f, 0.135f, 0.024f), (0, 0, -0.012f))
        .Repeat(
            new Model().Plate(Black, 0.062f, 0.1f).Plate(GreenLed, 0.01f, 0.006f, (0.015f, 0.035f, -0.001f)),
            6,
            (-0.2f, 0.068f, -0.025f),
            (0.07f, 0, 0))
        .Plate(BlueLed, 0.014f, 0.014f, (0.225f, 0.095f, -0.025f));

    private static Model Switch(int number)
    {
        var port = new Model().Plate(Black, 0.024f, 0.02f).Plate(GreenLed, 0.008f, 0.005f, (0, 0.02f, 0));
        var gear = new Model()
            .Box(Navy.Shaded(1.15f), (0.52f, 0.08f, 0.024f), (0, 0.055f, -0.012f))
            .Repeat(port, 12, from: (-0.2f, 0.09f, -0.025f), step: (0.036f, 0, 0));
        // Even slots plug leads into ports 0, 2, 4, 6 and 8, odd slots into 1, 3, 5, 7 and 9;
        // ports 10 and 11 stay free.
        for (var lead = number % 2; lead < 10; lead += 2)
        {
            // This repeats the start and step of the ports above, so each lead begins at its port;
            // change both together. All leads then sag forward and gather at x = 0.27, beside the
            // right-hand post.
            var x = lead * 0.036f - 0.2f;
            gear.Cable(
                lead % 3 == 0 ? Teal : Blue,
                0.004f,
                (x, 0.09f, -0.02f),
                (x, 0.08f, -0.08f),
                (x + 0.05f, 0, -0.06f),
                (0.27f, 0.02f, -0.02f));
        }

        return gear;
    }
}
