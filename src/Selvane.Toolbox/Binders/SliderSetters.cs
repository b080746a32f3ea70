using Selvane.Engine.UI;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Keeps a slider at a variable's value.</summary>
public sealed class SliderSetter : Component
{
    public Slider? Slider;
    public FloatVariable? Variable;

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

    protected override void Update()
    {
        if (Variable is not null)
            Slider.OrNone()?.Value = Variable.Value;
    }
}
