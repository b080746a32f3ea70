namespace Selvane.Engine.Localization;

/// <summary>A reference to a text by its term.</summary>
public readonly record struct LocalizedString(string Term)
{
    /// <summary>The text in the current language; empty when there is none.</summary>
    public string Text => Localizer.Translate(Term) ?? "";

    public static implicit operator LocalizedString(string term) => new(term);

    /// <summary>The text in a language given by its name, such as "English".</summary>
    public string TextIn(string languageName) => Localizer.TranslateInto(languageName, Term) ?? "";
}
