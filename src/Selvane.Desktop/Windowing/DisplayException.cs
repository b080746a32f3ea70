namespace Selvane.Desktop.Windowing;

/// <summary>This computer cannot show the game. The message is one sentence, meant for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);
