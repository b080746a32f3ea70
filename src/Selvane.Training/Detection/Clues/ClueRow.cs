using System.Globalization;

namespace Selvane.Training.Detection.Clues;

/// <summary>A row of the detection debrief and of the results file.</summary>
/// <param name="Seconds">Whole seconds since the incident's countdown started, or <see cref="ClueManager.k_iNotFound"/>.</param>
public readonly record struct ClueRow(ClueData Clue, int Seconds, bool IsFound)
{
    /// <summary>Such as "07s" or "01 min 15s"; empty for a clue that was not found.</summary>
    public string GetTimeFormatted() => Seconds switch
    {
        ClueManager.k_iNotFound => "",
        < 60 => string.Create(CultureInfo.InvariantCulture, $"{Seconds:00}s"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{Seconds / 60:00} min {Seconds % 60:00}s"),
    };
}
