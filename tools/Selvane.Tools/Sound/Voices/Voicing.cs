/*
 * Decides whether a line's clip still matches its text, and remakes or measures it if not. State
 * compares the clip on disk with the print kept in Take, and is worked out anew at each reading;
 * Update acts on it. A synthesised clip's print covers what it was spoken from, a recording's
 * covers its bytes and its subtitles. Update changes Take in memory only, so the caller has to
 * save it.
 */
using System.Security.Cryptography;
using System.Text;
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Content.Loading.Speech;
using Selvane.Engine.Audio;

namespace Selvane.Tools.Sound.Voices;

internal enum ClipState
{
    Fresh,
    Missing,
    Damaged,
    OlderThanItsText,
    NewRecording,
    RecordingOlderThanItsText,
}

/// <summary>One line in one language: how its clip stands to its text, and how to bring it up to date.</summary>
internal sealed class Voicing(ContentFolder folder, Script script, SpokenLine line, Speaker speaker, Pronunciation pronunciation)
{
    /// <summary>Count this up when the synthesiser's sound changes, and every clip is made anew.</summary>
    private const int Recipe = 1;
    private const float Quality = -0.5f;

    /// <summary>
    /// Worked out with the pronunciation rules applied, so a changed rule that affects this line
    /// also changes its SynthesisPrint.
    /// </summary>
    private readonly string[] phrases = [.. line.Subtitles.Select(pronunciation.Say)];
    private readonly string path = folder.PathOf(line.ClipFile);

    public SpokenLine Line => line;

    /// <summary>
    /// Null until the line has been spoken or measured; no print then matches, so an existing clip
    /// cannot count as fresh.
    /// </summary>
    public Take? Take { get; private set; } = script.Takes.GetValueOrDefault(line.Id);

    /// <summary>
    /// The order of the arms matters: a full match also starts with RecordingPrint, so it has to be
    /// tested first. If only that start matches, the recording is the known one but its words have
    /// changed. RecordingPrint reads the file, and is reached only when IsRecording has found one.
    /// </summary>
    public ClipState State => (OggWriter.IsRecording(path), OggFile.ReadLength(path)) switch
    {
        (true, null) => ClipState.Damaged,
        (true, _) when Take?.From == RecordingPrint + WordsPrint => ClipState.Fresh,
        (true, _) when Take?.From.StartsWith(RecordingPrint, StringComparison.Ordinal) == true =>
            ClipState.RecordingOlderThanItsText,
        (true, _) => ClipState.NewRecording,
        (false, null) => ClipState.Missing,
        _ => Take?.From == SynthesisPrint ? ClipState.Fresh : ClipState.OlderThanItsText,
    };

    private string RecordingPrint => $"recording-{Fingerprint(File.ReadAllBytes(path))}-";

    /// <summary>
    /// Made from the subtitles as written, not the phrases: pronunciation rules do not make a
    /// recording outdated.
    /// </summary>
    private string WordsPrint => Fingerprint([.. line.Subtitles]);

    private string SynthesisPrint => Fingerprint([Recipe, Voice, speaker.Pitch, speaker.Pace, speaker.Through, .. phrases]);

    private string Voice => line.LanguageCode == "en" ? speaker.English : speaker.Abroad;

    /// <summary>The lines of all languages, apart from those whose speaker is unknown.</summary>
    public static IEnumerable<Voicing> AllOf(ContentLibrary library) =>
        from script in library.Folder.Scripts
        let pronunciation = new Pronunciation(library, script.Code)
        from line in script.Lines.Values
        where library.Folder.Speakers.ContainsKey(line.Speaker)
        select new Voicing(library.Folder, script, line, library.Folder.Speakers[line.Speaker], pronunciation);

    /// <summary>Speaks the line if need be, but never over a recording. Says whether anything was done.</summary>
    public bool Update()
    {
        switch (State)
        {
            case ClipState.Missing or ClipState.OlderThanItsText:
                var (samples, seconds) = Synthesiser.Speak(phrases, speaker, line.LanguageCode);
                OggWriter.Write(path, samples, Synthesiser.Rate, Quality);
                // Set only after the clip is written, so if speaking or writing throws, the old
                // take stands and the line is still due.
                Take = new Take(seconds, SynthesisPrint);
                return true;
            case ClipState.NewRecording:
                // The sound file is left untouched; only its timing and prints are taken down.
                Take = new Take([.. new Delivery(folder, script, line).Seconds], RecordingPrint + WordsPrint);
                return true;
            default:
                // Fresh clips end here, and so do recordings that are damaged or older than their
                // text, which a synthesised voice must not replace.
                return false;
        }
    }

    /// <summary>
    /// Invariant formatting keeps a pitch of 1.5 from becoming "1,5" on some computers, which would
    /// make the clip look outdated there.
    /// </summary>
    private static string Fingerprint(IEnumerable<object> parts) => Fingerprint(
        Encoding.UTF8.GetBytes(string.Join('|', parts.Select(part => FormattableString.Invariant($"{part}")))));

    /// <summary>
    /// Five bytes of the hash give ten hexadecimal digits.
    /// </summary>
    private static string Fingerprint(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 5);
}
