using Selvane.Engine.UI;
using Selvane.Toolbox.Common;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Writes a variable into a label whenever it becomes active, or in every frame.</summary>
public abstract class TextBinder<TVariable> : Component
{
    public required TVariable Variable;
    public bool AlwaysUpdate;

    protected abstract void Write();

    protected override void OnActivated() => Write();

    protected override void Update()
    {
        if (AlwaysUpdate)
            Write();
    }
}

/// <inheritdoc/>
public sealed class TextReplacer : TextBinder<StringVariable>
{
    public required Label Text;

    protected override void Write() => Text.Text = Variable.Value;
}

/// <summary>Shows a number of seconds as a clock would.</summary>
public sealed class TimerTextReplacer : TextBinder<FloatVariable>
{
    public required Label m_text;

    protected override void Write() => m_text.Text = Utilities.ConvertTimeInSecondsToString(Variable.Value);
}
