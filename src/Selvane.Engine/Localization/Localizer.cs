namespace Selvane.Engine.Localization;

/// <summary>Turns terms into texts of the current language. What a language lacks comes from the first one.</summary>
public static class Localizer
{
    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages { get; set; } = [];

    public static string CurrentCode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged.Raise();
        }
    } = "en";

    /// <summary>None when no language knows the term.</summary>
    public static string? Translate(string? term) =>
        Look(Languages.FirstOrDefault(language => language.Code == CurrentCode), term);

    /// <inheritdoc cref="Translate"/>
    public static string? TranslateInto(string languageName, string? term) =>
        Look(Languages.FirstOrDefault(language => language.Name == languageName), term);

    internal static void Reset()
    {
        LanguageChanged = null;
        Languages = [];
        CurrentCode = "en";
    }

    private static string? Look(Language? language, string? term) => term is null || Languages.Count == 0
        ? null
        : language?.Texts.GetValueOrDefault(term) ?? Languages[0].Texts.GetValueOrDefault(term);
}
