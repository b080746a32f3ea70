namespace Selvane.Desktop.Controls;

/// <summary>The buttons and keys that stand in for a headset's.</summary>
[Flags]
public enum Binding
{
    None = 0,
    Trigger = 1 << 0,
    Options = 1 << 1,
    LeftHand = 1 << 2,
    RightHand = 1 << 3,
    TurnLeft = 1 << 4,
    TurnRight = 1 << 5,
    TurnUp = 1 << 6,
    TurnDown = 1 << 7,
}
