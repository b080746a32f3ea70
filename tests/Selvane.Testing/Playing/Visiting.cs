using Selvane.Content.Shell;
using Selvane.Content.Shell.Entrance;
using Selvane.Engine.Input;
using Selvane.Training.Questions;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Rooms;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Playing;

/// <summary>The way through the lobby, before and after a module.</summary>
public static class Visiting
{
    /// <summary>
    /// From anywhere before the menu to a module's first scene. With the test back-end the trainee signs in and takes part
    /// in the study, unless told otherwise; without it the way leads through demo mode. Returns the answers to the opening
    /// questionnaire.
    /// </summary>
    public static List<(string Header, string Value)> EnterModule(
        this Trainee trainee, EModuleName module, bool takesPart = true)
    {
        var entry = trainee.Game.Library.Area<ModuleCatalogue>()[module]!;
        trainee.GoToTheMenu();
        trainee.Admire("menu");
        trainee.Click(entry.GetModuleNameTerm());
        if (!SessionData.IsDemo())
        {
            trainee.Click("I agree");
            trainee.Click(takesPart ? "Take part" : "No, thank you");
        }

        var answers = trainee.AnswerQuestionnaire(module, EQuestionTarget.Before);
        trainee.WaitForScene(entry.m_scene);
        return answers;
    }

    /// <summary>Hears every slide out, until the room moves on by itself.</summary>
    public static void SitThroughSlides(this Trainee trainee)
    {
        trainee.WaitUntil(() => GameManager.CurrentRoom is IntroductionRoom room && room.IsRoomInitialized());
        var room = (IntroductionRoom)GameManager.CurrentRoom!;
        foreach (var header in room.m_slides.Select(slide => slide.LocalizedHeaderString.Term))
        {
            trainee.WaitFor(header);
            trainee.Wait(room.m_fTimeBetweenSlides);
            trainee.Admire($"slide {header.Replace("_Header", "").Replace('_', ' ').ToLowerInvariant()}");
        }

        trainee.WaitForScene(room.m_nextScene);
    }

    /// <summary>From the debrief's last click to the menu. Returns the answers to the closing questionnaire.</summary>
    public static List<(string Header, string Value)> LeaveModule(this Trainee trainee)
    {
        EScene[] closingQuestions = [EScene.OutroQuestion, EScene.Scenario2_OutroQuestions, EScene.Scenario3_OutroQuestions];
        trainee.WaitUntil(() => IsIn(EScene.End) || closingQuestions.Any(IsIn));
        var module = Array.FindIndex(closingQuestions, IsIn) + EModuleName.Prevention;
        var answers = module == EModuleName.None ? [] : trainee.AnswerQuestionnaire(module, EQuestionTarget.After);

        trainee.WaitForScene(EScene.End);
        trainee.Admire("end");
        trainee.Click("Back to the menu");
        trainee.WaitForScene(EScene.ModuleSelection);
        return answers;
    }

    /// <summary>Takes whichever steps are still to be taken, and leaves the menu with no popup on it.</summary>
    public static void GoToTheMenu(this Trainee trainee)
    {
        trainee.WaitUntil(() => GameManager.CurrentRoom?.IsRoomInitialized() == true && !SceneManager.IsLoadingScene());
        if (IsIn(EScene.TutoSeeThrough))
            trainee.PassTheControls();
        if (IsIn(EScene.Login))
        {
            if (!SessionData.LangAlreadySelected())
                trainee.PickLanguage();
            trainee.Admire("sign-in");
            if (trainee.Game.HasTestBackend)
                trainee.SignInWith(trainee.Game.Backend.Account.Email, trainee.Game.Backend.Account.Password);
            else
                trainee.EnterDemoMode();
        }

        trainee.WaitForScene(EScene.ModuleSelection);
        if (trainee.Sees("That's me"))
            trainee.Click("That's me");
    }

    public static void PassTheControls(this Trainee trainee)
    {
        trainee.WaitForScene(EScene.TutoSeeThrough);
        trainee.Click("Go on");
        trainee.WaitForScene(EScene.Login);
    }

    public static void PickLanguage(this Trainee trainee)
    {
        trainee.Click(LanguagePanels.OwnNames[trainee.Language]);
        trainee.Click("Language_Confirm");
    }

    public static void EnterDemoMode(this Trainee trainee)
    {
        trainee.Click("Try demo mode");
        trainee.Click("Start in demo mode");
    }

    public static void SignInWith(this Trainee trainee, string email, string password)
    {
        trainee.Fill("E-mail field", email);
        trainee.Fill("Password field", password);
        trainee.Click("SignIn_Action");
    }

    /// <summary>Replaces whatever a field holds.</summary>
    public static void Fill(this Trainee trainee, string field, string text)
    {
        trainee.Click(field);
        trainee.Game.Keyboard.Press(new(EditKey.SelectAll));
        trainee.Type(text);
    }

    private static bool IsIn(EScene scene) => SceneManager.IsActiveScene((int)scene);
}
