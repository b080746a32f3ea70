/*
 * Builds the pages of the phone's built-in display and puts them on one glass together with the
 * lock. The constructor makes all of it once; after that, the phone works through the properties.
 * Each page is a widget that carries its own screen component, so the same three objects serve as
 * the content of the glass and as the list of screens.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Content.Narration.Figures;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Narration.Panels;

/// <summary>The phone's own small display: the button for the contacts, who is on the line, and the lock.</summary>
internal sealed class PhoneDisplay
{
    /// <summary>
    /// The display's width in interface pixels, which all sizes here must fit. A caller page takes
    /// 60 for the portrait, 10 for the gap and 44 for the emblem, 114 in all.
    /// </summary>
    private const float PixelsAcross = 138;

    private static readonly ButtonStyle Key =
        new(Theme.Chosen, Color.Lerp(Theme.Chosen, Theme.Accent, 0.25f), Theme.Ink, Theme.Accent, Theme.Ink);

    public PhoneDisplay()
    {
        var (hint, marker) = (HintRing(), Conversation.Marker());
        var open = Tile(Key, Sign("users", "Phone_Contacts", Theme.Ink)).Padded(2).Holding(hint, marker);

        // Once the list is open, the hint on it is the one to follow.
        open.LookChanged += () => hint.Fading().Alpha = open.IsUsable ? 1 : 0;
        // The page also stays up in the Contacts state, so the button does not vanish from the
        // display while the list is open.
        var idle = Page(Stack(open).Padded(8), new PhoneScreenOpen
        {
            m_openPhoneButton = open.AsBaseButton(),
            m_alsoVisibleInStates = [EPhoneScreenState.Contacts],
        });
        // The two call pages have separate cards, so each screen fills its own portrait.
        var calling = Page(Caller("phone", Theme.Success, out var callee), new PhoneScreenCalling { m_card = callee });
        var ringing = Page(Caller("bell", Theme.Warning, out var caller), new PhoneScreenReceiveCall { m_card = caller });

        (Hint, Marker, Screens) = (hint.Owner, marker.Owner, [idle, calling, ringing]);
        // The lock is no screen and is left out of Screens, so it is shown and hidden through its
        // own property, whatever page is up.
        Lock = Box(Theme.Well, 0, Sign("lock", "Phone_Locked", Theme.MutedInk)).Named("Lock").AsFadingPanel();
        Glass = Screen("Phone display", PhoneModel.DisplaySize, PixelsAcross, idle, calling, ringing, Lock);
    }

    public Image Glass { get; }

    public IReadOnlyList<PhoneScreenBase> Screens { get; }

    public UIBase Lock { get; }

    /// <summary>The tutorial's ring round the button.</summary>
    public SceneObject Hint { get; }

    /// <summary>Shows that some contact has something to tell.</summary>
    public SceneObject Marker { get; }

    /// <summary>
    /// Returns the screen rather than the widget, since callers need it both as a component to
    /// place and as a screen to list.
    /// </summary>
    private static PhoneScreenBase Page(Component widget, PhoneScreenBase screen) => widget.Fading().With(screen);

    private static Element Sign(string icon, string term, Color ink) =>
        Column(Icon(icon, 24).Tinted(ink).Placed(Align.Center), Strong(term).Centered().OneLine().Shrinking().Tinted(ink))
            .Spaced(2).Justified(Align.Center);

    private static Element Caller(string icon, Color color, out ContactCard card)
    {
        var portrait = Conversation.Portrait(60);
        // The card gets only a portrait, as this small page has no name or role to fill.
        card = new ContactCard(portrait);
        return Row(portrait, Emblem(icon, color, 44)).Spaced(10).Justified(Align.Center);
    }
}
