/*
 * Checks how written lines become speech: the wording first, then the clips that the voices
 * command makes in a scratch folder. The wording is tested on the shipped content, where any fault
 * reported in loading fails the test. The clip tests write lines, run the command through
 * SpokenContent and look at files, timings and states. xUnit creates the class anew for each test
 * case, so no case sees another's folder.
 */
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Engine.Audio;
using Selvane.Tools.Sound.Voices;

namespace Selvane.Tests.Words;

public sealed class VoicesTests : IDisposable
{
    private readonly SpokenContent content = new();

    [Theory]
    [InlineData("en", "SCADA shows 0.3 mg/L\nat Q_NOT_I", "skayda shows 0.3 milligrams per litre at Q, N.O.T, I,")]
    [InlineData("en", "Is it IT’s “login”, at 06:27?", "Is it eye tee's log in, at 6:27?")]
    [InlineData("de", "Der pH-Wert um 16:00 Uhr.", "Der peh hah-Wert um 16 Uhr.")]
    public void CodesAndUnitsAreSaidAsAPersonWould(string language, string written, string said) => Assert.Equal(
        said, new Pronunciation(new ContentLibrary(ContentFolder.Shipped, fault => Assert.Fail(fault.ToString())), language)
            .Say(written));

    [FactNeeding(FactNeedingAttribute.Synthesisers)]
    public void InEveryLanguageASubtitleBeginsInThePauseBeforeItsWords()
    {
        content["lines/en/a.yaml"] = "Hello: { speaker: Caller, text: Yes. | The chlorine at the north tank is gone. }";
        // These lines name no speaker; only the English one does.
        foreach (var code in "fr nl de pt it es".Split(' '))
            content[$"lines/{code}/a.yaml"] = "Hello: Alarma total, alarma total. | Stop.";

        Assert.Equal(7, content.Voice().Length);

        foreach (var script in new ContentFolder(content.Root).Scripts)
        {
            var path = content.PathOf(script.Lines["Hello"].ClipFile);
            var (seconds, sound) = (script.Takes["Hello"].Seconds, Waveform.OfClip(path));
            Assert.Equal(OggFile.ReadLength(path)!.Value, seconds.Sum(), 0.01f);
            // The second subtitle begins at seconds[0]. Were that 2.0, the sound from 1.8 to 2.1
            // would have to be almost silent and that from 2.1 to 2.7 to be speech.
            Assert.InRange(sound.Loudness(seconds[0] - 0.2f, seconds[0] + 0.1f), 0, 0.003);
            Assert.InRange(sound.Loudness(seconds[0] + 0.1f, seconds[0] + 0.7f), 0.04, 0.25);
        }
    }

    [FactNeeding(FactNeedingAttribute.Synthesisers)]
    public void OnlyWhatChangedIsRemadeAndRecordingsAreLeftAlone()
    {
        string[] lines =
            [.. "Kept Reworded Recorded Dropped".Split(' ').Select(id => $"{id}: {{ speaker: Narrator, text: Hello. }}")];
        content["lines/en/a.yaml"] = string.Join('\n', lines);
        content.Voice();
        var kept = File.ReadAllBytes(content.PathOf("voices/en/Kept.ogg"));
        Assert.Empty(content.Voice());

        var recorded = content.PathOf("voices/en/Recorded.ogg");
        // A tone of three seconds replaces the made clip, as somebody's own recording would.
        Tools.Sound.External.Run("sox", ["-n", recorded, "synth", 3, "sine", 200]);
        var recording = File.ReadAllBytes(recorded);
        content["lines/en/a.yaml"] = string.Join('\n', lines[0], lines[1].Replace("Hello", "Goodbye"), lines[2]);

        // Kept is absent because neither its text nor its clip has changed. Dropped loses its clip
        // without being listed.
        Assert.Equal(["voices/en/Recorded.ogg", "voices/en/Reworded.ogg"], content.Voice());
        Assert.Equal(3, new ContentFolder(content.Root).English.Takes["Recorded"].Seconds.Single(), 0.01f);
        Assert.False(File.Exists(content.PathOf("voices/en/Dropped.ogg")));

        content["lines/en/a.yaml"] = string.Join('\n', lines[0], lines[2].Replace("Hello", "Goodbye"));
        File.Delete(content.PathOf("voices/en/Kept.ogg"));
        content.Voice();

        Assert.Equal(recording, File.ReadAllBytes(recorded));
        // The clip was deleted, so this also demands that making it again gives the same bytes.
        Assert.Equal(kept, File.ReadAllBytes(content.PathOf("voices/en/Kept.ogg")));
        Assert.Equal(
            [ClipState.Fresh, ClipState.RecordingOlderThanItsText],
            Voicing.AllOf(new ContentLibrary(new ContentFolder(content.Root), _ => { })).Select(voicing => voicing.State));
    }

    public void Dispose() => content.Dispose();
}
