using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;

namespace Selvane.Desktop.Controls;

/// <summary>
/// Mouse and keyboard as a head and two hands. It is always worn, always in focus and never loses its origin, so that
/// switching windows never moves the trainee.
/// </summary>
public sealed class DesktopHeadset : IXrDevice
{
    private const float KeyTurnDegreesPerSecond = 85;

    // Controllers are held very near the eye, and modelled small to match: there they never poke into a desk or a wall,
    // and their beam sees almost exactly what the pointer does. In the view they sit low, clear of the subtitles.
    private const float HandDistance = 0.11f;
    private static readonly Vector2 HandInView = new(0.8f, -0.76f);
    private static readonly Vector2 HandSway = new(0.05f, 0.04f);
    private static readonly Pose LoweredHand = new(new Vector3(0, -0.6f, -0.3f), Quaternion.Identity);

    private readonly Queue<(Binding Binding, bool IsDown, Vector2 Pointer)> changes = [];
    private Binding held;
    private Hand raisedHand = Hand.Right;

    public string Name => "Mouse and keyboard";

    public IReadOnlyList<XrInputSubsystem> InputSubsystems => [];

    public Head Head { get; } = new();

    /// <summary>Where the pointer is in the view: (-1, -1) is lower left, (1, 1) upper right.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Each change gets a frame of its own, so that even the quickest click is seen, and seen where it was made.</summary>
    public void Set(Binding binding, bool isDown) => changes.Enqueue((binding, isDown, Pointer));

    public XrState Read()
    {
        // A switch that the game was not yet there to see must not leave the trigger on a hand that does not point.
        if (World.Active<RayInteractor>() is [var pointing])
            raisedHand = pointing.Hand;

        var pointer = TakeNextChange() ?? Pointer;
        var keyTurn = new Vector2(Axis(Binding.TurnLeft, Binding.TurnRight), Axis(Binding.TurnUp, Binding.TurnDown));
        Head.Turn(keyTurn * KeyTurnDegreesPerSecond * Time.Delta);
        var head = Head.Advance();
        return new XrState
        {
            IsSessionRunning = true,
            IsUserPresent = true,
            Head = head,
            Left = ReadHand(Hand.Left, head, pointer),
            Right = ReadHand(Hand.Right, head, pointer),
        };
    }

    /// <summary>A mouse has nothing to shake.</summary>
    public void Vibrate(Hand hand, float amplitude, float frequency, float seconds) { }

    private Vector2? TakeNextChange()
    {
        if (!changes.TryDequeue(out var change))
            return null;
        held = change.IsDown ? held | change.Binding : held & ~change.Binding;
        switch (change)
        {
            case (Binding.LeftHand, true, _):
                raisedHand = Hand.Left;
                break;
            case (Binding.RightHand, true, _):
                raisedHand = Hand.Right;
                break;
            case (Binding.Options, true, _):
                // The options appear at eye height, where someone bent over a desk would not see them.
                Head.Straighten();
                break;
        }

        return change.Pointer;
    }

    private HandState ReadHand(Hand hand, Pose head, Vector2 pointer)
    {
        if (hand != raisedHand)
            return new HandState(head.Carrying(LoweredHand), head);

        var lens = Camera.Main?.Lens ?? Lens.For(16f / 9);
        var inView = HandInView * new Vector2(hand == Hand.Left ? -1 : 1, 1) + pointer * HandSway;
        var aim = Quaternion.Looking(lens.DirectionThrough(pointer));
        var grip = new Pose(new Vector3(inView * lens.HalfExtent, 1) * HandDistance, aim);
        var buttons = Button(Binding.Trigger, HandButtons.Trigger)
            | Button(Binding.Options, HandButtons.Menu)
            | Button(hand == Hand.Left ? Binding.LeftHand : Binding.RightHand, HandButtons.Primary);
        return new HandState(head.Carrying(grip), head.Carrying(new Pose(Vector3.Zero, aim)), buttons);
    }

    private bool IsHeld(Binding binding) => (held & binding) != 0;

    private HandButtons Button(Binding binding, HandButtons button) => IsHeld(binding) ? button : HandButtons.None;

    private float Axis(Binding negative, Binding positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
