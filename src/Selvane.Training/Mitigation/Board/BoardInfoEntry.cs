using Selvane.Engine.Localization;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Mitigation.Board;

/// <summary>A piece of information for the update board, and the dialogs whose end reveals it.</summary>
public sealed record BoardInfoEntry(LocalizedString Source, LocalizedString NoteText, IReadOnlyList<DialogID> Triggers);
