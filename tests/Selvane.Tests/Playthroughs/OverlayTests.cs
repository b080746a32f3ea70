/*
 * Opens the options over a panel that already waits for an answer, either the popup about unsent
 * results or the page for signing in again, and checks that the panel is hidden meanwhile and
 * unchanged afterwards. The tests begin at the prevention debrief through Arrive, then make the
 * backend refuse the results or revoke the sign-in before the trainee continues. What is hidden is
 * judged through LabelsOn, which sees only labels in sight, and the backend's requests show
 * whether anything was sent twice or too early. The last test measures heights in the view
 * instead.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Playthroughs.Shell;
using Selvane.Training.Interface.Overlay;
using Selvane.Training.Narration.Subtitles;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>The options, opened over the panels that wait for the trainee's answer once the results could not be sent.</summary>
public sealed class OverlayTests
{
    private const string NotSent = "Your results were not sent";

    [Fact]
    public void TheOptionsOpenOverTheResultsAndQuittingFromThemLeavesTheChoiceAsItWas()
    {
        using var game = Arrive(SignInWithThePassword);
        var trainee = game.Trainee;
        game.Backend.Break(Endpoint.Relay, Fault.Refuse(500));
        trainee.Click("Prevention_Debrief_Continue");
        trainee.WaitFor(NotSent);

        trainee.OpenTheOptions();
        // The popup is still waiting, but none of its labels may be in sight and its buttons must
        // not react through the options.
        Assert.Empty(LabelsOn<UIPopup>());
        Assert.False(trainee.CanClick("Try again"));
        trainee.Click("Recentre");
        trainee.WaitFor(NotSent);
        Assert.False(trainee.Sees("Options"));

        trainee.OpenTheOptions();
        trainee.Click("Options_QuitModule");
        trainee.Click("Options_Leave");
        trainee.WaitFor(NotSent);
        // Three seconds give a wrong scene change or a second sending time to happen; the scene
        // and the single request then show that quitting did neither.
        trainee.Wait(3);
        Assert.True(SceneManager.IsActiveScene((int)EScene.Debrief));
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));

        game.Backend.Mend(Endpoint.Relay);
        trainee.Click("Try again");
        trainee.WaitForScene(EScene.ModuleSelection);
        // Waits long after the scene change, so that a late second delivery would still be
        // counted.
        trainee.Wait(12);
        Assert.Single(game.Backend.Results);
        // One request was refused and one delivered, so the relay has seen two while only one
        // result was stored.
        Assert.Equal(2, game.Backend.RequestsTo(Endpoint.Relay).Count);
    }

    /// <summary>A finished module starts nothing again: quitting over its waiting results leads to the menu after them.</summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void QuittingOverWaitingResultsSaysThatTheyComeFirst(string language)
    {
        using var game = Arrive(SignInWithThePassword);
        Localizer.CurrentCode = language;
        var trainee = game.Trainee;
        // With nothing waiting yet, quitting shows its usual text. This first look makes the
        // different text later on meaningful.
        trainee.OpenTheOptions();
        trainee.Click("Options_QuitModule");
        Assert.True(trainee.Sees("Options_QuitModule_Text"));
        trainee.Click("Options_Stay");
        trainee.Click("Close");

        game.Backend.Break(Endpoint.Relay, Fault.Refuse(500));
        trainee.Click("Prevention_Debrief_Continue");
        trainee.WaitFor("Results_Error_Header");
        trainee.OpenTheOptions();
        trainee.Click("Options_QuitModule");
        trainee.Admire("quitting over waiting results");
        // Keeps those of the two texts that are in sight, so the check fails if the usual one is
        // shown, if both are or if neither is.
        Assert.Equal(["Options_QuitModule_ResultsFirst_Text"],
            new[] { "Options_QuitModule_Text", "Options_QuitModule_ResultsFirst_Text" }.Where(trainee.Sees));

        trainee.Click("Options_Leave");
        trainee.Click("Results_Error_Abandon");
        trainee.WaitForScene(EScene.ModuleSelection);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOptionsOpenOverSigningInAgainAndLeaveItAsItWas(bool byPhone)
    {
        using var game = Arrive(byPhone ? SignInByPhone : SignInWithThePassword);
        var trainee = game.Trainee;
        // Sending now needs a new sign-in. The new password also makes sure that the old one, of
        // which a part is typed below, could not succeed.
        game.Backend.Identity.RevokeGrants();
        var password = game.Backend.Account.Password;
        game.Backend.Account.Password = "A new password, 2027";
        trainee.Click("Prevention_Debrief_Continue");
        trainee.Click("Sign in again");
        string code = "";
        if (byPhone)
        {
            var devices = game.Backend.Identity.Devices;
            // Waits for both halves: the identity service must have issued a code, and the page
            // must show that same code.
            trainee.WaitUntil(() => devices.LatestUserCode is { } shown && trainee.Sees(shown));
            code = devices.LatestUserCode!;
        }
        else
        {
            trainee.Click("Password field");
            // Leaves the field half filled, so that there is something to lose or to add to while
            // the options are open.
            trainee.Type(password[..4]);
        }

        trainee.OpenTheOptions();
        Assert.Empty(LabelsOn<UISignInAgain>());
        Assert.False(trainee.CanClick("Shell_Back"));
        trainee.Type("word");
        trainee.Click("Options_Subtitles");
        Assert.False(PlayerHandler.GetInstance().GetUiOptions().m_stToggle.IsOn);
        trainee.Click("Close");
        trainee.WaitFor("SignInAgain_Heading");
        Assert.False(trainee.Sees("Options"));

        if (byPhone)
        {
            // The same code must still be shown, since a new one would mean that opening the
            // options had started the sign-in afresh.
            Assert.True(trainee.Sees(code));
            Assert.True(Passthrough.IsOn);
            game.Backend.Identity.Devices.Confirm(code);
        }
        else
        {
            // Typed while the options were open, the rest went nowhere.
            Assert.Equal(password[..4], Sight.Named("Password field").Single().Owner.Get<TextField>()!.Text);
            trainee.Fill("Password field", game.Backend.Account.Password);
            trainee.Click("SignIn_Action");
        }

        trainee.WaitForScene(EScene.End);
        Assert.Single(game.Backend.Results);
    }

    [Fact]
    public void ThePopupThatComesUpWhileTheOptionsAreOpenWaitsUnderThem()
    {
        using var game = Arrive(SignInWithThePassword);
        var trainee = game.Trainee;
        game.Backend.Break(Endpoint.Relay, Fault.Refuse(500));
        trainee.Click("Prevention_Debrief_Continue");
        trainee.OpenTheOptions();
        // The popup counts as visible to the game while its labels are out of sight, so the two
        // checks differ on purpose: it has come up, but under the options.
        trainee.WaitUntil(() => PlayerHandler.GetInstance().GetUiPopup().IsVisible(), atMost: 5);

        Assert.Empty(LabelsOn<UIPopup>());
        Assert.True(trainee.CanClick("Recentre"));
        trainee.Click("Close");
        trainee.WaitFor(NotSent);
        trainee.Click("Discard results");
        trainee.WaitForScene(EScene.End);
        // Discarding ends in the same scene as delivery, so only the backend can tell that nothing
        // was stored.
        Assert.Empty(game.Backend.Results);
    }

    // The debrief's narrator goes on speaking while the trainee signs in again, out of the study, where the results go at
    // once. In German the page is the tallest, almost as tall as the view.
    [Theory]
    [InlineData("en", 0)]
    [InlineData("de", 10)]
    public void SigningInAgainStandsClearOfTheSubtitlesBelowIt(string language, float rimUnderTheSubtitles)
    {
        using var game = Arrive(SignInByPhone, _ => Localizer.CurrentCode = language);
        var trainee = game.Trainee;
        game.Backend.Identity.RevokeGrants();
        trainee.Click("Prevention_Debrief_Continue");
        trainee.Click("Results_SignInEnded_Retry");
        trainee.WaitFor("SignIn_Phone_Enter");
        // The positions are read only once the view has finished fading.
        trainee.WaitUntil(() => !PlayerHandler.GetInstance().IsFading());

        var subtitles = Assert.Single(Sight.Labels, label => label.Owner.GetAbove<SubtitlesManager>() is not null);
        var panel = PlayerHandler.GetInstance().GetUiSignInAgain().Owner.Require<Element>();
        var back = Sight.Named("Shell_Back").Single();
        var subtitlesTop = Height(subtitles, 0);
        // Heights grow upwards, so the panel's bottom edge must not lie below the top of the
        // subtitles by more than the rim. With that top at -200, the German page may reach down to
        // -210 and the English one to -200.
        Assert.InRange(Height(panel, 1), subtitlesTop - rimUnderTheSubtitles, 360);
        // The button gets no allowance, even in German: only the panel's rim may reach into the
        // subtitles.
        Assert.InRange(Height(back, 1), subtitlesTop, 360);
        Assert.InRange(Height(panel, 0), -360, 360);
    }

    /// <summary>In pixels of the 720 of the view, up from its middle, of the top (0) or bottom (1) of an element.</summary>
    private static float Height(Element element, float edge) =>
        Sight.InView(element.WorldPoint(new Vector2(0.5f, edge)))!.Value.Y * 360;

    /// <summary>
    /// A label belongs to the panel when a T is found by GetAbove from its owner. The result is
    /// empty both when the panel is closed and when it is covered.
    /// </summary>
    private static string[] LabelsOn<T>() where T : Component =>
        [.. Sight.Labels.Where(label => label.Owner.GetAbove<T>() is not null).Select(label => label.PlainText)];
}
