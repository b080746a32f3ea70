namespace Selvane.Engine.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for every change, whether by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLook();
            ValueChanged.Raise(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
