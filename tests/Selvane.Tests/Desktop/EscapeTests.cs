/*
 * Plays the Esc key against a focused text field, once in the first sign-in and once in the later
 * one that asks for the password again. Both paths end with a field to type into and then share
 * the same steps: type, escape, type while the options are open, close them and type on.
 * PressEscape picks the route that the key takes.
 */
using Selvane.Desktop.Controls;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Testing.Playing;
using Selvane.Training.Interface.SignIn;
using Selvane.Training.Rig;
using static SDL.SDL_Keycode;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Desktop;

/// <summary>One Esc opens the options, even from a field being typed into, which has its text and the keyboard back after.</summary>
public sealed class EscapeTests
{
    [Theory]
    [InlineData("the e-mail field of signing in")]
    [InlineData("the password of signing in again")]
    public void OneEscOpensTheOptionsFromAFieldThatKeepsItsTextAndHasTheCaretBackAtItsEnd(string where)
    {
        // The word "again" in the row's text chooses the path, here and below, so rewording a row
        // can switch it.
        using var game = where.Contains("again") ? Arrive(SignInWithThePassword) : Game.In(EScene.Login);
        var trainee = game.Trainee;
        TextField field;
        if (where.Contains("again"))
        {
            // With the grants revoked and the password changed, going on from the debrief leads to
            // the prompt to sign in again.
            game.Backend.Identity.RevokeGrants();
            game.Backend.Account.Password = "A new password, 2027";
            trainee.Click("Prevention_Debrief_Continue");
            trainee.Click("Sign in again");
            field = PlayerHandler.GetInstance().GetUiSignInAgain().m_passwordInputField;
        }
        else
        {
            trainee.PickLanguage();
            trainee.Click("E-mail field");
            field = World.Active<UILoginCanvas>()[0].m_usernameInputField;
        }

        trainee.WaitUntil(() => field.IsFocused);
        trainee.Type("rob");
        PressEscape(game);
        trainee.WaitFor("Options_Title");
        // Typed while the options are open, so none of it may reach the field.
        trainee.Type("stray");
        Assert.Equal(("rob", false), (field.Text, Focus.IsTyping));

        trainee.Click("Close");
        trainee.WaitUntil(() => !trainee.Sees("Options_Title") && field.IsFocused);
        // The caret is after the third letter with nothing selected. A selected "rob" would be
        // replaced by the "in" typed next, and a caret at the start would give "inrob".
        Assert.Equal((3, ""), (field.Caret, field.SelectedText));
        trainee.Type("in");
        Assert.Equal("robin", field.Text);
    }

    /// <summary>Esc, handed on as the window hands on the real key: to the field being typed into, or to the headset.</summary>
    private static void PressEscape(Game game)
    {
        if (MouseAndKeys.IsForTheField(SDLK_ESCAPE))
        {
            game.Keyboard.Press(new Keystroke(EditKey.Escape));
            game.Step(3);
        }
        else
        {
            game.Trainee.Press(MouseAndKeys.BindingOf(SDLK_ESCAPE)!.Value);
        }
    }
}
