namespace Selvane.Engine.UI.Pointing;

/// <summary>A component that wants the pointer. Its object needs an element, which then catches the pointer.</summary>
public interface IPointerListener;

/// <summary>Told when the pointer comes over its element, or one below it, and when it leaves.</summary>
public interface IPointerHoverListener : IPointerListener
{
    void OnPointerEnter();

    void OnPointerExit() { }
}

/// <summary>Told when the pointer was pressed and released over its element, unless one below it took the click.</summary>
public interface IPointerClickListener : IPointerListener
{
    void OnPointerClick();
}
