using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Detection.Calls;

/// <summary>An answer to the facility manager, and the clue that it reports.</summary>
public sealed record DialogId_Clue(DialogID DialogID, EWaterTreatmentClues Clue);
