/*
 * Builds the module menu as a tree of elements and hands the parts that need running to a
 * UIModuleSection. Header, footer and popups are made first, because the section must refer to the
 * same instances that stand in the tree. The cards and the launch counts begin as empty rows: the
 * section gets a container and a template for each, and ModuleCard and LaunchCount describe a
 * single entry. Ask makes the popups with two answers, and DataInformation makes the one that
 * explains the data question.
 */
using Selvane.Content.Kit;
using Selvane.Content.Shell.Entrance;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface;
using Selvane.Training.Interface.Menu;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Content.Shell.LobbyPanel;

namespace Selvane.Content.Shell.Menu;

/// <summary>A card for each module. Popups cover the cards but not the header, whose back button retraces them.</summary>
public static class MenuPanel
{
    private const float Margin = 24;
    private const float CardMargin = 8;

    /// <summary>
    /// The flag changes nothing but the footer. Both variants carry all the popups and fill the
    /// same fields, so the section finds the same parts in either.
    /// </summary>
    public static UIModuleSection Build(ContentLibrary library, bool isDemo)
    {
        // The button starts with the exit picture. The section also gets its icon image and both
        // pictures, exit and arrow-left, so that one button can serve for logging out and for
        // going back.
        var back = IconButton("Back", "exit", size: Theme.ControlHeight).AsBaseButton();
        var language = LanguagePanels.Switch(library);
        var header = Row(back, Heading("Menu_Heading").Grown(), language).Spaced(Theme.CardPadding);

        var (cards, counts) = (EvenRow().Spaced(Theme.CardPadding), Row().Spaced(Theme.WideGap));
        // Both branches place the row of counts, but just one of them runs, so the row ends up
        // with a single parent and the section has a container to fill in either variant.
        var footer = isDemo
            ? Row(Badge("Menu_Demo", Theme.Info, "play"), Spacer(), Caption("Menu_Demo_Counts"), counts)
            : Row(Icon("bulb", 18).Tinted(Theme.MutedInk), Caption("Menu_Advice").Grown(), counts);

        // The greeting and the name are separate labels. The section gets two terms for the
        // greeting, with and without a name, and the name is held to one line so that a long one
        // cannot stretch the popup.
        var (signedIn, name) = (Body("Menu_Connected"), Heading("Menu_Connected_Name").Tinted(Theme.Info).OneLine());
        var ok = PrimaryButton("Menu_Connected_Ok").AtLeast(width: 160).AsBaseButton();
        var connected = Modal(
            560,
            Row(Emblem("user", Theme.Info, 64), Column(signedIn, name).Spaced(0).Grown()).Spaced(Theme.CardPadding),
            Body("Menu_Connected_Text").Tinted(Theme.MutedInk),
            ok.Placed(Align.End)).AsSwitchedPanel();

        // Made before the popups because it is needed twice: Ask places it below the text of the
        // data question, and the section gets it as the button that opens the information.
        var openInfo = QuietButton("Menu_Data_More", icon: "info").AsBaseButton();
        var closeInfo = PrimaryButton("Shell_Close").AtLeast(width: 160).AsBaseButton();
        var info = DataInformation(closeInfo);
        var data = Ask("shield", "Menu_Data", openInfo);
        var study = Ask("list", "Menu_Study");
        var demo = Ask("play", "Menu_DemoOffer");
        // The information popup is held by the data popup instead of being a layer of the stack
        // below, so it lies over the very question it explains.
        data.Popup.Holding(info);

        // Later entries of the stack lie over earlier ones, so the popups must follow the column
        // of cards. The header stays outside the stack, which keeps its buttons within reach while
        // a popup is up.
        var body = Stack(Column(cards.Grown(), footer.Sized(height: 30)), connected, data.Popup, study.Popup, demo.Popup)
            .Padded(new Insets(Margin, Theme.TightGap, Margin, Theme.CardPadding));
        // The panel's own padding and spacing are set to 0 because header and body bring theirs.
        // Otherwise the two would add up and take room from the cards.
        var panel = Of("Module menu", header.Padded((Margin, 14)), body.Grown()).Sized(height: Height).Padded(0).Spaced(0);
        return panel.Fading().With(new UIModuleSection
        {
            m_experienceLibraryContainer = library.Area<ModuleCatalogue>().Container,
            m_moduleItemTemplate = new Template<UIModuleSectionItem>(ModuleCard),
            m_moduleItemsContainer = cards.Transform,
            m_moduleDataCountTemplate = new Template<UIModuleDataCount>(LaunchCount),
            m_moduleDataCountContainer = counts.Transform,
            m_languageDropdown = language,
            m_backButton = back,
            m_backButtonIcon = back.IconImage(),
            m_backIconSprite = IconPicture("arrow-left"),
            m_logoutIconSprite = IconPicture("exit"),
            m_connectedPopup = connected,
            m_connectedText = signedIn,
            m_connectedString = library.Term("Menu_Connected"),
            m_connectedUnnamedString = library.Term("Menu_Connected_Unnamed"),
            m_connectedAsParams = name,
            m_connectedPopupOkButton = ok,
            m_dataPopup = data.Popup,
            m_dataPopupAcceptButton = data.Accept,
            m_dataPopupDenyButton = data.Deny,
            m_dataInfoPopup = info,
            m_dataPopupOpenInfoButton = openInfo,
            m_dataPopupCloseinfoButton = closeInfo,
            m_sciencePopup = study.Popup,
            m_sciencePopupAcceptButton = study.Accept,
            m_sciencePopupDenyButton = study.Deny,
            m_demoPopup = demo.Popup,
            m_demoPopupAcceptButton = demo.Accept,
            m_demoPopupDenyButton = demo.Deny,
        });
    }

