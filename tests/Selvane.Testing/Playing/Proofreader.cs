using Selvane.Engine.Localization;
using Selvane.Engine.UI;

namespace Selvane.Testing.Playing;

/// <summary>Finds what is wrong with the words on show.</summary>
public static class Proofreader
{
    /// <summary>Logs an error for each label that is cut, lacks a letter, or shows a term in place of its text.</summary>
    public static void Read(string moment)
    {
        foreach (var label in Sight.Labels)
        {
            if (FaultOf(label) is { } fault)
                Log.Error($"At \"{moment}\" in {Localizer.CurrentCode}, \"{label.PlainText}\" ({label.Owner.Path}) {fault}.");
        }
    }

    public static string? FaultOf(Label label) => label switch
    {
        LocalizedLabel { IsTermUnknown: true } => "is a term without a text",
        { MissingGlyphs.Length: > 0 } => $"has letters that the font lacks: {label.MissingGlyphs}",
        { IsOverflowing: true } => "does not fit its box",
        { IsCutShort: true } => "is cut short",
        _ => null,
    };
}
