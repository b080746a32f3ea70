using Selvane.Desktop.Controls;
using Selvane.Testing.Playing;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>
/// A sign-in that the provider ends while the trainee inspects the plant. At the end the trainee signs in again, as they
/// did first: by phone or with the password, which has been changed meanwhile; another account tries first either way.
/// On the way they look into the options, which open over the panel.
/// </summary>
public static class EndedSignInRoute
{
    public static void Play(Trainee trainee, bool byPhone)
    {
        var backend = trainee.Game.Backend;
        if (byPhone)
            SignInByPhone(trainee);
        // Out of the study, the results go from the debrief, while the narrator may still speak over the panels.
        trainee.EnterModule(EModuleName.Prevention, takesPart: false);
        trainee.TakeTheTutorial();

        backend.Identity.RevokeGrants();
        var password = backend.Account.Password;
        backend.Account.Password = "A new password, 2027";
        trainee.Click("Inspection_Finish");
        trainee.Click("Prevention_Debrief_Continue");
        trainee.WaitFor("Results_SignInEnded_Content");
        trainee.Admire("sign-in ended");
        trainee.Click("Sign in again");
        if (byPhone)
        {
            var devices = backend.Identity.Devices;
            AwaitCode(trainee);
            trainee.Admire("sign in again by phone");
            trainee.OpenTheOptions();
            trainee.Admire("options over signing in again by phone");
            trainee.Click("Close");
            AwaitCode(trainee);
            trainee.Admire("sign in again by phone after the options");
            devices.Confirm(devices.LatestUserCode!, backend.Stranger);
            trainee.WaitFor("SignInAgain_OtherAccount");
            trainee.Admire("another account by phone");
            trainee.Click("New code");
            AwaitCode(trainee);
            devices.Confirm(devices.LatestUserCode!);
        }
        else
        {
            trainee.WaitFor("Password field");
            trainee.Admire("sign in again with the password");
            trainee.OpenTheOptions();
            trainee.Admire("options over signing in again with the password");
            trainee.Press(Binding.Options);
            trainee.WaitFor("Password field");
            SignInAgain(trainee, backend.Stranger.Email, backend.Stranger.Password);
            trainee.WaitFor("SignInAgain_OtherAccount");
            trainee.Admire("another account by password");
            SignInAgain(trainee, backend.Account.Email, password);
            trainee.WaitFor("SignIn_Error_IdsOrConnection");
            trainee.Admire("sign in again with the old password");
            SignInAgain(trainee, backend.Account.Email, backend.Account.Password);
        }

        trainee.WaitForScene(EScene.End);
        trainee.Admire("end");
    }

    /// <summary>Until the code that the provider handed out last is on show.</summary>
    private static void AwaitCode(Trainee trainee)
    {
        var devices = trainee.Game.Backend.Identity.Devices;
        trainee.WaitUntil(() => devices.LatestUserCode is { } code && trainee.Sees(code));
    }

    private static void SignInAgain(Trainee trainee, string email, string password)
    {
        trainee.Fill("E-mail field", email);
        trainee.Fill("Password field", password);
        trainee.Click("Sign in");
    }

    private static void SignInByPhone(Trainee trainee)
    {
        trainee.PassTheControls();
        trainee.PickLanguage();
        trainee.Click("Use my phone");
        trainee.WaitFor("SignIn_Phone_Enter");
        trainee.Game.Backend.Identity.Devices.Confirm(trainee.Game.Backend.Identity.Devices.LatestUserCode!);
        trainee.WaitForScene(EScene.ModuleSelection);
    }
}