    /// <summary>
    /// The picture and the description have fixed heights and a long description shrinks into its
    /// 82, so names and durations line up across the cards whatever the length of the texts. The
    /// card itself is the select button, so a press anywhere on it counts.
    /// </summary>
    private static UIModuleSectionItem ModuleCard()
    {
        var (picture, name, duration) = (Illustration().Sized(height: 200).Rounded(6), Heading().InSize(24).OneLine(), Caption());
        var description = Body().InSize(17).Shrinking().Sized(height: 82).Set(it => it.VerticalAlign = Align.Start);
        var foot = Row(Icon("clock", 18).Tinted(Theme.MutedInk), duration.Grown(), Icon("arrow-right").Tinted(Theme.Accent));
        var words = Column(name, description, foot.Spaced(Theme.TightGap)).Spaced(Theme.TightGap).Padded((CardMargin, 0));
        var card = Tile(picture, words).Padded(CardMargin).Grown();
        return card.With(new UIModuleSectionItem
        {
            m_selectButton = card,
            m_text = name,
            m_descriptionText = description,
            m_durationText = duration,
            m_image = picture,
        });
    }

    private static UIModuleDataCount LaunchCount()
    {
        var (name, count) = (Caption(), Caption().Tinted(Theme.Ink));
        return Row(name, count).Spaced(0).With(new UIModuleDataCount { m_moduleNameText = name, m_moduleCountText = count });
    }

    /// <param name="term">What the terms of its heading, its text and its two answers begin with.</param>
    private static (UIBase Popup, UIBaseButton Accept, UIBaseButton Deny) Ask(string icon, string term, Component? aside = null)
    {
        // The term is a prefix: "Menu_Study" leads to Menu_Study_Heading, Menu_Study_Text,
        // Menu_Study_Accept and Menu_Study_Deny, so a new popup needs all four texts.
        var (accept, deny) = (PrimaryButton($"{term}_Accept").AsBaseButton(), SecondaryButton($"{term}_Deny").AsBaseButton());
        var text = Column(Body($"{term}_Text")).Spaced(Theme.TightGap);
        if (aside is not null)
            text.Holding(aside.Placed(Align.Start));
        var title = Row(Emblem(icon, Theme.Info), Heading($"{term}_Heading").Grown()).Spaced(Theme.CardPadding);
        // On the panel the refusal stands before the acceptance, while the result names the
        // acceptance first. Take care not to swap the two when changing either.
        return (Modal(680, title, text, EvenRow(deny, accept)).AsSwitchedPanel(), accept, deny);
    }

    /// <summary>
    /// The caller makes the close button and passes it in, because the section needs that same
    /// instance to react to it.
    /// </summary>
    private static UIBase DataInformation(UIBaseButton close) => Modal(
        800,
        Heading("Menu_DataInfo_Heading"),
        Column(Point("chart", "Menu_DataInfo_What"), Point("shield", "Menu_DataInfo_Where"),
            Point("eye-off", "Menu_DataInfo_Not")),
        close.Placed(Align.End)).AsSwitchedPanel();
}
