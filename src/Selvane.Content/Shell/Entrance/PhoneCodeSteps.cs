using Selvane.Content.Kit;
using Selvane.Engine.UI;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The two steps of signing in by phone: the address to open, and the code to enter while it lasts.</summary>
internal sealed class PhoneCodeSteps
{
    public PhoneCodeSteps()
    {
        Validity = Row(Icon("clock", 18).Tinted(Theme.MutedInk), Countdown).Spaced(Theme.TightGap);
        Steps = Column(Step(1, "SignIn_Phone_Open", Address), Step(2, "SignIn_Phone_Enter", Row(Code.Grown(), Validity)));
    }

    public Element Steps { get; }

    /// <summary>How long the code lasts, beside a clock.</summary>
    public Element Validity { get; }

    public Label Address { get; } = Subheading().Literal().Tinted(Theme.Info).Shrinking().CutAt(44);

    // As high with no code as with one, so that the steps keep their size.
    public Label Code { get; } = Display().Literal().OneLine().AtLeast(height: Theme.DisplaySize * 1.2f);

    public Label Countdown { get; } = Subheading().Tinted(Theme.MutedInk).AtLeast(width: 56);

    private static Image Step(int number, string term, Component value)
    {
        var disc = Box(Theme.Raised, Theme.Round, Strong().Showing($"{number}").Centered()).Sized(40, 40);
        return Card(Row(disc, Column(Body(term), value).Spaced(2).Grown()).Spaced(Theme.CardPadding));
    }
}
