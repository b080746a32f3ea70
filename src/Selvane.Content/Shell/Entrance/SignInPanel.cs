/*
 * Assembles the sign-in panel and wires it to the UILoginCanvas that runs it. Build creates the
 * two larger pages through PasswordPage and PhonePage and the simpler ones through its own
 * helpers, stacks the four in one space above a row of tabs, and puts the loading screen and
 * language switch over them. Nothing here decides which page is visible: each is a switched panel,
 * and the canvas receives them all with their buttons and texts.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface;
using Selvane.Training.Interface.SignIn;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Content.Shell.LobbyPanel;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The sign-in panel: a poster on the left, and on the right the pages with two tabs under them.</summary>
public static class SignInPanel
{
    /// <summary>
    /// Used as the panel's padding and, twice over, taken off the poster's height, so that the
    /// poster exactly fills what the padding leaves.
    /// </summary>
    private const float Margin = Theme.WideGap;
    private const float PosterWidth = 270;

    /// <param name="canSignIn">Without a back-end the panel says so, and leads the eye to demo mode.</param>
    public static UILoginCanvas Build(ContentLibrary library, bool canSignIn)
    {
        var password = new PasswordPage(canSignIn);
        var phone = new PhonePage();
        var startDemo = PrimaryButton("SignIn_Demo_Start", icon: "play").AsBaseButton();
        var (passwordPage, phonePage) = (Page("SignIn_Heading", password.Content), Page("SignIn_Phone_Heading", phone.Content));
        var (registerPage, demoPage) = (RegisterPage(), DemoPage(startDemo));

        // Two buttons with the same caption, at the left and right ends of the tab row. The canvas
        // gets both, under separate fields, so their order in the row matters.
        var (leftLogin, rightLogin) = (HalfButton("SignIn_Tab_SignIn", "user"), HalfButton("SignIn_Tab_SignIn", "user"));
        var register = HalfButton("SignIn_Tab_Register", "pencil");
        // Null falls back to the entry style of the other tabs. Only without a service does this
        // tab stand out.
        var demo = HalfButton("SignIn_Tab_Demo", "play", canSignIn ? null : ButtonStyle.Primary);
        var tabs = EvenRow(leftLogin, register, demo, rightLogin);
        var pages = Column(Stack(passwordPage, registerPage, demoPage, phonePage).Grown(), tabs).AsSwitchedPanel();

        // The text for a refused sign-in. Without a service the canvas gets the notice about that
        // in its place, further down, so nobody is told to check a password that could not be
        // tried.
        var refused = library.Term("SignIn_Error_IdsOrConnection");
        var loading = LoadingScreen(out var flag);
        var language = LanguagePanels.Switch(library).At(1, 0);
        var closeInfo = PrimaryButton("Shell_Close").AsBaseButton();
        var info = Information(closeInfo);
        var poster = Brand.Poster(library, PosterWidth, Height - 2 * Margin);
        // The order in the stack is from back to front: the loading screen covers the pages, and
        // the language switch stays on top of both.
        var body = Row(poster, Stack(pages, loading, language).Grown()).Aligned(Align.Stretch).Spaced(Theme.PanelPadding - 4);

        // The information goes in after the body. All that the canvas works with must be set here,
        // as the panel's parts are otherwise known only to this method.
        return Of("Sign-in", body, info).Padded(Margin).Fading().With(new UILoginCanvas
        {
            m_uiLeftLoginButton = leftLogin,
            m_uiRightLoginButton = rightLogin,
            m_uiRegisterButton = register,
            m_uiDemoButton = demo,
            m_uiLoginCanvas = pages,
            m_uiLoadingCanvas = loading,
            m_uiLoginPanel = passwordPage,
            m_uiRegisterPanel = registerPage,
            m_uiDemoPanel = demoPage,
            m_uiLoginInfoPanel = info,
            m_openInfoButton = password.Help,
            m_closeInfoButton = closeInfo,
            m_usernameInputField = password.Email,
            m_passwordInputField = password.Password,
            m_uiDisplayPasswordButton = password.Eye,
            m_uiDisplayPasswordImage = password.Eye.IconImage(),
            m_displayedPasswordSprite = IconPicture("eye-off"),
            m_hiddenPasswordSprite = IconPicture("eye"),
            m_loginErrorText = password.Error,
            m_loginErrorTextLocalize = password.Error.FirstLabel(),
            m_errorIdsOrConnection = canSignIn ? refused : library.Term("SignIn_NoService"),
            m_errorGeneric = library.Term("SignIn_Error_Generic"),
            m_demoActionButton = startDemo,
            m_loginActionButton = password.SignIn,
            m_selectedLanguageImage = flag,
            m_languageDropdown = language,
            m_phoneLoginButton = password.ByPhone,
            m_uiPhonePanel = phonePage,
            m_phoneStepsRoot = phone.Steps.Owner,
            m_phoneUrlText = phone.Address,
            m_phoneCodeText = phone.Code,
            m_phoneCountdownText = phone.Countdown,
            m_phoneStatusLocalize = phone.Status,
            m_phoneWaiting = library.Term("SignIn_Phone_Waiting"),
            m_phoneExpired = library.Term("SignIn_Phone_Expired"),
            m_phoneDenied = library.Term("SignIn_Phone_Denied"),
            m_phoneUnavailable = library.Term("SignIn_Phone_Unavailable"),
            m_phoneBackButton = phone.Back,
            m_phoneNewCodeButton = phone.NewCode,
        });
    }

    /// <summary>A button for half a row. Its height is fixed, so a long caption shrinks.</summary>
    internal static UIBaseButton HalfButton(string term, string icon, ButtonStyle? style = null) =>
        TextButton(style ?? ButtonStyle.Entry, term, icon).Padded((Theme.Gap, 0)).Sized(height: Theme.ControlHeight)
            .AsBaseButton();

    // The heading keeps clear of the language switch, which lies over all the pages.
    private static UIBase Page(string heading, Component content) =>
        Column(Heading(heading).Shrinking(20).Sized(350, Theme.ControlHeight).Placed(Align.Start), content.Grown())
            .AsSwitchedPanel();

    private static UIBase RegisterPage() => Page("SignIn_Register_Heading", Explanation(
        "SignIn_Register_Text",
        Point("users", "SignIn_Register_Ask"),
        Point("mail", "SignIn_Register_Mail"),
        Point("user", "SignIn_Register_Return")));

    /// <summary>
    /// The button comes from Build, which also hands it to the canvas. The spacer before it takes
    /// the free height and so pushes it to the bottom of the page.
    /// </summary>
    private static UIBase DemoPage(UIBaseButton start) => Page("SignIn_Demo_Heading", Explanation(
        "SignIn_Demo_Text",
        Point("check", "SignIn_Demo_Modules"),
        Point("eye-off", "SignIn_Demo_Anonymous"),
        Spacer(),
        start.Sized(height: 60)));

    /// <summary>
    /// The lead comes first and the points follow in the order given. A point can be any component,
    /// which is how the demo page passes a spacer and a button.
    /// </summary>
    private static Element Explanation(string lead, params Component[] points) =>
        Column(Subheading(lead).Tinted(Theme.MutedInk)).Holding(points).Spaced(Theme.WideGap).Padded((0, Theme.Gap));

    private static UIBase Information(UIBaseButton close) => Modal(
        680,
        Heading("SignIn_Info_Heading"),
        Point("mail", "SignIn_Info_Account"),
        Point("lock", "SignIn_Info_Forgotten"),
        Point("mobile", "SignIn_Info_Phone"),
        close.AtLeast(width: 160).Placed(Align.End)).AsSwitchedPanel();

    /// <summary>
    /// Hands out the flag because the canvas, not the loading screen, sets the picture of the
    /// chosen language. It starts without one.
    /// </summary>
    private static UILoadingScreen LoadingScreen(out Image flag)
    {
        flag = Illustration().Sized(36, 24).Rounded(4).At(1, 1);
        var screen = Column(
            Emblem("user", Theme.Accent, 104).Holding(flag).Placed(Align.Center),
            Heading("SignIn_Loading").Centered(),
            ProgressBar(out var fill).Sized(width: 360).Placed(Align.Center).Inlaid());
        // The bar's fill goes to the loading screen component, which can then show progress by
        // changing that image alone.
        return screen.Spaced(Theme.WideGap).Justified(Align.Center).With(new UILoadingScreen { m_loadingImage = fill });
    }
}
