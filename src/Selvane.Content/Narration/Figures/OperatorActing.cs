/*
 * Computes the operator's posture from a time in seconds, one method for each thing he does.
 * Curves lead the hands between named grips and say how strongly a mood applies; sine waves add
 * the small movements on top. Nothing is remembered between calls, so the same time gives the same
 * posture, and OperatorFigure can sample each joint separately. Grips are written for the right
 * hand and mirrored there for the left.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.Tweens;

namespace Selvane.Content.Narration.Figures;

/// <summary>
/// What the operator does, each as his posture after so many seconds. Every rhythm fits a whole number of times in a loop.
/// </summary>
internal static class OperatorActing
{
    public const float LoopSeconds = 12;
    public const float PanicSeconds = 6;

    private static readonly Grip OnKeys = new(new(0.115f, 0.805f, 0.35f), new(2, -10, -6));
    private static readonly Grip OnMouse = new(new(0.3f, 0.795f, 0.36f), new(0, 6, -10));
    private static readonly Grip OnThigh = new(new(0.165f, 0.66f, 0.17f), new(6, -14, -16));
    private static readonly Grip Offering = new(new(0.23f, 0.83f, 0.26f), new(-24, 18, -135));
    private static readonly Grip Stressing = new(new(0.15f, 0.9f, 0.27f), new(-38, -8, -80));
    private static readonly Grip Recoiling = new(new(0.27f, 1.04f, 0.17f), new(-72, 10, -10));
    private static readonly Grip OnHead = new(new(0.135f, 1.17f, -0.06f), new(-104, 75, -5));

    private static readonly Curve<Grip> RightAtWork = Grips((6.5f, OnKeys), (7.2f, OnMouse), (10.5f, OnMouse), (11.2f, OnKeys));
    /// <summary>
    /// Still from 6.5 s to 11.2 s, just while RightAtWork has the hand away from the keys, so that
    /// tapping does not shake a hand that reaches for the mouse.
    /// </summary>
    private static readonly Curve<float> Typing = Numbers((6, 1), (6.5f, 0), (11.2f, 0), (11.6f, 1));

    /// <summary>
    /// Two equal keys in a row make the hand rest there. The first and the last grip are the same,
    /// so the loop closes without a jump.
    /// </summary>
    private static readonly Curve<Grip> RightInTalk = Grips(
        (0, OnThigh), (0.7f, Offering), (2.4f, Offering), (3.1f, Stressing), (4.6f, Stressing), (5.5f, OnThigh),
        (7, OnThigh), (7.7f, Offering), (9.4f, Stressing), (10.8f, Offering), (LoopSeconds, OnThigh));

    private static readonly Curve<Grip> LeftInTalk = Grips(
        (2.4f, OnThigh), (3.2f, Stressing), (4.8f, Offering), (6.6f, Offering), (7.5f, OnThigh),
        (9.4f, OnThigh), (10.2f, Offering), (11, Offering), (LoopSeconds, OnThigh));

    private static readonly Curve<Grip> InPanic = Grips(
        (0, OnKeys), (0.35f, Recoiling), (1.1f, Recoiling), (1.7f, OnHead), (3.9f, OnHead), (4.5f, Recoiling), (5, Offering));

    private static readonly Curve<float> Shock = Numbers((0, 0), (0.45f, 1), (5, 1), (PanicSeconds, 0));
    private static readonly Curve<float> LookingRound = Numbers((1.2f, 0), (2.2f, 1), (4.6f, 1), (PanicSeconds, 0));

    /// <summary>He types for a while, then reads with a hand on the mouse.</summary>
    public static Posture Working(float time)
    {
        var typing = Typing.Evaluate(time);
        // The left hand runs 0.11 s ahead, so that the two do not strike together. While he types,
        // the head has a pitch of 1 and turns by up to 4 degrees; while he reads, these are -7 and
        // 14.
        return new Posture(
            Tapping(OnKeys, typing, time + 0.11f),
            Tapping(RightAtWork.Evaluate(time), typing, time),
            Spine: new(10 + Wave(time, 3), 2 * Wave(time, 1), 0),
            Head: new(-7 + 8 * typing, (14 - 10 * typing) * Wave(time, 3), 0));
    }

    public static Posture Listening(float time, float swivel) => new(
        OnThigh, OnThigh, Spine: new(2 + Wave(time, 3), 0, Wave(time, 1)), Head: new(0, 0, 3 * Wave(time, 2)))
    {
        // Talking takes over this and RolledBack, so the chair stays put when he begins to speak,
        // but for 2 degrees of sway.
        Swivel = swivel + 2 * Wave(time, 1),
        RolledBack = 0.16f,
    };

    /// <summary>
    /// The sum for the mouth can run from -0.25 to 1.05; clamping shuts it or opens it fully for a
    /// moment. The brows use only the upper half of their wave, so they rise four times in a loop
    /// and rest in between.
    /// </summary>
    public static Posture Talking(float time, float swivel) => Listening(time, swivel) with
    {
        Left = Beating(LeftInTalk.Evaluate(time), time + 0.2f),
        Right = Beating(RightInTalk.Evaluate(time), time),
        Spine = new(6 + 2 * Wave(time, 5), 4 * Wave(time, 2), 1.5f * Wave(time, 3)),
        Head = new(0, 0, 4 * Wave(time, 5)),
        Mouth = Scalar.Clamp01(0.4f + 0.4f * Wave(time, 49) + 0.25f * Wave(time, 19)),
        Brows = Scalar.Clamp01(Wave(time, 4)) * 0.6f,
    };

    /// <summary>He starts back from the desk, clutches his head and swings round for help.</summary>
    public static Posture Panicking(float time, float swivel)
    {
        var (shock, grip) = (Shock.Evaluate(time), InPanic.Evaluate(time));
        // The spine goes from 10 degrees, his lean at work, to -4 at full shock. The head shakes
        // 6.5 times in these 6 s, which need not fit, since shock is back at 0 when the clip ends.
        return new Posture(grip, grip, Spine: new(10 - 14 * shock, 0, 0), Head: new(-6 * shock, 11 * shock * Wave(time, 13), 0))
        {
            Swivel = swivel * 0.85f * LookingRound.Evaluate(time),
            RolledBack = 0.22f * shock,
            Mouth = shock,
            Brows = shock,
        };
    }

    /// <summary>
    /// A whole number of waves makes the value at 12 s equal to that at 0. With 3 of them, one
    /// lasts 4 s and peaks at 1 s.
    /// </summary>
    private static float Wave(float time, int timesInLoop) => float.SinPi(2 * time * timesInLoop / LoopSeconds);

    /// <summary>
    /// At strength 0 the grip comes back unchanged; 53 waves in 12 s make about 4.4 strokes a
    /// second.
    /// </summary>
    private static Grip Tapping(Grip grip, float strength, float time) => new(
        grip.At + strength * new Vector3(0.014f * Wave(time, 11), 0.005f * Wave(time, 53), 0.008f * Wave(time, 17)),
        grip.Angles + strength * new Vector3(-7 * Wave(time, 53), 0, 5 * Wave(time, 29)));

    /// <summary>A raised hand keeps time with the words; one that rests stays still.</summary>
    private static Grip Beating(Grip grip, float time) =>
        grip with { At = grip.At + Vector3.Up * (grip.At.Y - OnThigh.At.Y) * 0.1f * Wave(time, 17) };

    private static Curve<Grip> Grips(params (float, Grip)[] keys) => new(Grip.Lerp, Ease.InOutSine, keys);

    private static Curve<float> Numbers(params (float, float)[] keys) => new(float.Lerp, Ease.InOutSine, keys);
}
