/*
 * Renders each recipe to an Ogg file named after it, overwriting earlier synthesised files but
 * passing over those that OggWriter recognises as recordings.
 */
namespace Selvane.Tools.Sound.Effects;

/// <summary>Turns the recipes into the files of content/sounds.</summary>
internal static class SoundsCommand
{
    private const float Quality = 4;

    public static Command Command { get; } =
        new Command("sounds", "Synthesises the sound effects. Recordings are left alone.") { Options.Content }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        foreach (var (name, samples) in Recipes.All())
        {
            // ContentFolder throws a UsageException if the folder is missing, which happens before
            // the first file is written.
            var path = Path.Combine(parsed.ContentFolder(), "sounds", $"{name}.ogg");
            if (OggWriter.IsRecording(path))
                continue;
            OggWriter.Write(path, samples, Tape.Rate, Quality);
            Console.WriteLine(path);
        }

        return 0;
    }
}
