namespace Selvane.Engine.UI.Immediate;

/// <summary>An invisible patch that collects what the pointer does to it until it is asked.</summary>
internal sealed class Hotspot : Control
{
    private bool wasClicked;
    private Vector2 askedAt;
    private Vector2 pointer;

    public bool TakeClick()
    {
        (var answer, wasClicked) = (wasClicked, false);
        return answer;
    }

    public Vector2 TakeDrag()
    {
        (var moved, askedAt) = (pointer - askedAt, pointer);
        return moved;
    }

    protected override void OnClick() => wasClicked = true;

    protected override void OnPress(Vector2 point) => askedAt = pointer = point;

    protected override void OnDrag(Vector2 point) => pointer = point;
}
