namespace Selvane.Toolbox.Lifecycle;

/// <summary>Shows how a plain object can be a single instance that a component registers with.</summary>
public sealed class ExampleManagerSingleton
{
    private ExampleSingletonUse? m_exampleSingletonUse;

    public static ExampleManagerSingleton Instance => field ??= new ExampleManagerSingleton();

    public void SetInstance(ExampleSingletonUse _exampleSingletonUse) => m_exampleSingletonUse = _exampleSingletonUse;

    public ExampleSingletonUse? GetBlendShapeManager() => m_exampleSingletonUse.OrNone();
}

/// <summary>The component of the example.</summary>
public sealed class ExampleSingletonUse : Component
{
    public void Init() => ExampleManagerSingleton.Instance.SetInstance(this);
}
