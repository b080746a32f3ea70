/*
 * Lays out the page for signing in by phone: the two steps on top, the status in the middle and
 * the two buttons at the bottom. PhoneCodeSteps makes the labels of the steps; this class passes
 * them on, so that SignInPanel finds all it needs in one place.
 */
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The page that shows an address and a code to confirm on a phone. Both come from outside.</summary>
internal sealed class PhonePage
{
    public PhonePage()
    {
        var status = Row(Emblem("mobile", Theme.Info, 48), Status.Grown()).Spaced(Theme.CardPadding).Padded((Theme.Gap, 0));
        // The status takes the height left over, which keeps the buttons at the bottom edge.
        Content = Column(Codes.Steps, status.Grown(), Row(Back, Spacer(), NewCode)).Padded(new Insets(0, Theme.TightGap, 0, 0));
    }

    public Element Content { get; }

    public PhoneCodeSteps Codes { get; } = new();

    public Element Steps => Codes.Steps;

    public Label Address => Codes.Address;

    public Label Code => Codes.Code;

    public Label Countdown => Codes.Countdown;

    public LocalizedLabel Status { get; } = Body().Shrinking().CutAt(80);

    public UIBaseButton Back { get; } = SecondaryButton("Shell_Back", icon: "arrow-left").AsBaseButton();

    public UIBaseButton NewCode { get; } = PrimaryButton("SignIn_Phone_NewCode", icon: "replay").AsBaseButton();
}
