/*
 * Models the desk phone and animates its handset. Body and handset are shaped once; Build makes a
 * movable object of each, the handset as a child of the phone, and adds an animator with one state
 * for lifting and one for hanging up. The spot and pitch of the display are public, so that
 * DeskPhone can lay the glass into the bezel shaped here.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Animation;
using Selvane.Engine.Tweens;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Narration.Figures;

/// <summary>A desk phone with a cordless handset on the left and a large display above its keys.</summary>
internal static class PhoneModel
{
    public const float DisplayPitch = 22;

    public static readonly (float Width, float Height) DisplaySize = (0.29f, 0.17f);
    /// <summary>
    /// Has to stay above Body, as does DeckAt: static fields are initialised in the order of the
    /// text, and Body reads both.
    /// </summary>
    public static readonly Spot DisplayAt = (0.052f, 0.15f, 0.055f);

    /// <summary>
    /// Close to the slope of the housing below, which rises from 0.012 to 0.06 over 0.21, about 13
    /// degrees.
    /// </summary>
    private const float DeckPitch = -14;

    private static readonly Spot DeckAt = (0, 0.043f, -0.025f);
    private static readonly Pose OnHook = new(new Vector3(-0.16f, 0.085f, -0.01f), Quaternion.Euler(pitch: -20));
    /// <summary>
    /// Both swings pass through this pose, 7.5 cm above the hook, so that the handset rises from
    /// its cradle before it turns aside.
    /// </summary>
    private static readonly Pose Lifting = new(new Vector3(-0.17f, 0.16f, -0.04f), Quaternion.Euler(-35, -10));
    private static readonly Pose Lifted = new(new Vector3(-0.23f, 0.155f, -0.13f), Quaternion.Euler(-62, -80));

    private static readonly Model Body = new Model()
        .Extrude(Charcoal, [(-0.11f, 0), (0.11f, 0), (0.1f, 0.06f), (-0.11f, 0.012f)], depth: 0.39f, yaw: -90)
        .Add(Deck(), DeckAt, pitch: DeckPitch)
        .Add(Bezel(), DisplayAt, pitch: DisplayPitch)
        .Rounded(Charcoal, (0.07f, 0.05f, 0.06f), 0.012f, (-0.16f, 0.05f, 0.075f), pitch: -20)
        .Cable(Black, 0.004f, (0.1f, 0.02f, 0.1f), (0.1f, 0.004f, 0.17f), (0.16f, 0.004f, 0.22f), (0.14f, 0.004f, 0.26f));

    private static readonly Model Handset = new Model()
        .Rounded(Slate, (0.05f, 0.024f, 0.21f), 0.012f, (0, 0.008f, 0))
        .Rounded(Steel, (0.02f, 0.005f, 0.13f), 0.002f, (0, 0.029f, 0))
        .Add(Cup(), (0, 0, 0.085f), pitch: 12)
        .Add(Cup(), (0, 0, -0.085f), pitch: -12);

    /// <summary>The phone, whose animator lifts the handset and puts it down in the states with these names.</summary>
    public static Animator Build(string pickUp, string hangUp)
    {
        var phone = Body.Movable("Desk phone");
        phone.Place(SoftShadow.Build(0.56f, 0.36f));
        var handset = phone.AddChild(Handset.Movable("Handset")).Transform;
        // The poses are relative to the phone. This one is set directly, so that the handset lies
        // in its place before any state plays.
        handset.LocalPose = OnHook;
        // Hanging up starts from the pose in which picking up ends, so the handset does not jump
        // between the two.
        var moves = new AnimatorLayer().State(pickUp, Swing(OnHook, Lifted)).State(hangUp, Swing(Lifted, OnHook));
        return phone.Add(new Animator(moves));

        AnimationClip Swing(Pose from, Pose to) => new AnimationClip(0.5f, ease: Ease.Linear)
            .Move(handset, (0, from.Position), (0.25f, Lifting.Position), (0.5f, to.Position))
            .Turn(handset, (0, from.Rotation), (0.25f, Lifting.Rotation), (0.5f, to.Rotation));
    }

    /// <summary>
    /// Laid out flat, since Body tilts the whole by DeckPitch. The nested repeats give 4 rows of 3
    /// keys; the line keys have the same start and step in Z, which keeps them level with the rows.
    /// </summary>
    private static Model Deck()
    {
        var key = new Model().Box(LightGrey, (0.028f, 0.005f, 0.016f));
        var lineKey = new Model().Box(Slate, (0.05f, 0.005f, 0.016f)).Box(BlueLed, (0.006f, 0.006f, 0.01f), (-0.018f, 0, 0));
        return new Model()
            .Rounded(Slate.Shaded(0.75f), (0.43f, 0.022f, 0.21f), 0.011f, (0, -0.018f, 0.005f))
            .Repeat(new Model().Repeat(key, 3, (0.016f, 0.003f, 0), (0.036f, 0, 0)), 4, (0, 0, -0.08f), (0, 0, 0.023f))
            .Repeat(lineKey, 4, (0.162f, 0.003f, -0.08f), (0, 0, 0.023f))
            .Repeat(new Model().Box(Black, (0.06f, 0.002f, 0.004f)), 5, (-0.058f, 0.003f, -0.048f), (0, 0, 0.01f))
            .Box(Teal, (0.026f, 0.005f, 0.016f), (-0.075f, 0.003f, -0.08f))
            .Box(Red, (0.026f, 0.005f, 0.016f), (-0.041f, 0.003f, -0.08f));
    }

    /// <summary>
    /// The front of the black frame lies at 0.0125 - 0.011 = 0.0015, just behind the spot itself,
    /// so glass placed at DisplayAt is not buried in it.
    /// </summary>
    private static Model Bezel() => new Model()
        .Rounded(Black, (0.314f, 0.2f, 0.022f), 0.01f, (0, -0.103f, 0.0125f))
        .Rounded(Steel, (0.322f, 0.208f, 0.014f), 0.007f, (0, -0.107f, 0.018f))
        .Box(BlueLed, (0.1f, 0.005f, 0.012f), (0, 0.098f, 0.014f));

    /// <summary>
    /// Serves both ends of the handset, which tilts it by 12 degrees one way or the other.
    /// </summary>
    private static Model Cup() => new Model()
        .Rounded(Slate, (0.062f, 0.04f, 0.068f), 0.018f, (0, -0.016f, 0))
        .Disc(Black, 0.02f, (0, -0.017f, 0), pitch: -90);
}
