using Selvane.Engine.UI;
using Selvane.Toolbox.Lifecycle;

namespace Selvane.Toolbox.Looks;

/// <summary>Shows the application's version somewhere.</summary>
public abstract class PrintVersion : BaseMonoSimple
{
    public abstract void Print();

    public virtual string GetApplicationVersion() => Application.Version;
}

/// <summary>Shows the version on the label of its object, in a form that a subclass may change.</summary>
public class TextPrintVersion : PrintVersion
{
    public override void Init()
    {
        base.Init();
        Print();
    }

    public override void Print() => Owner.Require<Label>().Text = GetApplicationVersion();

    protected override void OnCreated() => Init();
}

/// <summary>Shows the bare version on the label of its object.</summary>
public sealed class DisplayVersionOnText : TextPrintVersion;
