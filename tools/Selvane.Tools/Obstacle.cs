namespace Selvane.Tools;

/// <summary>What keeps a command from doing its work, which its user can put right, such as a port in use.</summary>
internal sealed class Obstacle(string message) : Exception(message);
