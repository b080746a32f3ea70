using Selvane.Engine.UI;

namespace Selvane.Toolbox.Keyboard;

/// <summary>Calls the keyboard up when the text field on its object is selected.</summary>
public sealed class InvokeKeyboard : Component
{
    protected override void OnCreated()
    {
        var tmpInputField = Owner.Require<TextField>();
        tmpInputField.Selected += () => CustomKeyboard.Instance?.EnableKeyboard(tmpInputField);
    }
}
