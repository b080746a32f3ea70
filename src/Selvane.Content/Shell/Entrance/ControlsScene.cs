/*
 * Builds the first scene, which shows six pictures of the controls above a button that has a
 * picture for its caption. The panel is handed to a TutoSeethroughRoom together with the triggers
 * of both hands, and the next scene is Login. There is no timer.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.Xr;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The controls, in pictures alone, since no language has been chosen yet.</summary>
public static class ControlsScene
{
    /// <summary>
    /// Each name is also the file name of a picture under "controls/", and the order here is the
    /// order in the grid. Six names in three columns give two rows.
    /// </summary>
    private static readonly string[] Controls = ["press", "look", "move", "lean", "hands", "options"];

    public static SceneObject Build(ContentLibrary library)
    {
        var pictures = Grid(3, Controls.Select(name => Illustration(library.Picture($"controls/{name}"))));
        var panel = LobbyPanel.Of("Controls", pictures, ClickToGoOn(library)).Spaced(Theme.WideGap + Theme.TightGap);

        var set = new SceneObject("Controls");
        // The panel is placed while the room's fields are being filled, so it is already in the
        // scene when RunBy receives the room.
        return set.RunBy(new TutoSeethroughRoom
        {
            m_helperCanvas = set.Place(panel, LobbyPanel.Spot).AsFadingPanel(),
            m_nextLeftSceneInput = InputAction.For(Hand.Left, HandButtons.Trigger),
            m_nextRightSceneInput = InputAction.For(Hand.Right, HandButtons.Trigger),
            m_nextScene = EScene.Login,
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitApplication,
        });
    }

    // A click anywhere moves on, but a button is what people look for.
    private static Button ClickToGoOn(ContentLibrary library) =>
        Tile(ButtonStyle.Primary, Illustration(library.Picture("controls/go-on")).Sized(200, 64)).Named("Go on")
            .Padded((40, 6)).Rounded(38).Placed(Align.Center).Holding(HintRing(38));
}
