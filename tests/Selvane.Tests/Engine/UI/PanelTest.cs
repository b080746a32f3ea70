/*
 * Gives each panel test its own running host and the steps to show, point at and click a widget.
 * Showing, pointing and clicking each step the host, so a test can check the outcome straight
 * away.
 */
using Selvane.Content;
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Testing.Playing;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Engine.UI;

/// <summary>A world with panels two metres ahead, a pointer at its origin, and a keyboard.</summary>
public abstract class PanelTest : IDisposable
{
    protected PanelTest()
    {
        // Property initialisers run before this body, so the keyboard already exists here.
        Host = new Host(machine => machine with { Keyboard = Keys });
        ContentLibrary.Open();
    }

    protected Host Host { get; }

    protected UiPointer Pointer { get; } = new();

    protected ScriptedKeyboard Keys { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static Element Block(float? width = null, float? height = null) => Stack().Sized(width, height);

    /// <summary>
    /// The share x runs from 0 to 1 across the widget; values outside aim past its edges.
    /// </summary>
    protected static Ray RayTo(Component widget, float x = 0.5f) =>
        new(Vector3.Zero, Vector3.Normalize(widget.Owner.Require<Element>().WorldPoint(new Vector2(x, 0.5f))));

    protected T Show<T>(T widget, float distance = 2) where T : Component
    {
        // A widget that already has a canvas keeps it.
        World.Scene.Place(widget.Owner.Get<Canvas>() is null ? widget.OnCanvas(0.002f) : widget, (0, 0, distance));
        Host.Step();
        return widget;
    }

    protected void Point(Component widget, bool isPressed = false, float x = 0.5f)
    {
        Pointer.Update(RayTo(widget, x), LayerMask.Everything, 10, isPressed);
        Host.Step();
    }

    protected void Click(Component widget, float x = 0.5f)
    {
        Point(widget, true, x);
        Point(widget, false, x);
    }
}
