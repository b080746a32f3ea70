/*
 * Builds the three panels that come up in front of the trainee, each as a widget tree wired to the
 * component that drives it. All go through Overlay, which makes the panel inactive, puts it on the
 * overlay layer and has it appear in front of the camera. The popup and the sign-in panel use the
 * second overload, which also wraps them in a cover with a canvas group; the options have none, as
 * they are what covers the others. A covered panel must be put in the rig through PlaceCovered, so
 * that its cover comes along.
 */
using Selvane.Content.Kit;
using Selvane.Content.Shell.Entrance;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface.Overlay;
using Selvane.Training.Rig;
using Selvane.Training.Rig.View;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Content.Shell.LobbyPanel;

namespace Selvane.Content.Rig;

/// <summary>The panels that take over the view: the options, the shared popup, and signing in again.</summary>
public static class OverlayPanels
{
    /// <summary>Places a panel that the options cover while they are open, together with its cover.</summary>
    public static T PlaceCovered<T>(this SceneObject rig, T panel) where T : UIOverlayPanel
    {
        // The panel already sits beneath its cover, so placing the cover brings both. Placing the
        // panel itself would take it out of the group that hides it. The panel's m_cover must be
        // set before this call.
        rig.Place(panel.m_cover.Owner);
        return panel;
    }

    /// <summary>
    /// One quit button and one confirmation serve for leaving the app and for leaving a module. The
    /// widgets start with the app's wording, and UIOptions receives the terms for either case along
    /// with the labels to put them in.
    /// </summary>
    public static UIOptions Options(ContentLibrary library)
    {
        var close = IconButton("Close", "close");
        var recentre =
            Tile(Row(Icon("target"), Column(Strong("Options_Recentre"), Caption("Options_Recentre_Hint")).Spaced(0).Grown()));
        var subtitles = Switch("Options_Subtitles", isOn: true, "subtitles");
        var quit = DangerButton("Options_QuitApp", "exit");

        var (header, question) = (Subheading("Options_QuitApp_Header"), Body("Options_QuitApp_Text"));
        var (dismiss, stay, leave) =
            (IconButton("Dismiss", "close"), SecondaryButton("Options_Stay"), DangerButton("Options_Leave"));
        // Part of the options panel rather than an overlay of its own, so it comes and goes with
        // the options. Its width of 470 keeps it within the panel's 560.
        var confirmation = Modal(470, Row(header.Grown(), dismiss), question, EvenRow(stay, leave));

        var panel = Overlay("Options", distance: 2,
            Row(Emblem("settings", Theme.Accent), Heading("Options_Title").Grown(), close),
            Column(recentre, subtitles),
            Divider(),
            quit,
            confirmation);
        // The handler gets the same widget objects that were laid out above. A control that is
        // added to the layout but not assigned here stays visible and does nothing through
        // UIOptions.
        return panel.With(new UIOptions
        {
            m_closeButton = close,
            m_calibrateButton = recentre,
            m_stToggle = subtitles,
            m_quitButton = quit,
            m_quitButtonText = quit.FirstLabel(),
            m_uiPopup = confirmation.AsFadingPanel(),
            m_popupHeaderText = header,
            m_popupContentText = question,
            m_closePopupButton = dismiss,
            m_cancelPopupButton = stay,
            m_acceptPopupButton = leave,
            m_quitAppString = library.Term("Options_QuitApp"),
            m_quitAppPopupHeaderString = library.Term("Options_QuitApp_Header"),
            m_quitAppPopupContentString = library.Term("Options_QuitApp_Text"),
            m_quitModuleString = library.Term("Options_QuitModule"),
            m_quitModulePopupHeaderString = library.Term("Options_QuitModule_Header"),
            m_quitModulePopupContentString = library.Term("Options_QuitModule_Text"),
            m_quitAfterResultsPopupContentString = library.Term("Options_QuitModule_ResultsFirst_Text"),
        });
    }

    /// <summary>
    /// The texts and both button labels are blank, since one popup is shared by different messages;
    /// UIPopup is given each of them to fill in.
    /// </summary>
    public static UIPopup Popup()
    {
        var (header, content, confirm, cancel) = (Heading(), Body(), PrimaryButton(), SecondaryButton());
        var panel = Overlay("Popup", distance: 1.8f, out var cover,
            Row(Emblem("warning", Theme.Warning), header.Grown()).Aligned(Align.Center),
            content,
            EvenRow(cancel, confirm));
        return panel.With(new UIPopup
        {
            m_cover = cover,
            m_headerText = header,
            m_contentText = content,
            m_confirmButton = confirm.AsBaseButton(),
            m_cancelButton = cancel.AsBaseButton(),
            m_confirmButtonText = confirm.FirstLabel(),
            m_cancelButtonText = cancel.FirstLabel(),
        });
    }

