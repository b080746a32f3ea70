using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Furnished corners that every staffed room has. Each stands on the floor with its back on the origin.</summary>
public static class Corners
{
    public const float SideboardTop = 0.78f;

    /// <summary>Low cupboards, a metre each, under one top. What stands on it is placed from the middle of the top.</summary>
    public static Model Sideboard(int cupboards, Finish doors, Model things) => new Model()
        .Repeat(Storage.Cupboard(doors, 1, SideboardTop - 0.03f, 0.4f), cupboards, ((1 - cupboards) / 2f, 0, -0.22f), (1, 0, 0))
        .Box(Beech, (cupboards + 0.04f, 0.03f, 0.45f), (0, SideboardTop - 0.03f, -0.225f))
        .Add(things, (0, SideboardTop, -0.22f));

    /// <summary>Two metres of coffee things under a shelf, with the water cooler on their right.</summary>
    public static Model Kitchenette()
    {
        var things = new Model()
            .Add(Clutter.CoffeeMaker(), (-0.6f, 0, 0))
            .Add(Clutter.Mug(Yellow), (-0.3f, 0, -0.08f), yaw: 40)
            .Add(Clutter.Mug(Navy), (-0.15f, 0, 0.02f))
            .Lathe(Teal, [(0.06f, 0), (0.15f, 0.08f), (0.14f, 0.08f), (0, 0.03f)], (0.5f, 0, 0))
            .Repeat(new Model().Ball(Amber, 0.04f, sides: 8), 2, from: (0.46f, 0.08f, -0.02f), step: (0.08f, 0, 0.03f));
        var tin = new Model().Cylinder(Steel, 0.055f, 0.15f, sides: 10);
        return Sideboard(2, White, things)
            .Box(Beech, (1.6f, 0.03f, 0.22f), (0, 1.45f, -0.11f))
            .Repeat(tin, 3, from: (-0.6f, 1.48f, -0.11f), step: (0.14f, 0, 0))
            .Add(Clutter.Mug(White), (0, 1.48f, -0.11f))
            .Add(Plants.Tuft(White), (0.5f, 1.48f, -0.13f), scale: 0.35f)
            .Add(Clutter.WaterCooler(), (1.25f, 0, -0.2f));
    }

    /// <summary>A bay of manuals and old logs.</summary>
    public static Model Archive()
    {
        var cartons = new Model().Repeat(Storage.Carton(0.38f, 0.26f, 0.3f), 2, from: (-0.25f, 0, 0), step: (0.46f, 0, 0));
        var bay = Storage.Shelving(
            1.1f, 0.36f, cartons, Storage.Binders(12), Storage.Binders(9, 3), Storage.Binders(13, 5), cartons);
        return new Model().Add(bay, (0, 0, -0.22f));
    }

    /// <summary>Reflective waistcoats on a rail, under a shelf of hard hats.</summary>
    public static Model Cloakroom()
    {
        (float, float)[] cut = [(0.005f, -0.7f), (0.21f, -0.7f), (0.2f, -0.33f), (0.14f, -0.26f), (0.15f, -0.06f), (0.06f, 0)];
        var rail = new Model()
            .Box(Beech, (1.2f, 0.09f, 0.02f), (0, 1.6f, -0.01f))
            .Box(Beech, (1.2f, 0.025f, 0.3f), (0, 1.78f, -0.15f));
        foreach (var (i, cloth) in new[] { Amber, Yellow }.Index())
        {
            var half = new Model()
                .Extrude(cloth, [.. cut, (0.005f, -0.24f)], 0.05f)
                .Repeat(new Model().Plate(White, 0.195f, 0.045f), 2, from: (0.105f, -0.58f, -0.027f), step: (0, 0.13f, 0));
            var waistcoat = new Model().Pair(half).Plate(cloth.Shaded(0.7f), 0.13f, 0.26f, (0, -0.13f, 0.02f))
                .Rod(Steel, 0.01f, (0, 0, 0.03f), (0, 0.02f, -0.03f));
            rail.Add(waistcoat, (i * 0.56f - 0.28f, 1.64f, -0.05f), roll: i * 5 - 2)
                .Add(Clutter.HardHat(i == 0 ? White : Blue), (i * 0.5f - 0.3f, 1.805f, -0.15f), yaw: i * 40 - 15);
        }

        return rail;
    }

    /// <summary>The desk of someone who is out, with a screen for each picture.</summary>
    public static Model SpareDesk(params Sketch?[] pictures)
    {
        var desk = new Model()
            .Add(Desks.Office(1.7f))
            .Add(Computers.KeyboardAndMouse(), (-0.05f, Desks.Top, -0.18f))
            .Add(Clutter.Papers(), (-0.6f, Desks.Top, -0.17f), yaw: 14)
            .Add(Clutter.PenPot(), (0.74f, Desks.Top, 0.05f))
            .Add(Storage.Drawers(LightGrey, 3), (0.52f, 0, -0.02f))
            .Add(Seats.OfficeChair(), (-0.25f, 0, -0.62f), yaw: 155);
        foreach (var (i, picture) in pictures.Index())
            desk.Add(Computers.Monitor(picture: picture), ((i - (pictures.Length - 1) / 2f) * 0.62f, Desks.Top, 0.18f));
        return new Model().Add(desk, (0, 0, -0.43f));
    }
}
