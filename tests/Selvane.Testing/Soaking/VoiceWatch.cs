/*
 * Goes through the clips of the active audio sources at each call, and counts as speech whatever
 * does not share its name with an .ogg file under sounds/.
 */
using Selvane.Content;
using Selvane.Engine.Audio;

namespace Selvane.Testing.Soaking;

/// <summary>Logs an error when two lines are being spoken at once.</summary>
internal sealed class VoiceWatch(ContentLibrary library)
{
    private readonly HashSet<string> effects =
        [.. library.Folder.FilesIn("sounds/", ".ogg").Select(file => Path.GetFileNameWithoutExtension(file))];

    public void Listen()
    {
        AudioClip? spoken = null;
        foreach (var source in World.Active<AudioSource>())
        {
            if (!source.IsPlaying)
                continue;
            foreach (var clip in source.Playing)
            {
                if (effects.Contains(clip.Name))
                    continue;
                if (spoken is not null)
                    Log.Error($"Two voices at once: {spoken.Name} and {clip.Name}.");
                // The latest voice replaces the one before, so three at once log two errors: first
                // with second, then second with third.
                spoken = clip;
            }
        }
    }
}
