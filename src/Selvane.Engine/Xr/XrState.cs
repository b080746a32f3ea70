namespace Selvane.Engine.Xr;

public enum Hand
{
    Left,
    Right,
}

[Flags]
public enum HandButtons
{
    None = 0,
    Trigger = 1,
    Primary = 2,
    Menu = 4,
}

/// <param name="Grip">Where the controller is held.</param>
/// <param name="Aim">Where its ray starts and points. With a mouse that is the eye, so what is pointed at is hit.</param>
public readonly record struct HandState(Pose Grip, Pose Aim, HandButtons Buttons = HandButtons.None)
{
    public static HandState AtRest => new(Pose.Identity, Pose.Identity);
}

/// <summary>What a device reports for one frame. Poses are in the frame of the <see cref="XrOrigin"/>.</summary>
public readonly record struct XrState()
{
    public bool IsSessionRunning { get; init; }

    public bool HasFocus { get; init; } = true;

    /// <summary>Whether the headset is being worn; none when the device cannot tell.</summary>
    public bool? IsUserPresent { get; init; }

    /// <summary>Whether the head has left the play area that the user drew.</summary>
    public bool IsHeadOutsideBoundary { get; init; }

    public Pose Head { get; init; } = Pose.Identity;

    /// <summary>Where on the floor the user stands, whichever way they lean.</summary>
    public Vector3 Stance { get; init; }

    public HandState Left { get; init; } = HandState.AtRest;

    public HandState Right { get; init; } = HandState.AtRest;

    public HandState this[Hand hand] => hand == Hand.Left ? Left : Right;
}
