using Selvane.Engine.Graphics;

namespace Selvane.Engine.UI.Immediate;

/// <summary>A component that describes a few controls afresh in every frame. They lie over the view of the main camera.</summary>
public abstract class GuiComponent : Component
{
    private Gui? gui;

    /// <summary>All the words that it shows now.</summary>
    public IEnumerable<string> Texts => gui?.Texts ?? [];

    protected abstract void OnGui(Gui gui);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        gui ??= new Gui();
        gui.Show(camera, OnGui);
    }

    protected override void OnDeactivated()
    {
        gui?.Remove();
        gui = null;
    }
}
