/*
 * Checks that spoken lines and their subtitles keep together while lines are played, cut off,
 * stopped or switched out of sight. The constructor writes two lines with known durations, creates
 * the audio manager and builds a subtitle panel by hand. Say plays a line through the manager's
 * voice source, the host's clock is run on, and Shown tells what the panel displays. Expected
 * times follow from the durations in the constructor, so changing those changes nearly every test.
 */
using Selvane.Content;
using Selvane.Content.Kit;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Narration.Subtitles;

namespace Selvane.Tests.Words;

public sealed class NarrationSoundTests : IDisposable
{
    private readonly Host host = new();
    private readonly SpokenContent content = new();
    private readonly ContentLibrary library;
    private readonly SubtitlesManager subtitles;

    public NarrationSoundTests()
    {
        // "Count" lasts 3 × 2 = 6 s and has no French. "Call" lasts 1 s in English and 3 s in
        // French, so a clip's length reveals which language was played.
        content["lines/en/a.yaml"] =
            "Count: { speaker: Narrator, text: One. | Two. | Three. }\nCall: { speaker: Caller, text: Hello. }";
        content["voices/en/a.yaml"] = "Count: { seconds: [2, 2, 2], from: x }\nCall: { seconds: [1], from: x }";
        content["lines/fr/a.yaml"] = "Call: Allô.";
        content["voices/fr/a.yaml"] = "Call: { seconds: [3], from: x }";
        library = content.Open();
        // This creates the manager that Audio fetches in the tests, so it must come before any
        // line is played.
        new Template<AudioManager>(Sounding.AudioService).Original.Require<AudioManager>().Create(null);

        var panel = new SceneObject("Panel");
        var text = panel.AddChild("Text");
        subtitles = host.Add(new SubtitlesManager
        {
            m_text = text.Add(new Label()),
            m_textCanvasGroup = text.Add(new CanvasGroup()),
            m_textParentCanvasGroup = panel.Add(new CanvasGroup()),
        });
        subtitles.Owner.AddChild(panel);
        // Preparing comes last, once the label and both canvas groups are assigned and the panel
        // is in place.
        subtitles.Prepare();
    }

    private static AudioManager Audio => AudioManager.GetInstance();

    /// <summary>
    /// Tells a label that is switched off, "(hidden)", from one that is active but has no text, "".
    /// </summary>
    private string Shown => subtitles.m_text.IsActive ? subtitles.m_text.PlainText : "(hidden)";

    [Fact]
    public void SubtitlesFollowTheirTimesAndGoWithTheLine()
    {
        Say("Count");

        // Each wait counts from the end of the one before. Subtitles start 0.25 s late, but the
        // text clears when the sound ends: 0.25 + 2 + 3.75 = 6 s. "Three." is therefore on show
        // for only 1.75 s. The label itself goes 0.5 s later.
        Assert.Equal(0.25f, host.RunUntil(() => Shown == "One."), 0.05f);
        Assert.Equal("<mark=#000000><space=2px/>One.<space=2px/></mark>", subtitles.m_text.Text);
        Assert.Equal(2, host.RunUntil(() => Shown == "Two."), 0.05f);
        Assert.Equal(3.75f, host.RunUntil(() => Shown == ""), 0.1f);
        Assert.False(Audio.IsVoiceSourcePlaying());
        Assert.Equal(0.5f, host.RunUntil(() => Shown == "(hidden)"), 0.05f);
    }

    [Fact]
    public void ALineCutsOffTheOneBeforeWhosePlayerThenStopsNothing()
    {
        var first = Say("Call");
        var second = Say("Count");
        // The first player has already lost the voice source to the second, so stopping it must
        // leave the second line and its subtitle alone.
        first.Stop();
        host.Run(1.5f);
        Assert.Equal((true, "One."), (Audio.IsVoiceSourcePlaying(), Shown));

        second.Stop();
        Assert.Equal((false, ""), (Audio.IsVoiceSourcePlaying(), Shown));
    }

    [Fact]
    public void OnlyAPlayersOwnSourceLoopsAndOutlastsStoppingAll()
    {
        var own = World.Scene.MountSound(library.Line("Call"));
        // Both players are asked to loop the 1 s clip. After 1.1 s the voice has ended all the
        // same, while the mounted sound plays on from its own source.
        own.Play(true);
        World.Scene.MountVoice(library.Line("Call")).Play(true);
        host.Run(1.1f);
        Assert.False(Audio.IsVoiceSourcePlaying());

        Say("Count");
        Audio.StopAllAudio();
        host.Run(1);
        Assert.Equal((true, false, "(hidden)"), (own.IsSelfPlayingAudio(), Audio.IsVoiceSourcePlaying(), Shown));
    }

    [Fact]
    public void ASpeakerIsNamedOnChangeAndAMissingTranslationIsEnglish()
    {
        Localizer.CurrentCode = "fr";
        // The speaker's name appears only when the speaker changes, so the second "Call" lacks it
        // and the last has it again. "Count" falls back to English, with its full 6 s. Each 0.5 s
        // run passes the initial delay.
        Assert.Equal(["Nadia\nAllô. 3", "Allô. 3", "One. 6", "Nadia\nAllô. 3"], "Call Call Count Call".Split(' ').Select(id =>
        {
            var player = Say(id);
            host.Run(0.5f);
            return $"{Shown} {player.GetAudioClip()!.Length}";
        }));
    }

    [Fact]
    public void SwitchedOnAgainSubtitlesShowWhatIsBeingSaidAndNothingOlder()
    {
        Say("Count");
        host.Run(2.5f);
        subtitles.SetSubtitlesEnabled(false);
        host.Run(2);
        Assert.Equal("(hidden)", Shown);

        // The line is 4.5 s old here and 5 s old at the check, within the time of "Three.".
        // Subtitles missed while switched off must not be caught up.
        subtitles.SetSubtitlesEnabled(true);
        host.Run(0.5f);
        Assert.Equal("Three.", Shown);

        subtitles.SetSubtitlesEnabled(false);
        host.Run(3);
        // By now 8 s have passed and the 6 s line is over, so its last subtitle must not come
        // back.
        subtitles.SetSubtitlesEnabled(true);
        host.Run(1);
        Assert.Equal("", Shown);
    }

    [Fact]
    public void ThePanelBlinksOutForATeleport()
    {
        Say("Count");
        host.Run(1);
        subtitles.OnTeleportStarted(null!);

        // The panel takes about 0.05 s to vanish, and the second wait counts from there: 0.8 s
        // until it is fully visible again.
        Assert.Equal(0.05f, host.RunUntil(() => subtitles.m_textParentCanvasGroup.Alpha == 0), 0.02f);
        Assert.Equal(0.8f, host.RunUntil(() => subtitles.m_textParentCanvasGroup.Alpha == 1), 0.06f);
    }

    public void Dispose()
    {
        content.Dispose();
        host.Dispose();
    }

    private AudioPlayer Say(string id)
    {
        var player = World.Scene.MountVoice(library.Line(id));
        player.Play();
        return player;
    }
}
