using Selvane.Engine.Graphics;
using Selvane.Testing.Playing;
using Selvane.Training.Detection;
using Selvane.Training.Mitigation;
using Selvane.Training.Prevention.Inspection;
using Selvane.Training.Prevention.Tutorial;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Testing.Soaking.Sensible;

/// <summary>
/// Carries on from wherever things stand. It has no script: it looks at the state of the game, as a person would remember
/// it, and makes the one move that leads on from there, with the pointer and the keys alone.
/// </summary>
internal sealed class SensibleTrainee(Hands hands)
{
    private readonly LobbyPlayer lobby = new(hands);
    private readonly PreventionPlayer prevention = new(hands);
    private readonly DetectionPlayer detection = new(hands);
    private readonly MitigationPlayer mitigation = new(hands);
    private readonly HashSet<string> stagesSeen = [];
    private Room? lastRoom;

    /// <summary>The module to choose in the menu.</summary>
    public EModuleName Wish { get; set; }

    /// <summary>How far the current room has got.</summary>
    private static string Stage => GameManager.CurrentRoom switch
    {
        TutorialRoom room => PreventionPlayer.StageOf(room),
        WaterTreatmentRoom room => DetectionPlayer.StageOf(room),
        Scenario3Room room => MitigationPlayer.StageOf(room),
        FlaggableRoom room => $"minute {(int)room.GetTimePassed() / 60}",
        var room => LobbyPlayer.StageOf(room),
    };

    /// <summary>Whether, since this was last asked, another room has come or this one has reached a new stage.</summary>
    public bool HasGotFurther()
    {
        if (lastRoom != GameManager.CurrentRoom)
            stagesSeen.Clear();
        lastRoom = GameManager.CurrentRoom;
        var isNew = stagesSeen.Add(Stage);
        if (isNew)
            hands.Diary.Note($"Has reached {Stage}");
        return isNew;
    }

    /// <summary>Makes one move, if there is one to make, and waits a moment.</summary>
    public void Move()
    {
        if (GameManager.CurrentRoom is { } room && room.IsRoomInitialized() && CanSee() && !LeaveTheOverlay())
            PlayIn(room);
        hands.Trainee.Wait(hands.Dice.Between(0.2f, 0.6f));
    }

    public StrandedException Stranded() => new($"Stranded in {World.Scene.Name} at {Stage}. On show: {Sight.Summary}");

    private static bool CanSee() =>
        !SceneManager.IsLoadingScene()
        && PlayerHandler.GetInstance().m_fadePlaneMesh.Overrides?.GetColor(Material.VeilColorId) is not { A: > 0.1f };

    private bool LeaveTheOverlay()
    {
        var rig = PlayerHandler.GetInstance();
        var (popup, options, again) = (rig.GetUiPopup(), rig.GetUiOptions(), rig.GetUiSignInAgain());
        // The options lie over the panel, which waits for them to close.
        if (again.IsVisible() && !options.IsVisible())
        {
            if (!rig.IsFading())
                lobby.SignInAgain(again);
            return true;
        }

        if (!popup.IsVisible() && !options.IsVisible())
            return false;
        if (rig.IsFading())
            return true;
        if (lobby.IsLost && options.IsVisible())
            lobby.IsLost = !hands.Click(options.m_calibrateButton);
        else
            hands.Click(popup.m_confirmButton, options.m_cancelPopupButton, options.m_closeButton);
        return true;
    }

    private void PlayIn(Room room)
    {
        hands.Trainee.Game.Headset.Head.Straighten();
        switch (room)
        {
            case TutorialRoom tutorial:
                prevention.Move(tutorial);
                break;
            case FlaggableRoom inspection:
                prevention.Move(inspection);
                break;
            case WaterTreatmentRoom shift:
                detection.Move(shift);
                break;
            case Scenario3Room crisis:
                mitigation.Move(crisis);
                break;
            default:
                lobby.Move(room, Wish);
                break;
        }
    }
}
