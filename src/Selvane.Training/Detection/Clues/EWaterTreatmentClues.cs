namespace Selvane.Training.Detection.Clues;

/// <summary>
/// The kinds of clue in the water-treatment incident. Kinds 1, 5, 6 and 7 are reported by phone; 2 and 3 only lead on.
/// </summary>
public enum EWaterTreatmentClues
{
    SuspiciousEventFirewall = 1,
    AlertInfoNode = 2,
    ChlorineSensorLog = 3,
    CannotOverrideChlorineRelease = 5,
    ZeroChlorineAtNorthTank = 6,
    NoMaintenanceNorthTank = 7,

    // Never recorded: these two name summary rows.
    TimeToCheckFirstAlert = 8,
    TotalReactionTime = 9,
}
