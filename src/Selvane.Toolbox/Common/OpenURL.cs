namespace Selvane.Toolbox.Common;

/// <summary>Shows a web address in the browser; meant for a button.</summary>
public sealed class OpenURL : Component
{
    public required string m_websiteAddress;

    public void OpenURLOnClick() => Application.OpenUrl(m_websiteAddress);
}
