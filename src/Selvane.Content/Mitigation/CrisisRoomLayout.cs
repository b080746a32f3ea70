using System.Numerics;

namespace Selvane.Content.Mitigation;

/// <summary>Where everything stands in the crisis room. The trainee sits at the origin and looks along +Z.</summary>
/// <remarks>
/// From the seat the front wall fills the view: the matrix on the left, the updates on the right, and between them two
/// screens above a window. The phone's hologram opens in front of that window, where it hides nothing that must be read.
/// </remarks>
public static class CrisisRoomLayout
{
    public const float LeftWall = -3.9f;
    public const float RightWall = 3.9f;
    public const float FrontWall = 3.5f;
    public const float BackWall = -2.4f;
    public const float Ceiling = 3.4f;
    public const float DeskHeight = 0.74f;

    /// <summary>
    /// The faces of the boards and wall screens stand this far along Z; their bezels go behind and around them.
    /// </summary>
    public const float DisplayPlane = 3.4f;

    public static readonly Vector3 Eye = new(0, 1.25f, 0);

    public static readonly Vector3 Desk = new(0, 0, 1.1f);
    public static readonly Vector2 DeskTop = new(2.0f, 0.95f);
    public static readonly Vector3 Phone = new(-0.052f, DeskHeight, 1.3f);

    /// <summary>The lower edge of what is offered while the phone is locked: the notepad and the closing panels.</summary>
    public static readonly Vector3 Prompt = new(0, 1.04f, 1.15f);

    public static readonly Vector3 OperatorSeat = new(1.35f, 0, 2.2f);
    public const float OperatorYaw = 105;
    public static readonly Vector3 OperatorDesk = new(2.03f, 0, 2.02f);
    public static readonly Vector2 OperatorDeskTop = new(1.5f, 0.75f);
    public static readonly Vector3 OperatorTalkButton = new(0.78f, 0.84f, 1.6f);
    public static readonly Vector3 OperatorAnswers = new(0, 1.02f, 1.25f);

    public const float AssistantHeight = 0.42f;
    public static readonly Vector3 AssistantBase = new(-0.82f, DeskHeight, 1.38f);

    // The assistant floats, so its other places are in mid-air, clear of the words it points to.
    public static readonly Vector3 AssistantAtMatrix = new(-1.1f, 0.92f, 1.7f);
    public static readonly Vector3 AssistantAtUpdates = new(0.5f, 1.84f, 2.2f);
    public static readonly Vector3 AssistantAtPhone = new(-0.62f, 0.86f, 1.3f);

    /// <summary>The large display on the left. It shows the supply network until the matrix is put up on it.</summary>
    public static readonly WallArea MatrixBoard = new(new(-2.27f, 2.25f, DisplayPlane), new(2.24f, 1.56f));
    public static readonly WallArea UpdateBoard = new(new(2.27f, 2.25f, DisplayPlane), new(2.24f, 1.56f));
    public static readonly WallArea LeftScreen = new(new(-0.54f, 2.73f, DisplayPlane), new(1.0f, 0.6f));
    public static readonly WallArea RightScreen = new(new(0.54f, 2.73f, DisplayPlane), new(1.0f, 0.6f));

    public static readonly WallArea FrontWindow = new(new(0, 1.35f, FrontWall), new(2.0f, 1.54f));
    public static readonly WallArea SideWindow = new(new(LeftWall, 1.75f, 1.0f), new(3.2f, 1.6f));

    /// <summary>On the front wall, between the window and the screens.</summary>
    public static readonly Vector3 AlarmLamp = new(0, 2.28f, FrontWall - 0.1f);

    /// <summary>How long the blinds take to close. The screens stay hostile for as long.</summary>
    public const float BlindsSeconds = 7.5f;
}
