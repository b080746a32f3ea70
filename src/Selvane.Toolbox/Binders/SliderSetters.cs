using Selvane.Engine.UI;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Keeps a slider at a variable's value, from the moment it is made.</summary>
public sealed class SliderSetter : Component
{
    public Slider? Slider;
    public FloatVariable? Variable;

    // A slider that showed its own default until the first frame would flicker as its scene comes in.
    protected override void OnCreated() => Update();

    protected override void Update()
    {
        if (Variable is not null)
            Slider.OrNone()?.Value = Variable.Value;
    }
}

/// <inheritdoc cref="SliderSetter"/>
public sealed class SliderSetterInt : Component
{
    public Slider? Slider;
    public IntVariable? Variable;

    protected override void OnCreated() => Update();

    protected override void Update()
    {
        if (Variable is not null)
            Slider.OrNone()?.Value = Variable.Value;
    }
}
