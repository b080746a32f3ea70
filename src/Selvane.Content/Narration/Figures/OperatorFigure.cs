/*
 * Assembles the operator from his models as a tree of joints and drives it with two animator
 * layers. The tree runs from the chair through seat and spine to the head; the hands hang from the
 * seat, and a solver fits each arm between shoulder and hand. The acting layer samples postures
 * from OperatorActing and changes state by the public parameter names, while the blinking layer
 * moves the eyes alone.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Animation;

namespace Selvane.Content.Narration.Figures;

/// <summary>
/// The operator on his swivel chair, jointed and animated. He works facing along Z, at keys 0.48 m before the chair.
/// </summary>
public sealed class OperatorFigure
{
    public const string TurnedState = "Idle_Sitting_ToPlayer";
    /// <summary>
    /// A lasting flag, like isTalking, whereas the panic is a trigger, taken by the transition that
    /// reacts to it.
    /// </summary>
    public const string IsTurned = "isTurned";
    public const string IsTalking = "isTalking";
    public const string Panic = "trigPanic";

    private static readonly Model ChairFoot = Seats.SwivelFoot();
    private static readonly Model Seated = new Model().Add(Seats.SwivelSeat(Finishes.Charcoal), yaw: 180).Add(OperatorBody.Lap);
    private static readonly Model LeftHand = OperatorBody.Hand.Stretched(-1, 1, 1);

    private readonly Transform chair;
    private readonly Transform seat;
    private readonly Transform spine;
    private readonly Transform leftHand;
    private readonly Transform rightHand;
    private readonly Transform brows;
    private readonly Transform smile;
    private readonly Transform mouth;

    /// <param name="swivel">The degrees by which he turns to face the trainee.</param>
    public OperatorFigure(float swivel)
    {
        var top = new SceneObject("Operator");
        chair = Joint(top.Transform, ChairFoot, "Chair");
        chair.Owner.Place(SoftShadow.Build(1, 1));
        seat = Joint(chair, Seated, "Seat");
        spine = Joint(seat, OperatorBody.Torso, "Spine", OperatorBody.Waist);
        Head = Joint(spine, OperatorHead.Skull, "Head", OperatorBody.Nape);

        // A head a little larger than life keeps its expression from across the room.
        Head.LocalScale = new Vector3(1.1f);
        brows = Joint(Head, OperatorHead.Brows, "Brows");
        smile = Joint(Head, OperatorHead.Smile, "Smile", OperatorHead.MouthAt);
        mouth = Joint(Head, OperatorHead.Mouth, "Mouth", OperatorHead.MouthAt);
        leftHand = Arm(LeftHand, side: -1);
        rightHand = Arm(OperatorBody.Hand, side: 1);
        // Comes last, because Clip reads the joint fields while it builds the clips: a joint made
        // later would be handed over as null.
        Animator = top.Add(new Animator(Acting(swivel), Blinking(Joint(Head, OperatorHead.Eyes, "Eyes", OperatorHead.EyesAt))));
    }

    /// <summary>On the figure's top object.</summary>
    public Animator Animator { get; }

    /// <summary>
    /// Enlarged 1.1 times, and so is whatever is placed under it.
    /// </summary>
    public Transform Head { get; }

    private static Transform Joint(Transform parent, Model part, string name, Spot at = default) =>
        parent.Owner.Place(part.Movable(name), at).Transform;

    private static Quaternion Turned(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

    private static AnimatorLayer Blinking(Transform eyes)
    {
        // The lids take 0.08 s to close and 0.12 s to open; the eyes keep 12 per cent of their
        // height, so they narrow to a line.
        var blink = new AnimationClip(3.7f, loops: true)
            .Scale(eyes, (3.5f, Vector3.One), (3.58f, new Vector3(1, 0.12f, 1)), (3.7f, Vector3.One));
        return new AnimatorLayer().State("Blinking", blink).StartingIn("Blinking");
    }

    /// <summary>
    /// Sets up one arm, the right one for side 1 and the left one for -1, and returns the hand,
    /// which is the part the clips move. The parts are children of the seat and not of the spine,
    /// so the hands stay on the keys while the trunk leans and takes only the shoulder with it.
    /// </summary>
    private Transform Arm(Model hand, int side)
    {
        var reach = new TwoBoneReach
        {
            Upper = Joint(seat, OperatorBody.UpperArm, "Upper arm"),
            Lower = Joint(seat, OperatorBody.Forearm, "Forearm"),
            End = Joint(seat, hand, "Hand"),
            BoneLength = OperatorBody.ArmBone,
            Bend = new Vector3(0.55f * side, -1, -0.1f),
        };
        return spine.Owner.Mount(reach, OperatorBody.Shoulder * new Vector3(side, 1, 1)).End;
    }

    /// <summary>
    /// Talking is entered from TurnedState and left for it even when he is to turn away, so he
    /// stops speaking before he swings back to work. Panic starts from Working alone. It gives way
    /// to turning, or else returns to Working at its end, for which its clip must not loop.
    /// </summary>
    private AnimatorLayer Acting(float swivel) => new AnimatorLayer()
        .State("Working", Clip(OperatorActing.Working))
        .State(TurnedState, Clip(time => OperatorActing.Listening(time, swivel)))
        .State("Talking", Clip(time => OperatorActing.Talking(time, swivel)))
        .State("Panicking", Clip(time => OperatorActing.Panicking(time, swivel), OperatorActing.PanicSeconds, loops: false))
        .StartingIn("Working")
        .When("Working", it => it.GetBool(IsTurned), TurnedState, 1.2f)
        .When("Working", it => it.TakeTrigger(Panic), "Panicking", 0.2f)
        .When("Panicking", it => it.GetBool(IsTurned), TurnedState, 1)
        .After("Panicking", "Working", 0.9f)
        .When(TurnedState, it => !it.GetBool(IsTurned), "Working", 1.3f)
        .When(TurnedState, it => it.GetBool(IsTalking), "Talking", 0.25f)
        .When("Talking", it => !it.GetBool(IsTalking) || !it.GetBool(IsTurned), TurnedState, 0.45f);

    /// <summary>
    /// The posture is computed afresh for each channel, so the function passed in must depend on
    /// time alone. The smile shrinks with the square of the mouth's opening: at 0.5 it still has 1
    /// - 0.9 * 0.25 = 0.775 of its size, at 1 only 0.1. The mouth keeps at least 0.01 of its
    /// height, so its scale does not reach zero.
    /// </summary>
    private AnimationClip Clip(Func<float, Posture> at, float seconds = OperatorActing.LoopSeconds, bool loops = true) =>
        new AnimationClip(seconds, loops)
            .Move(chair, time => -Vector3.Forward * at(time).RolledBack)
            .Turn(seat, time => Quaternion.Euler(yaw: at(time).Swivel))
            .Turn(spine, time => Turned(at(time).Spine))
            .Turn(Head, time => Turned(at(time).Head))
            .Move(leftHand, time => at(time).Left.Mirrored.At)
            .Turn(leftHand, time => Turned(at(time).Left.Mirrored.Angles))
            .Move(rightHand, time => at(time).Right.At)
            .Turn(rightHand, time => Turned(at(time).Right.Angles))
            .Move(brows, time => new Vector3(0, 0.011f, -0.003f) * at(time).Brows)
            .Scale(smile, time => new Vector3(1 - 0.9f * at(time).Mouth * at(time).Mouth))
            .Scale(mouth, time => new Vector3(1, MathF.Max(at(time).Mouth, 0.01f), 1));
}
