using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Content.Narration.Figures;
using Selvane.Content.Narration.Panels;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Narration;

/// <summary>A phone that also rings, and projects its contacts and its callers into the air above it.</summary>
public sealed class HologramPhone : DeskPhone
{
    private const float ContactsWidth = 500;
    private const float CallerWidth = 410;
    private const float CallerPortrait = 88;

    private static readonly Color Glow = Color.Hex(0x6FDCFF);

    /// <param name="library">The content of this run.</param>
    /// <param name="contacts">In the order in which they fill two columns.</param>
    /// <param name="at">Where it stands on the desk, straight ahead of the trainee.</param>
    public HologramPhone(ContentLibrary library, List<PhoneContactInfoSO> contacts, Spot at)
        : base(library, at, (Vector3)at + new Vector3(PhoneModel.DisplayAt.X, 0.29f, 0.04f))
    {
        Hologram = Panels.Mount(new CanvasGroup());
        CallingScreen = Hologram.Owner.Mount(new CanvasGroup());
        CallWaitingNotice = Notice("bell", Theme.Warning, Strong("Phone_CallWaiting").InSize(16)).Inactive().Owner;
        var board = Projected(ContactPanels.Board(Distance, ContactsWidth, contacts));
        board.Owner.AddChild(CallWaitingNotice);
        Screens.Add(Hologram.Owner.Place(board));
        Screens.Add(Hologram.Owner.Place(Projected(Ringing())));
        Screens.Add(CallingScreen.Owner.Place(Projected(Calling())));
    }

    /// <summary>Everything that is projected, but for the answers.</summary>
    public CanvasGroup Hologram { get; }

    /// <summary>The part of the hologram that shows who is speaking, and gives way to the answers.</summary>
    public CanvasGroup CallingScreen { get; }

    /// <summary>Under the contacts, for when the open list keeps a caller waiting.</summary>
    public SceneObject CallWaitingNotice { get; }

    private protected override float AnswersWidth => CallerWidth;

    private protected override Image DressAnswers(Image panel) => Projected(panel);

    private static T Projected<T>(T panel) where T : Component => panel.Outlined(Glow, 2).Holding(Beam());

    /// <summary>The light that fans out from the phone to the panel's lower edge.</summary>
    private static Element Beam() => Diagram(HologramBeam.Painter(Glow)).Sized(CallerWidth - 40, 26).At(0.5f, 1, (0, 26));

    private PhoneScreenReceiveCall Ringing()
    {
        var answer = PrimaryButton("Phone_Answer", icon: "phone").Holding(HintRing());
        var caller = Conversation.Partner(out var card, CallerPortrait);
        var news = Badge("Phone_Incoming", Theme.Warning, "bell").Placed(Align.Start);
        return Conversation.Sheet("Incoming call", Distance, CallerWidth, news, caller, answer).Padded(Theme.WideGap).Spaced(14)
            .With(new PhoneScreenReceiveCall { m_card = card, m_answerButton = answer.AsBaseButton() });
    }

    private PhoneScreenCalling Calling()
    {
        var caller = Conversation.Partner(out var card, CallerPortrait);
        return Conversation.Sheet("Call", Distance, CallerWidth, caller.Holding(Emblem("phone", Theme.Success, 48)))
            .Padded(Theme.WideGap).With(new PhoneScreenCalling { m_card = card });
    }
}
