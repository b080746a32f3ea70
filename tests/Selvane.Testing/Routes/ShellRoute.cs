/*
 * Walks through the shell in one long script, from the logo over the controls, languages, lobby,
 * options, sign-in and consent to a module and back to the menu. Play calls the steps in the one
 * order that works, as each starts on the page where the last one ended. The phone sign-in is
 * refused and then expires, so that the password sign-in still has something to do. The test
 * back-end supplies the account and plays the part of the phone.
 */
using Selvane.Content.Shell.Entrance;
using Selvane.Desktop.Controls;
using Selvane.Testing.Playing;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>Every page and popup on the way to a module, against the test back-end.</summary>
public static class ShellRoute
{
    public static void Play(Trainee trainee)
    {
        trainee.WaitFor("Selvane");
        trainee.Admire("logo");
        trainee.WaitForScene(EScene.TutoSeeThrough);
        trainee.Admire("controls");
        trainee.PassTheControls();
        trainee.Admire("languages");
        // The button is labelled in the language's own name, so it is found through the trainee's
        // language and not by an English text.
        trainee.Click(LanguagePanels.OwnNames[trainee.Language]);
        trainee.Admire("language chosen");
        trainee.Click("Language_Confirm");

        ExploreTheLobby(trainee);
        VisitTheOptions(trainee);
        LeafThroughThePages(trainee);
        TryThePhone(trainee);
        SignInAtTheSecondAttempt(trainee);
        WeighTheConsent(trainee);
        LookIntoAModuleAndLeave(trainee);
    }

    private static void ExploreTheLobby(Trainee trainee)
    {
        var spot = new Vector3(2.2f, 0, -1.6f);
        trainee.PointAt(spot);
        trainee.Admire("aiming at the floor");
        trainee.TeleportTo(spot);
        trainee.Press(Binding.LeftHand);
        trainee.LookAt(new Vector3(-4, 1.4f, 1.5f));
        trainee.PointAt(new Vector3(-3.8f, 0.8f, 0));
        trainee.Admire("reception with the left hand");
        // Back to the right hand, so that the rest of the route does not go on with the left.
        trainee.Press(Binding.RightHand);
    }

    private static void VisitTheOptions(Trainee trainee)
    {
        trainee.Press(Binding.Options);
        trainee.WaitFor("Options");
        trainee.Admire("options");
        trainee.ClickAndAdmire("Quit Selvane", "quit confirmation");
        trainee.Click("Stay");
        trainee.Click("Recentre");
        // Recentre closes the options by itself, so the route waits for them to go instead of
        // closing them.
        trainee.WaitUntil(() => !trainee.Sees("Options"));
        trainee.Wait(1.5f);
        trainee.LookAhead();
    }

    private static void LeafThroughThePages(Trainee trainee)
    {
        trainee.Admire("sign-in");
        trainee.ClickAndAdmire("Language", "language switch");
        trainee.Click("Language");
        trainee.ClickAndAdmire("Need help signing in?", "sign-in help");
        trainee.Click("Shell_Close");
        trainee.ClickAndAdmire("Get an account", "register page");
        trainee.ClickAndAdmire("Try demo mode", "demo page");
        trainee.Click("Back to sign-in");
    }

    private static void TryThePhone(Trainee trainee)
    {
        var devices = trainee.Game.Backend.Identity.Devices;
        trainee.Click("Use my phone");
        trainee.WaitFor("SignIn_Phone_Enter");
        trainee.Admire("phone code");
        // The refusal goes straight to the back-end, as if made on the phone. The code exists only
        // once the game has asked for one, which is why the phone page is awaited first.
        devices.Deny(devices.LatestUserCode!);
        trainee.WaitFor("SignIn_Phone_Denied");
        trainee.Admire("phone refused");
        trainee.Click("New code");
        // Nobody enters the new code, so it runs out; the limit of 700 has to outlast its
        // lifetime.
        trainee.WaitFor("SignIn_Phone_Expired", atMost: 700);
        trainee.Admire("phone code expired");
        trainee.Click("Shell_Back");
    }

    private static void SignInAtTheSecondAttempt(Trainee trainee)
    {
        var account = trainee.Game.Backend.Account;
        // The address is right and only the password is wrong, with accents that the keyboard and
        // the request must carry.
        trainee.SignInWith(account.Email, "Crème brûlée");
        trainee.WaitFor("SignIn_Error_IdsOrConnection");
        trainee.Admire("wrong password");
        trainee.ClickAndAdmire("Show password", "password shown");
        // The second click hides the password again before the right one is typed.
        trainee.Click("Show password");
        trainee.SignInWith(account.Email, account.Password);
        // A short pause catches the page while the sign-in is under way, before the scene changes.
        trainee.Wait(0.6f);
        trainee.Admire("signing in");
        trainee.WaitForScene(EScene.ModuleSelection);
        trainee.Admire("connected");
        trainee.ClickAndAdmire("That's me", "menu");
    }

    private static void WeighTheConsent(Trainee trainee)
    {
        trainee.ClickAndAdmire("Module_Detection_Name", "use of data");
        trainee.ClickAndAdmire("What is kept?", "data information");
        trainee.Click("Shell_Close");
        trainee.ClickAndAdmire("I agree", "study");
        // Going back from the study reopens the question of consent, so that one visit can try
        // both answers. Refusing comes last because it leads to demo mode, in which the next step
        // enters the module.
        trainee.Click("Back");
        trainee.ClickAndAdmire("I do not agree", "demo offer");
        trainee.Click("Use demo mode");
    }

    private static void LookIntoAModuleAndLeave(Trainee trainee)
    {
        trainee.WaitForScene(EScene.WaterTreatment_Introduction);
        trainee.Wait(2);
        trainee.Admire("slide");
        trainee.Press(Binding.Options);
        trainee.Click("Quit this module");
        // Quitting takes two clicks, the second to confirm; the menu that follows is that of demo
        // mode.
        trainee.Click("Options_Leave");
        trainee.WaitForScene(EScene.ModuleSelection);
        trainee.Admire("demo menu");
    }

    /// <summary>
    /// Does not wait between click and look, so steps whose outcome takes time call WaitFor
    /// themselves.
    /// </summary>
    private static void ClickAndAdmire(this Trainee trainee, string button, string sight)
    {
        trainee.Click(button);
        trainee.Admire(sight);
    }
}
