using Selvane.Engine.Graphics;
using Selvane.Engine.UI.Pointing;

namespace Selvane.Engine.UI;

public sealed record DropdownOption(string Text, Picture? Image = null);

/// <summary>
/// One choice out of a menu that a click opens. Whoever builds the menu has its entries call <see cref="Choose"/>.
/// </summary>
public sealed class Dropdown : Control
{
    /// <summary>Raised for every change, whether by the pointer or by code.</summary>
    public event Action<int>? ValueChanged;

    public required IReadOnlyList<DropdownOption> Options { get; init; }

    /// <summary>An object below this one, active while the drop-down is open.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var former = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            if (field == former)
                return;
            RefreshLook();
            ValueChanged.Raise(field);
        }
    }

    public bool IsOpen
    {
        get => Menu.IsActiveSelf;
        private set
        {
            Menu.SetActive(value);
            RefreshLook();
        }
    }

    public void Choose(int index)
    {
        IsOpen = false;
        Value = index;
    }

    protected override void OnClick() => IsOpen = !IsOpen;

    protected override void Update()
    {
        if (IsOpen && (!IsUsable || Focus.Selected?.Owner.GetAbove<Dropdown>() != this))
            IsOpen = false;
    }
}
