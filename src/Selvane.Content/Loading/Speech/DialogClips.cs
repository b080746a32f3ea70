using Selvane.Engine.Localization;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Narration.Subtitles;

namespace Selvane.Content.Loading.Speech;

/// <summary>Gathers a line's deliveries into the asset that the game plays.</summary>
internal static class DialogClips
{
    /// <summary>
    /// One track serves all languages, so those with fewer subtitles pass over the rest. 0 would mean "as in English".
    /// </summary>
    private const float Instant = 0.001f;

    /// <param name="deliveries">By language code; a language that is left out falls back to English.</param>
    public static AudioDialogClip Assemble(string name, Speaker? speaker, Dictionary<string, Delivery> deliveries)
    {
        var english = deliveries["en"];
        var nodes = Enumerable.Range(0, deliveries.Values.Max(delivery => delivery.Seconds.Count))
            .Select(index => new SubtitleNode
            {
                m_subtitle = SpokenLine.TermOf(english.Line.Id, index),
                m_fDurationTimeSeconds_en = SecondsOf("en", index),
                m_fDurationTimeSeconds_fr = SecondsOf("fr", index),
                m_fDurationTimeSeconds_de = SecondsOf("de", index),
                m_fDurationTimeSeconds_nl = SecondsOf("nl", index),
                m_fDurationTimeSeconds_pt = SecondsOf("pt", index),
                m_fDurationTimeSeconds_it = SecondsOf("it", index),
                m_fDurationTimeSeconds_es = SecondsOf("es", index),
            });

        return new AudioDialogClip(english.Clip)
        {
            Name = name,
            m_frenchAudioClip = deliveries.GetValueOrDefault("fr")?.Clip,
            m_germanAudioClip = deliveries.GetValueOrDefault("de")?.Clip,
            m_dutchAudioClip = deliveries.GetValueOrDefault("nl")?.Clip,
            m_portugeseAudioClip = deliveries.GetValueOrDefault("pt")?.Clip,
            m_italianAudioClip = deliveries.GetValueOrDefault("it")?.Clip,
            m_spanishAudioClip = deliveries.GetValueOrDefault("es")?.Clip,
            m_subtitleContainerSO = new SubtitleContainerSO
            {
                Name = name,
                m_subtitleNodeList = [.. nodes],
                m_speaker = speaker?.Name is { } term ? new LocalizedString(term) : default(LocalizedString?),
            },
        };

        float SecondsOf(string code, int index) =>
            deliveries.TryGetValue(code, out var delivery) ? Math.Max(delivery.Seconds.ElementAtOrDefault(index), Instant) : 0;
    }
}
