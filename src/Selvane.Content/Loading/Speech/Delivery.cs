using Selvane.Engine.Audio;

namespace Selvane.Content.Loading.Speech;

/// <summary>A line as it is heard in one language: its clip, and how long each subtitle lasts.</summary>
public sealed class Delivery
{
    private const float SecondsPerLetter = 0.08f;
    private const float SecondsPerPause = 0.4f;

    /// <summary>
    /// A line that was never voiced, or was reworded since, gets estimated times. Whatever the times, they are stretched
    /// over the clip, which may be somebody's recording; without a readable clip they are the line's length.
    /// </summary>
    public Delivery(ContentFolder folder, Script script, SpokenLine line)
    {
        Line = line;
        var times = script.Takes.GetValueOrDefault(line.Id) is { } take && take.Seconds.Length == line.Subtitles.Count
            ? take.Seconds
            : [.. line.Subtitles.Select(subtitle => SpokenLine.CountLetters(subtitle) * SecondsPerLetter + SecondsPerPause)];
        var (path, total) = (folder.PathOf(line.ClipFile), times.Sum());
        var length = OggFile.ReadLength(path);
        if (length is null)
            Log.Warning($"{ContentFolder.OriginOf(line.ClipFile)} is missing or damaged.");
        Clip = new AudioClip { Name = line.Id, Path = length is null ? null : path, Length = length ?? total };
        Seconds = [.. times.Select(time => time * Clip.Length / total)];
    }

    public SpokenLine Line { get; }

    public AudioClip Clip { get; }

    public IReadOnlyList<float> Seconds { get; }

    /// <summary>Seconds from the clip's start to a subtitle, counted from 0.</summary>
    public float StartOf(int subtitle) => Seconds.Take(subtitle).Sum();

    /// <summary>Seconds from the clip's start to a cue; none when the text has no such cue.</summary>
    public float? StartOf(string cue)
    {
        if (!Line.Cues.TryGetValue(cue, out var lettersBefore))
            return null;
        for (var i = 0; i < Seconds.Count; i++)
        {
            var letters = SpokenLine.CountLetters(Line.Subtitles[i]);
            if (lettersBefore < letters)
                return StartOf(i) + Seconds[i] * lettersBefore / letters;
            lettersBefore -= letters;
        }

        return Clip.Length;
    }
}
