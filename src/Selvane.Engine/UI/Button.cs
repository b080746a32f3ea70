namespace Selvane.Engine.UI;

/// <summary>A control that does nothing but report its clicks.</summary>
public sealed class Button : Control;
