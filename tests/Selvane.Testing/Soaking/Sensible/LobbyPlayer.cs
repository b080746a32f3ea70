using Selvane.Content.Shell;
using Selvane.Desktop.Controls;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Training.Detection.Debrief;
using Selvane.Training.Interface.Languages;
using Selvane.Training.Interface.Overlay;
using Selvane.Training.Interface.SignIn;
using Selvane.Training.Mitigation.Debrief;
using Selvane.Training.Prevention.Debrief;
using Selvane.Training.Questions;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Testing.Soaking.Sensible;

/// <summary>Sensible play in the lobby: signing in, the menu, slides, questions, debriefs and the end.</summary>
internal sealed class LobbyPlayer(Hands hands)
{
    private readonly bool prefersDemo = hands.Dice.Rolls(0.4f);
    private readonly bool prefersPhone = hands.Dice.Rolls(0.3f);

    /// <summary>Whether the trainee has lost sight of what to press, and opens the options to recentre.</summary>
    public bool IsLost { get; set; }

    public static string StageOf(Room? room) => room switch
    {
        LoginRoom => SessionData.LangAlreadySelected() ? "the sign-in" : "the languages",
        IntroOutroQuestionRoom when World.Active<UIBaseQuestion>() is [var asked] => $"question {asked.m_questionNumberText?.Text}",
        _ => "the start",
    };

    public void Move(Room room, EModuleName wish)
    {
        // The panels face the middle of the lobby, and from behind there is nothing to click.
        if (!TryToMove(room, wish) && Sight.Eye.Transform.Position.Flat.Length() > 0.5f)
            hands.WalkTo(Vector3.Zero);
    }

    private bool TryToMove(Room room, EModuleName wish) => room switch
    {
        TutoSeethroughRoom => PassTheControls(),
        LoginRoom login when login.m_uiLanguageSelectionCanvas.IsVisible() =>
            hands.Click(login.m_uiLanguageSelectionCanvas.m_confirmButton) || hands.ClickAny<UILanguageFlagButton>(),
        LoginRoom login => GetIn(login.m_uiLoginCanvas),
        ModuleSelectionRoom menu => Choose(menu, wish),
        IntroOutroQuestionRoom => World.Active<UIBaseQuestion>() is [var asked] && Answer(asked),
        IntroductionRoom slides => hands.Click(slides.m_nextButton),
        DebriefRoom debrief => hands.Click(debrief.m_endButton),
        WaterTreatmentDebriefRoom debrief => hands.Click(debrief.m_closeInfoPopupButton, debrief.m_endButton),
        Scenario3DebriefRoom debrief => hands.Click(debrief.m_popup?.m_closeButton, debrief.m_endButton),
        EndRoom end => hands.Click(end.m_continueButton),
        _ => throw new StrandedException($"Nobody knows what to do in a {room.GetType().Name}."),
    };

    private bool PassTheControls()
    {
        hands.Press(Binding.Trigger);
        return true;
    }

    /// <summary>Signs in again the way the trainee did first, once their sign-in has ended while results wait.</summary>
    public bool SignInAgain(UISignInAgain panel) => panel.m_phonePage.IsVisible()
        ? ConfirmOnThePhone(panel.m_phoneCodeText) || hands.Click(panel.m_phoneNewCodeButton)
        : Fill(panel.m_passwordInputField, hands.Trainee.Game.Backend.Account.Password) || hands.Click(panel.m_signInButton);

    private bool GetIn(UILoginCanvas panel)
    {
        // While a code is on show, the lobby gives way to the real room: there is no floor to walk back to the panel on,
        // and one who has strayed from it recentres.
        if (prefersPhone && !prefersDemo)
        {
            return ConfirmOnThePhone(panel.m_phoneCodeText!)
                || hands.Click(
                    panel.m_closeInfoButton, panel.m_phoneNewCodeButton, panel.m_phoneLoginButton, panel.m_uiLeftLoginButton,
                    panel.m_uiRightLoginButton)
                || (panel.m_uiPhonePanel!.IsVisible() && Recentre(panel));
        }

        if (hands.Click(panel.m_closeInfoButton, panel.m_phoneBackButton))
            return true;
        if (prefersDemo)
            return hands.Click(panel.m_demoActionButton, panel.m_uiDemoButton);

        var account = hands.Trainee.Game.Backend.Account;
        return Fill(panel.m_usernameInputField, account.Email)
            || Fill(panel.m_passwordInputField, account.Password)
            || hands.Click(panel.m_loginActionButton, panel.m_uiLeftLoginButton, panel.m_uiRightLoginButton);
    }

    private bool Recentre(UILoginCanvas panel)
    {
        // Waiting for a code, or for the sign-in to end, leaves nothing to press.
        if (panel.m_phoneNewCodeButton?.Owner.IsActive != true && panel.m_phoneBackButton?.Owner.IsActive != true)
            return true;
        if (Sight.Named("Shell_Back").Any(element => Sight.AimFor(element) is not null))
            return true;
        IsLost = true;
        hands.Press(Binding.Options);
        return true;
    }

    /// <summary>What a trainee does with a code on show: types it on their phone, and confirms.</summary>
    private bool ConfirmOnThePhone(Label code)
    {
        var devices = hands.Trainee.Game.Backend.Identity.Devices;
        if (!code.Owner.IsActive || code.Text != devices.LatestUserCode || !devices.Confirm(code.Text))
            return false;
        hands.Diary.Note($"Confirms {code.Text} on the phone");
        return true;
    }

    private bool Fill(TextField field, string text)
    {
        if (field.Text == text || !hands.Click(field))
            return false;
        hands.Trainee.Game.Keyboard.Press(new Keystroke(EditKey.SelectAll));
        hands.Trainee.Type(text);
        return true;
    }

    private bool Choose(ModuleSelectionRoom room, EModuleName wish)
    {
        var menu = room.m_uiModuleSelection;
        return hands.Click(
                menu.m_connectedPopupOkButton,
                menu.m_dataPopupCloseinfoButton,
                hands.Dice.Rolls(0.9f) ? menu.m_dataPopupAcceptButton : menu.m_dataPopupDenyButton,
                hands.Dice.OneOf(menu.m_sciencePopupAcceptButton, menu.m_sciencePopupDenyButton),
                hands.Dice.OneOf(menu.m_demoPopupAcceptButton, menu.m_demoPopupDenyButton))
            || hands.Click(hands.Trainee.Game.Library.Area<ModuleCatalogue>()[wish]!.GetModuleNameTerm());
    }

    private bool Answer(UIBaseQuestion asked) =>
        hands.Click([asked.m_continueButton, .. hands.Dice.Shuffled(asked.Owner.GetAllBelow<Button>())]);
}
