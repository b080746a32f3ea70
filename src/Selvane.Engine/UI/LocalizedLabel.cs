using System.Text.RegularExpressions;
using Selvane.Engine.Localization;
using Selvane.Engine.UI.Text;

namespace Selvane.Engine.UI;

/// <summary>A label that shows the text of a term in the current language, with its {PARAMETERS} filled in.</summary>
public sealed partial class LocalizedLabel : Label
{
    private readonly Dictionary<string, string> parameters = [];

    /// <summary>Setting it translates at once. A term that no language knows is shown as it is.</summary>
    public string Term
    {
        get;
        set
        {
            field = value ?? "";
            Translate();
        }
    } = "";

    public bool IsTermUnknown => Term.Length > 0 && Localizer.Translate(Term) is null;

    /// <summary>The value is shown letter for letter: tags and braces in it mean nothing.</summary>
    public void SetParameter(string name, string value)
    {
        parameters[name] = value;
        Retranslate();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Localizer.LanguageChanged += Retranslate;
        Retranslate();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Localizer.LanguageChanged -= Retranslate;
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();

    // Without a term the label keeps a text that was given to it directly.
    private void Retranslate()
    {
        if (Term.Length > 0)
            Translate();
    }

    private void Translate() => Text = Parameter().Replace(Localizer.Translate(Term) ?? Term, Fill);

    private string Fill(Match slot) =>
        !parameters.TryGetValue(slot.Groups[1].Value, out var value) ? slot.Value : IsLiteral ? value : RichText.Escape(value);
}
