/*
 * Builds the panel for choosing a contact in two forms that share a frame and the look of an
 * entry. List hands the screen its contacts, an empty column and a template, so entries come
 * later; Board builds a finished tile for each contact at once and hands over the tiles with their
 * contacts. Both get their frame from ContactScreen, and their portrait, name and role from Entry.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Narration.Panels;

/// <summary>The two kinds of contact screen.</summary>
internal static class ContactPanels
{
    /// <summary>One column, whose entries the screen builds when it is prepared.</summary>
    public static PhoneScreenContacts List(float distance, float width, List<PhoneContactInfoSO> contacts)
    {
        // Stays empty here. The screen gets the column's owner as the parent for what it makes
        // from the template.
        var entries = Column().Spaced(4);
        var screen = ContactScreen(distance, width, entries);
        screen.m_contactList = contacts;
        screen.m_contactItemParent = entries.Owner;
        screen.m_contactItemTemplate = new Template<PhoneCallContactItem>(ListEntry);
        return screen;
    }

    /// <summary>Two columns of buttons that can be locked and marked.</summary>
    public static PhoneScreenContacts Board(float distance, float width, List<PhoneContactInfoSO> contacts)
    {
        // One list feeds both the grid and the screen, so the buttons on show and the contacts
        // behind them can't get out of step.
        var rows = contacts.ConvertAll(BoardEntry);
        var screen = ContactScreen(distance, width, Grid(2, rows.Select(row => row.Button!)).Spaced(Theme.TightGap));
        screen.m_staticContacts = rows;
        return screen;
    }

    private static PhoneScreenContacts ContactScreen(float distance, float width, Component entries)
    {
        var close = IconButton("Close contacts", "close", size: 34).AtLeast(height: 34);
        // The title takes up the rest of the row, which keeps the close button at the end, and it
        // shrinks rather than wraps when a translation is long.
        var head = Row(Strong("Phone_ChooseContact").OneLine().Shrinking().Grown(), close);
        return Conversation.Sheet("Contacts", distance, width, head, entries)
            .With(new PhoneScreenContacts { m_closeButton = close.AsBaseButton() });
    }

    /// <summary>
    /// Runs as the template's factory, so each item gets its own button, hint and card. The card is
    /// left unfilled, as no contact is known yet.
    /// </summary>
    private static PhoneCallContactItem ListEntry()
    {
        var hint = HintRing();
        var button = Entry(out var card, Icon("phone", 18).Tinted(Theme.Accent)).Holding(hint);
        return button.With(new PhoneCallContactItem { m_button = button.AsBaseButton(), m_card = card, m_hintGO = hint.Owner });
    }

    private static PhoneStaticContact BoardEntry(PhoneContactInfoSO contact)
    {
        // Both signs share one spot in a stack. The lock starts inactive, and the button component
        // gets both objects so that it can swap them.
        var (callable, locked) = (Icon("phone", 16).Tinted(Theme.Accent), Icon("lock", 16).Inactive());
        var marker = Conversation.Marker();
        var tile = Entry(out var card, Stack(callable, locked)).Holding(marker);
        // A tile on the board belongs to one contact for good, so its card is filled right away.
        card.Show(contact);
        var button = tile.With(new UIContactButton { m_button = tile, m_phoneLogo = callable.Owner, m_LockLogo = locked.Owner });
        return new PhoneStaticContact(button, contact, marker.Owner);
    }

    private static Button Entry(out ContactCard card, Component sign)
    {
        var portrait = Conversation.Portrait(40);
        var (name, role) = (Strong().InSize(16).OneLine().Shrinking(), Caption().InSize(14).OneLine());
        card = new ContactCard(portrait, name, role);
        return Tile(Row(portrait, Column(name, role).Spaced(0).Grown(), sign).Spaced(8)).Padded((8, 4));
    }
}
