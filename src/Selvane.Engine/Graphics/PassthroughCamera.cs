namespace Selvane.Engine.Graphics;

/// <summary>While enabled, the real room shows behind the scene. A machine without cameras shows a plain backdrop.</summary>
public sealed class PassthroughCamera : Component;
