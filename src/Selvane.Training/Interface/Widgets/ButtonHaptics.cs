using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Training.Rig;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Ticks in the trainee's hand when the pointer comes over something that can be pressed.</summary>
public sealed class ButtonHaptics : Component, IPointerHoverListener
{
    public void OnPointerEnter()
    {
        if (Owner.Get<Control>() is not { Interactable: false })
            PlayerHandler.TryGetInstance()?.SendHapticToCurrentController();
    }
}
