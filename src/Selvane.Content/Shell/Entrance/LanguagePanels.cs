/*
 * Builds the two ways to choose a language: a full panel with a row of flag buttons and a confirm
 * button, and a small drop-down. Both go through OwnNames, so a language added there appears in
 * both, in the same order. Its code is the key for everything else: the flag picture
 * "flags/<code>", the caption and the value given to the flag button.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface.Languages;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The two places in which a language is chosen. Each language goes by its flag and its own name.</summary>
public static class LanguagePanels
{
    /// <summary>By code. English, the picker's default, must come first: see the drop-down.</summary>
    public static IReadOnlyDictionary<string, string> OwnNames { get; } = new OrderedDictionary<string, string>
    {
        ["en"] = "English",
        ["fr"] = "Français",
        ["nl"] = "Nederlands",
        ["de"] = "Deutsch",
        ["pt"] = "Português",
        ["it"] = "Italiano",
        ["es"] = "Español",
    };

    /// <summary>
    /// Flags and confirm button are made first, because they go both into the layout and into the
    /// component that runs the panel.
    /// </summary>
    public static UILanguageSelectionCanvas Picker(ContentLibrary library)
    {
        var flags = OwnNames.Keys.Select(code => FlagButton(library, code)).ToList();
        var confirm = PrimaryButton("Language_Confirm", icon: "arrow-right").AtLeast(width: 220).Placed(Align.Center);
        var panel = LobbyPanel.Of(
            "Language picker",
            Brand.Banner(library, height: 200),
            Heading("Language_Heading").Centered(),
            EvenRow(flags).Spaced(8),
            confirm);
        return panel.Fading().With(new UILanguageSelectionCanvas
        {
            m_uiLanguageFlags = flags,
            m_confirmButton = confirm,
            m_defaultLanguageFlag = Flag(library, "en"),
        });
    }

    public static UILanguageDropdown Switch(ContentLibrary library)
    {
        // An option's text is the language code, not what is shown. The row builder below turns it
        // into the language's own name, so "fr" reads "Français".
        DropdownOption[] options = [.. OwnNames.Keys.Select(code => new DropdownOption(code, Flag(library, code)))];
        var dropdown = DropdownMenu("Language", options, option =>
            Row(Illustration(option.Image).Sized(30, 20).Rounded(3), Strong().InSize(16).Showing(OwnNames[option.Text])));
        return dropdown.Sized(width: 196).With(new UILanguageDropdown { m_languageDropdown = dropdown });
    }

    private static Picture Flag(ContentLibrary library, string code) => library.Picture($"flags/{code}");

    /// <summary>
    /// The code must be a key of OwnNames, or the lookup of the name throws.
    /// </summary>
    private static UILanguageFlagButton FlagButton(ContentLibrary library, string code)
    {
        var flag = Illustration(Flag(library, code)).Sized(84, 56).Rounded(6).Placed(Align.Center);
        var name = Strong().InSize(16).Showing(OwnNames[code]).Centered();
        // The test is true while the button cannot be pressed, so the tile's state follows from
        // Interactable and needs no flag of its own.
        var button = ChoiceTile(Column(flag, name).Spaced(10), it => !it.Interactable).Padded((4, 14));
        return button.With(new UILanguageFlagButton { m_flagButton = button, m_flagImage = flag, m_language = code });
    }
}
