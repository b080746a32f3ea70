/*
 * Checks spoken lines and their sound files, yielding a fault at the origin of the line or file
 * concerned. The rules are independent queries that share no state and run when enumerated. Cues
 * are compared between languages, subtitles are measured in English too, and the clips and other
 * sounds are judged by their state or by whether their length can be read.
 */
using Selvane.Content.Loading;
using Selvane.Content.Loading.Speech;
using Selvane.Engine.Audio;
using Selvane.Tools.Sound.Voices;

namespace Selvane.Tools.Checking;

/// <summary>What must hold for spoken lines and sound files.</summary>
internal static class SoundRules
{
    /// <summary>
    /// Cues are compared as sets, so a translation may place them in another order. A line that
    /// English lacks is skipped here, because TextRules.TranslationsAreComplete reports it.
    /// </summary>
    public static IEnumerable<Fault> CuesAgree(Survey survey) =>
        from line in survey.Translations.SelectMany(script => script.Lines.Values)
        let english = survey.Folder.English.Lines.GetValueOrDefault(line.Id)
        where english is not null && !english.Cues.Keys.ToHashSet().SetEquals(line.Cues.Keys)
        select new Fault(
            line.Origin,
            $"This has the cues [{string.Join(' ', line.Cues.Keys)}], English [{string.Join(' ', english.Cues.Keys)}].");

    /// <summary>
    /// A subtitle may hold several rows, and each is measured by itself. A row of exactly RowLength
    /// characters still fits.
    /// </summary>
    public static IEnumerable<Fault> SubtitlesFit(Survey survey) =>
        from line in survey.Folder.Scripts.SelectMany(script => script.Lines.Values)
        from row in line.Subtitles.SelectMany(subtitle => subtitle.Split('\n'))
        where row.Length > SubtitleSplitter.RowLength
        select new Fault(line.Origin, $"\"{row}\" is too long for a subtitle's row.");

    /// <summary>
    /// States without a case here give null and are no fault.
    /// </summary>
    public static IEnumerable<Fault> ClipsAreFresh(Survey survey) =>
        from voicing in Voicing.AllOf(survey.Library)
        let complaint = voicing.State switch
        {
            ClipState.Missing => "is missing. Run the \"voices\" command.",
            ClipState.OlderThanItsText => "is older than its text or its speaker. Run the \"voices\" command.",
            ClipState.NewRecording => "is a new recording. Run the \"voices\" command to time its subtitles.",
            ClipState.RecordingOlderThanItsText => "is a recording that is older than its text. Record it anew, or remove it.",
            ClipState.Damaged => "is damaged, or not Ogg Vorbis.",
            _ => null,
        }
        where complaint is not null
        select new Fault(voicing.Line.Origin, $"{voicing.Line.ClipFile} {complaint}");

    public static IEnumerable<Fault> SoundsAreWhole(Survey survey) =>
        from file in survey.Folder.FilesIn("sounds/", ".ogg")
        where OggFile.ReadLength(survey.Folder.PathOf(file)) is null
        select new Fault(ContentFolder.OriginOf(file), "This is damaged, or not Ogg Vorbis.");
}
