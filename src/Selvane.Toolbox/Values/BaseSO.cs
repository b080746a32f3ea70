namespace Selvane.Toolbox.Values;

/// <summary>The root of the application's content assets.</summary>
public abstract class BaseSO : DataAsset;
