using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface.Widgets;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Narration.Panels;

/// <summary>The widgets that the phone and the operator share.</summary>
internal static class Conversation
{
    private const float DiscSize = 30;

    /// <summary>A panel that grows upwards from its spot, away from the subtitles.</summary>
    public static Image Sheet(string name, float distance, float width, params IEnumerable<Component> content) =>
        Panel(name, distance, width, content).Padded(14).Spaced(10).HeldAt(0.5f, 1).Set(sheet => sheet.Fading());

    /// <summary>Whoever is spoken to, above the answers.</summary>
    public static (Image Panel, AnswerList Answers) AnswerPanel(float distance, float width, Component partner)
    {
        var list = Column().Spaced(Theme.TightGap).Named("Answers");
        var panel = Sheet("Answer panel", distance, width, partner, list);
        return (panel, new AnswerList
        {
            m_dialogNodeParent = list.Owner,
            m_answerTemplate = new Template<PhoneDialogElement>(NumberedAnswer),
            m_hangupTemplate = new Template<PhoneDialogElement>(HangUp),
            m_dialogCollider = panel.Owner.Require<MatchColliderToRectTransform>(),
        });
    }

    public static Image Portrait(float size) => Illustration().Sized(size, size).Set(image => image.CatchesPointer = false);

    /// <summary>A portrait with a name and a role beside it, for a panel's head.</summary>
    public static Element Partner(out ContactCard card, float portraitSize = 56)
    {
        var (portrait, name, role) = (Portrait(portraitSize), Subheading().OneLine().Shrinking(), Caption().OneLine());
        card = new ContactCard(portrait, name, role);
        return Row(portrait, Column(name, role).Spaced(0).Grown());
    }

    /// <summary>Says "there is something for you here", on the top right corner of the widget that holds it.</summary>
    public static Image Marker() =>
        Box(Theme.Warning, Theme.Round, Icon("bell", 15).Tinted(Theme.DarkInk).At(0.5f, 0.5f))
            .Named("Marker").Sized(24, 24).Outlined(Theme.Navy, 2).At(1, 0, (4, -4)).Inactive();

    private static PhoneDialogElement NumberedAnswer()
    {
        var number = Strong().Centered().Tinted(Theme.DarkInk);
        var answer = Answer(Theme.Accent, number);
        answer.m_numberOrderText = number;
        return answer;
    }

    private static PhoneDialogElement HangUp() => Answer(Theme.Danger, Icon("hang-up", 20).Tinted(Theme.DarkInk));

    private static PhoneDialogElement Answer(Color discColor, Component sign)
    {
        var disc = Box(discColor, Theme.Round, sign).Sized(DiscSize, DiscSize).Aligned(Align.Center);
        var text = Strong().InSize(17);
        var hint = HintRing();
        var button = Tile(Row(disc, text.Grown())).Padded((10, 8)).Holding(hint);
        return button.Fading().With(new PhoneDialogElement
        {
            m_button = button.AsBaseButton(),
            m_dialogText = text,
            m_hintElement = hint.AsSwitchedPanel(),
        });
    }
}
