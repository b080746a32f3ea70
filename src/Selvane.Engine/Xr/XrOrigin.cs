namespace Selvane.Engine.Xr;

/// <summary>Marks the root of a rig: the place in the world from which head and hands are measured.</summary>
public sealed class XrOrigin : Component;
