/*
 * Builds the page for signing in by e-mail and password, and exposes the controls on it so that
 * SignInPanel can hand them to the component that runs the panel. Without a service the page keeps
 * its layout but shows a standing notice and a less prominent sign-in button.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The two fields of the sign-in panel, the place for what went wrong, and the buttons that sign in.</summary>
internal sealed class PasswordPage
{
    /// <summary>
    /// The property initialisers have run before this body starts, so Eye, Email, Help, ByPhone and
    /// Error exist already. Password and SignIn are set here because one needs Eye and the other
    /// needs canSignIn.
    /// </summary>
    public PasswordPage(bool canSignIn)
    {
        Password = PasswordField(Eye);
        SignIn = SignInPanel.HalfButton("SignIn_Action", "arrow-right", canSignIn ? ButtonStyle.Primary : ButtonStyle.Secondary);

        // Error comes last in the stack in both cases, so that it lies over the notice about the
        // missing service when it is switched on.
        var messages = Stack(Error);
        if (!canSignIn)
            messages = Stack(Message("info", Theme.Info, Body("SignIn_NoService")), Error);

        Content = Column(
            Captioned("SignIn_Email", Email),
            Captioned("SignIn_Password", Password),
            EvenRow(SignIn, ByPhone),
            Help.Placed(Align.Start),
            messages.Grown().Aligned(Align.Stretch)).Spaced(10);
    }

    public Element Content { get; }

    public TextField Email { get; } = Field("E-mail field", "SignIn_Email_Example", icon: "mail");

    public TextField Password { get; }

    public UIBaseButton Eye { get; } = EyeButton();

    public UIBaseButton Help { get; } = QuietButton("SignIn_Help", icon: "help").AtLeast(height: 36).AsBaseButton();

    /// <summary>
    /// Made without a term, since its text is only known once something has gone wrong.
    /// </summary>
    public UIBase Error { get; } = Message("warning", Theme.Warning, Body()).AsSwitchedPanel();

    public UIBaseButton SignIn { get; }

    public UIBaseButton ByPhone { get; } = SignInPanel.HalfButton("SignIn_ByPhone", "mobile", ButtonStyle.Secondary);

    /// <summary>The field for a password, with the eye that shows what was typed.</summary>
    internal static TextField PasswordField(UIBaseButton eye) => Field("Password field", icon: "lock", trailing: eye);

    internal static UIBaseButton EyeButton() =>
        IconButton("Show password", "eye", ButtonStyle.Quiet, 40).AtLeast(height: 40).AsBaseButton();

    // Opaque, so that one message can lie over another.
    private static Image Message(string icon, Color color, Label text) =>
        Notice(icon, color, text.InSize(16).Shrinking().CutAt(64)).Padded((Theme.CardPadding, 4)).Justified(Align.Center)
            .Tinted(Color.Lerp(Theme.Navy, color, 0.1f));
}
