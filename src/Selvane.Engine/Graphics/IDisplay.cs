namespace Selvane.Engine.Graphics;

public interface IDisplay
{
    /// <summary>Draws the world as <see cref="Camera.Main"/> sees it, or black when there is no camera.</summary>
    void Draw();
}