    /// <summary>Where a trainee whose sign-in has ended signs in again, as they did first: by phone or with a password.</summary>
    public static UISignInAgain SignInAgain(ContentLibrary library)
    {
        // Holds the phone page's widgets as separate members, so they can be laid out as one block
        // here and still be handed over one by one below.
        var codes = new PhoneCodeSteps();
        var phonePage = Stack(codes.Steps).AsSwitchedPanel();
        // Made before the password field because it sits inside that field, while UISignInAgain
        // also needs it to switch the picture.
        var eye = PasswordPage.EyeButton();
        var (email, password) = (Field("E-mail field", "SignIn_Email_Example", icon: "mail"), PasswordPage.PasswordField(eye));
        var passwordPage = Column(Captioned("SignIn_Email", email), Captioned("SignIn_Password", password)).Spaced(10)
            .AsSwitchedPanel();
        // A single status line and icon serve both pages. The waiting and problem states differ by
        // the sprite and the colour passed in below.
        var (status, statusIcon) = (Body().Shrinking().CutAt(80), Icon("info"));
        var back = SecondaryButton("Shell_Back", icon: "arrow-left").AsBaseButton();
        var (newCode, signIn) = (PrimaryButton("SignIn_Phone_NewCode", icon: "replay").AsBaseButton(),
            PrimaryButton("SignIn_Action", icon: "arrow-right").AsBaseButton());

        // The two pages are stacked in one place, and so are the new-code and sign-in buttons, so
        // only one of each pair should show at a time. The spacer keeps that corner at the far end
        // from the back button.
        var panel = Overlay("Sign-in again", distance: 1.8f, out var cover,
            Row(Emblem("user", Theme.Accent), Heading("SignInAgain_Heading").Grown()).Aligned(Align.Center),
            Body("SignInAgain_Text"),
            Stack(phonePage, passwordPage),
            Row(statusIcon, status.Grown()).Aligned(Align.Center),
            Row(back, Spacer(), Stack(newCode, signIn)));
        return panel.With(new UISignInAgain
        {
            m_cover = cover,
            m_phonePage = phonePage,
            m_phoneSteps = codes.Steps.Fading(),
            m_phoneUrlText = codes.Address,
            m_phoneCodeText = codes.Code,
            m_phoneCountdownText = codes.Countdown,
            m_phoneValidity = codes.Validity.Owner,
            m_phoneNewCodeButton = newCode,
            m_passwordPage = passwordPage,
            m_usernameInputField = email,
            m_passwordInputField = password,
            m_uiDisplayPasswordButton = eye,
            m_uiDisplayPasswordImage = eye.IconImage(),
            m_displayedPasswordSprite = IconPicture("eye-off"),
            m_hiddenPasswordSprite = IconPicture("eye"),
            m_signInButton = signIn,
            m_backButton = back,
            m_statusLocalize = status,
            m_statusImage = statusIcon,
            m_waitingSprite = IconPicture("info"),
            m_problemSprite = IconPicture("warning"),
            m_waitingColor = Theme.Info,
            m_problemColor = Theme.Warning,
            m_passwordPrompt = library.Term("SignInAgain_Password"),
            m_signingIn = library.Term("SignIn_Loading"),
            m_phoneWaiting = library.Term("SignIn_Phone_Waiting"),
            m_phoneExpired = library.Term("SignIn_Phone_Expired"),
            m_phoneDenied = library.Term("SignIn_Phone_Denied"),
            m_phoneUnavailable = library.Term("SignInAgain_PhoneUnavailable"),
            m_errorIdsOrConnection = library.Term("SignIn_Error_IdsOrConnection"),
            m_errorGeneric = library.Term("SignIn_Error_Generic"),
            m_errorOtherAccount = library.Term("SignInAgain_OtherAccount"),
            m_errorOtherUnnamedAccount = library.Term("SignInAgain_OtherAccount_Unnamed"),
        });
    }

    // It has no canvas group, so showing it activates its object, which is what brings it in front of the trainee. A tall
    // one stands higher, so that the subtitles run below it rather than over its buttons.
    private static Image Overlay(string name, float distance, params IEnumerable<Component> content)
    {
        var panel = Panel(name, distance, width: 560, content).Inactive();
        // PlayerRig's overlay masks for the pointer and the camera both include this layer, so the
        // panel can still be seen and pointed at while the room is masked out.
        panel.Owner.Layer = Layers.Overlay;
        // The limit is derived from the subtitles' top, so it follows when they are moved. The gap
        // is in pixels, and PixelSizeAt(1) converts it to the scene's units before it is
        // subtracted.
        panel.With(new AppearInFrontOfCamera
        {
            m_distanceInFront = distance,
            m_fLowestEdge = SubtitlePanel.Top - Theme.TightGap * Theme.PixelSizeAt(1),
        });
        return panel;
    }

    // Beneath a group of its own, by which the options hide it while they are open over it.
    private static Image Overlay(string name, float distance, out CanvasGroup cover, params IEnumerable<Component> content)
    {
        var panel = Overlay(name, distance, content);
        // The cover stays active while the panel below starts inactive. Hiding through the group
        // thus leaves the panel's own active state alone, and it does not appear anew in front of
        // the camera when the group shows it again.
        cover = new SceneObject($"{name} cover").Add(new CanvasGroup());
        cover.Owner.Place(panel);
        return panel;
    }
}
