namespace Selvane.Engine.Xr;

/// <summary>A hook into the life of the XR session.</summary>
public abstract class XrFeature
{
    protected internal virtual void OnSessionBegin() { }

    protected internal virtual void OnSessionEnd() { }
}
