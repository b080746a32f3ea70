/*
 * Checks how the sign-in panel works with a machine's screen keyboard, using a fake that the game
 * is equipped with. Clicking a field makes the panel open a session, which the fake records. The
 * test then sets the session's text and status by hand, as a user's typing would, and steps the
 * game so that the panel reads them. The checks cover the request, the field's text, the closing
 * of the session and the laser, which is off while the keyboard is up.
 */
using Selvane.Engine.Input;
using Selvane.Engine.UI.Pointing;
using Selvane.Testing.Playing;
using Selvane.Training.Interface.SignIn;
using Selvane.Training.Rig;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs.Shell;

public sealed class ScreenKeyboardTests : IDisposable
{
    private readonly ScreenKeyboard keyboard = new();
    private readonly Game game;

    public ScreenKeyboardTests()
    {
        // Built in the constructor because a field initialiser cannot refer to another instance
        // field, here the keyboard.
        game = Game.In(EScene.Login, new GameSetup { Equip = machine => machine with { ScreenKeyboard = keyboard } });
        game.Trainee.PickLanguage();
    }

    private static UILoginCanvas Panel => World.Active<UILoginCanvas>()[0];

    private static bool HasLaser => PlayerHandler.GetInstance().m_laserVisual.m_laserModelParent.IsActiveSelf;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("E-mail field", ScreenKeyboardKind.EmailAddress, false)]
    [InlineData("Password field", ScreenKeyboardKind.Default, true)]
    public void OneClickOpensTheFieldsKeyboardWhichFeedsItUntilDone(string name, ScreenKeyboardKind kind, bool isSecret)
    {
        game.Trainee.Click(name);
        var opened = Assert.Single(keyboard.Sessions);
        // The password field asks for the default layout as a secret without autocorrection; the
        // e-mail field asks for the address layout with it.
        Assert.Equal(new ScreenKeyboardRequest("", kind, Autocorrects: !isSecret, isSecret), opened.Request);
        Assert.Equal((isSecret, false), (keyboard.HidesInput, HasLaser));

        (opened.Text, opened.Status) = ("typed", ScreenKeyboardStatus.Done);
        // A single frame has to be enough to copy the text, close the session, bring back the
        // laser and end the typing.
        game.Step();
        var field = isSecret ? Panel.m_passwordInputField : Panel.m_usernameInputField;
        Assert.Equal(("typed", true, true, false), (field.Text, opened.IsClosed, HasLaser, Focus.IsTyping));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyboardThatLostItsFieldFeedsNothingButStillGivesTheLaserBack(bool isDismissed)
    {
        game.Trainee.Click("E-mail field");
        // Escape takes the focus from the field but leaves the session open, so text that arrives
        // afterwards has no field to go to.
        game.Keyboard.Press(new Keystroke(EditKey.Escape));
        game.Step(2);
        // The panel is kept in a variable because one case switches it off, and the property looks
        // among the active ones.
        var (opened, panel) = (keyboard.Sessions.Single(), Panel);
        opened.Text = "stray";
        game.Step();
        Assert.Equal(("", false), (panel.m_usernameInputField.Text, opened.IsClosed));

        // The session can end from either side: the user dismisses the keyboard, or the panel that
        // opened it goes away. Both have to close it and return the laser.
        if (isDismissed)
            opened.Status = ScreenKeyboardStatus.Canceled;
        else
            panel.Owner.SetActive(false);
        game.Step();
        Assert.True(opened.IsClosed && HasLaser);
    }

    private sealed class ScreenKeyboard : IScreenKeyboard
    {
        public List<Session> Sessions { get; } = [];

        public bool HidesInput { get; set; }

        public IScreenKeyboardSession Open(ScreenKeyboardRequest request)
        {
            Sessions.Add(new Session(request));
            return Sessions[^1];
        }
    }

    private sealed record Session(ScreenKeyboardRequest Request) : IScreenKeyboardSession
    {
        /// <summary>
        /// Starts as the text the field already held, and is then changed by the test.
        /// </summary>
        public string Text { get; set; } = Request.Text;

        public ScreenKeyboardStatus Status { get; set; }

        public bool IsClosed { get; private set; }

        public void Close() => IsClosed = true;
    }
}
