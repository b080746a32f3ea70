namespace Selvane.Desktop.Hosting;

/// <summary>
/// Standard error, for whoever starts the game from a terminal. Every line that the game writes there begins with
/// <see cref="Mark"/>, which tells it from what the system's sound and display libraries write there.
/// </summary>
public static class Terminal
{
    public const string Mark = "selvane: ";

    public static void Say(string text)
    {
        foreach (var line in text.Split('\n'))
            Console.Error.WriteLine(Mark + line);
    }
}
