/*
 * Picks the clip to speak by the localizer's current language, and carries the subtitle track that
 * AudioPlayer starts along with it.
 */
using Selvane.Engine.Audio;
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Subtitles;

namespace Selvane.Training.Narration.Sound;

/// <summary>A spoken line: a clip for each language, English standing in for those it lacks, and its subtitles.</summary>
public sealed class AudioDialogClip(AudioClip? _englishClip = null) : AudioClipVariable(_englishClip)
{
    public AudioClip? m_frenchAudioClip;
    public AudioClip? m_germanAudioClip;
    public AudioClip? m_dutchAudioClip;
    public AudioClip? m_portugeseAudioClip;
    public AudioClip? m_italianAudioClip;
    public AudioClip? m_spanishAudioClip;
    public SubtitleContainerSO? m_subtitleContainerSO;

    /// <summary>
    /// The language is read on each call, so the result can change while the line is held. With
    /// "fr" and no French clip, the switch gives null and the English Value is returned; an
    /// unlisted code takes the same way.
    /// </summary>
    public override AudioClip? GetValue() => Localizer.CurrentCode switch
    {
        "fr" => m_frenchAudioClip,
        "de" => m_germanAudioClip,
        "nl" => m_dutchAudioClip,
        "pt" or "pt-PT" => m_portugeseAudioClip,
        "it" => m_italianAudioClip,
        "es" => m_spanishAudioClip,
        _ => null,
    } ?? Value;

    public SubtitleContainerSO? GetSubtitles() => m_subtitleContainerSO;
}
