/*
 * Shapes the operator's trunk, legs, arms and hand as separate models, which OperatorFigure joins
 * and moves. Each is built on first use, then kept and shared. The lap is measured from the floor
 * at the middle of the chair's foot, the others from the joint about which they turn. Waist,
 * Shoulder and Nape say where those joints sit, so a change to them moves whatever hangs there.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Narration.Figures;

/// <summary>
/// The operator below the neck, one model for each part that moves. He faces along Z; limbs are the right ones.
/// </summary>
internal static class OperatorBody
{
    /// <summary>
    /// Upper arm and forearm are both this long, and OperatorFigure gives the same length to the
    /// arm solver. The wrist can thus be at most 0.54 m from the shoulder, which the grips in
    /// OperatorActing have to respect.
    /// </summary>
    public const float ArmBone = 0.27f;

    /// <summary>A little glow keeps his face readable once the blinds are down.</summary>
    public static readonly Finish Skin = new(Color.Hex(0xE3AC86), Gloss: 0.08f, Glow: 0.16f);

    /// <summary>Above the middle of the chair's foot.</summary>
    public static readonly Vector3 Waist = new(0, 0.6f, -0.07f);

    /// <summary>From the waist.</summary>
    public static readonly Vector3 Shoulder = new(0.178f, 0.368f, 0);

    /// <inheritdoc cref="Shoulder"/>
    public static readonly Vector3 Nape = new(0, 0.515f, 0.012f);

    /// <summary>
    /// Flattens the round trunk: at height 0.26 the radius of 0.182 becomes a depth of about 0.12,
    /// just behind the badge at 0.126. A much deeper chest would swallow badge and lanyard.
    /// </summary>
    private const float ChestDepth = 0.66f;

    private static readonly Finish Shirt = Finish.Matt(0x2C6AA6);
    private static readonly Finish Yoke = Finish.Matt(0xF28A26);
    private static readonly Finish Reflective = Finish.Glowing(0xE3E8EC, glow: 0.2f);
    private static readonly Finish Trousers = Finish.Matt(0x2B3648);
    private static readonly Finish Leather = Finish.Satin(0x5C3D28);

    /// <summary>
    /// Add changes a model in place, so build on a new Model, as OperatorFigure does for its seat,
    /// and not on this shared one.
    /// </summary>
    public static Model Lap => field ??= new Model()
        .Egg(Trousers, (0.37f, 0.23f, 0.29f), (0, 0.565f, -0.05f), sides: 14)
        .Pair(new Model()
            .Capsule(Trousers, 0.088f, (0.09f, 0.555f, -0.03f), (0.135f, 0.535f, 0.34f), endRadius: 0.067f)
            .Capsule(Trousers, 0.066f, (0.135f, 0.535f, 0.34f), (0.135f, 0.14f, 0.37f), endRadius: 0.052f)
            .Rounded(Leather, (0.1f, 0.11f, 0.13f), 0.04f, (0.135f, 0.015f, 0.37f), yaw: 8)
            .Egg(Leather, (0.108f, 0.085f, 0.22f), (0.145f, 0.045f, 0.455f), yaw: 8)
            .Rounded(Rubber, (0.106f, 0.024f, 0.27f), 0.012f, (0.143f, 0, 0.43f), yaw: 8));

    /// <summary>
    /// The trunk is stretched before neck and badge are added, so that these keep their
    /// proportions. The neck ends at Nape, where the head is joined on.
    /// </summary>
    public static Model Torso => field ??= new Model()
        .Add(Trunk().Stretched(1, 1, ChestDepth))
        .Capsule(Skin.Shaded(0.94f), 0.05f, (0, 0.43f, 0), Nape, endRadius: 0.045f)
        .Ring(Shirt, 0.058f, 0.036f, (0, 0.462f, 0.004f), pitch: 16)
        .Pair(new Model()
            .Rod(White, 0.004f, (0.056f, 0.46f, 0.045f), (0.046f, 0.42f, 0.106f))
            .Rod(White, 0.004f, (0.046f, 0.42f, 0.106f), (0.034f, 0.365f, 0.128f))
            .Rod(White, 0.004f, (0.034f, 0.365f, 0.128f), (0.02f, 0.32f, 0.13f))
            .Rod(White, 0.004f, (0.02f, 0.32f, 0.13f), (0.003f, 0.24f, 0.127f)))
        .Box(White, (0.056f, 0.078f, 0.004f), (0, 0.165f, 0.126f))
        .Box(Teal, (0.056f, 0.02f, 0.006f), (0, 0.223f, 0.126f))
        .Box(Slate, (0.022f, 0.026f, 0.006f), (0, 0.183f, 0.126f));

    public static Model UpperArm => field ??= new Model()
        .Capsule(Shirt, 0.06f, (0, 0, 0), (0, 0, ArmBone), endRadius: 0.047f);

    /// <summary>With the sleeve rolled up to just below the elbow.</summary>
    public static Model Forearm => field ??= new Model()
        .Capsule(Shirt, 0.047f, (0, 0, 0), (0, 0, 0.04f))
        .Ring(Shirt.Shaded(1.2f), 0.039f, 0.028f, (0, 0, 0.065f), pitch: 90)
        .Capsule(Skin, 0.041f, (0, 0, 0.06f), (0, 0, ArmBone), endRadius: 0.027f);

    /// <summary>From the wrist, palm down, with the fingers a little curled.</summary>
    public static Model Hand => field ??= Enumerable.Range(0, 4).Aggregate(
        new Model()
            .Egg(Skin, (0.088f, 0.042f, 0.115f), (0, 0, 0.045f), sides: 10)
            .Capsule(Skin, 0.015f, (-0.025f, -0.006f, 0.03f), (-0.06f, -0.018f, 0.078f), endRadius: 0.011f),
        (hand, finger) => hand.Add(Finger(), Knuckle(finger), yaw: finger * 5 - 7));

    /// <summary>
    /// Sets the fingers 1.85 cm apart, from -0.027 to 0.0285, with the knuckles of the middle two
    /// 1.1 cm further forward.
    /// </summary>
    private static Spot Knuckle(int finger) => (-0.027f + finger * 0.0185f, 0, finger is 1 or 2 ? 0.084f : 0.073f);

    /// <summary>
    /// The second link starts where the first ends and drops by another 1.9 cm, which gives the
    /// curl.
    /// </summary>
    private static Model Finger() => new Model()
        .Capsule(Skin, 0.0115f, (0, 0, 0), (0, -0.003f, 0.04f), endRadius: 0.0105f)
        .Capsule(Skin, 0.0105f, (0, -0.003f, 0.04f), (0, -0.022f, 0.07f), endRadius: 0.009f);

    /// <summary>
    /// Each band starts on the last point of the one below, so no gap shows between the colours.
    /// The bottom reaches 6 cm below the waist, into the lap, which hides the joint when he leans.
    /// </summary>
    private static Model Trunk() => new Model()
        .Lathe(Shirt, [(0, -0.06f), (0.14f, -0.04f), (0.168f, 0.02f), (0.168f, 0.12f), (0.182f, 0.26f)], sides: 18)
        .Lathe(Reflective, [(0.182f, 0.26f), (0.187f, 0.295f)], sides: 18)
        .Lathe(Yoke, [(0.187f, 0.295f), (0.192f, 0.36f), (0.178f, 0.41f), (0.13f, 0.445f), (0, 0.48f)], sides: 18);
}
