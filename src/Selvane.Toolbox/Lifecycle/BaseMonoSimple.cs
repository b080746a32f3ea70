namespace Selvane.Toolbox.Lifecycle;

/// <summary>A component that somebody else initialises, and that can tell whether that has happened.</summary>
public class BaseMonoSimple : Component
{
    protected bool m_bIsInit;

    public virtual void Init() => m_bIsInit = true;

    public bool IsInit() => m_bIsInit;
}

/// <summary>Initialises the <see cref="BaseMonoSimple"/> on its object in its first frame.</summary>
public sealed class BaseMonoSimpleAutoInitAtStart : Component
{
    protected override void OnFirstFrame() => Owner.Require<BaseMonoSimple>().Init();
}
