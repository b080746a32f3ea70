namespace Selvane.Toolbox.Lifecycle;

/// <summary>Switches a group of objects on and off together.</summary>
public sealed class ToggleObjectActivation : Component
{
    public bool m_bActiveArrayAtStart = true;
    public SceneObject[] m_goArray = [];

    private bool m_bIsActive;
    private bool m_bIsInit;

    public void Init()
    {
        if (!m_bIsInit)
            SetAll(m_bActiveArrayAtStart);
        m_bIsInit = true;
    }

    public void Activate() => SetAll(true);

    public void Deactivate() => SetAll(false);

    public void ToggleActivation() => SetAll(!m_bIsActive);

    /// <summary>Whether the group is on.</summary>
    public new bool IsActive() => m_bIsActive;

    protected override void OnFirstFrame() => Init();

    private void SetAll(bool _bActive)
    {
        m_bIsActive = _bActive;
        foreach (var member in m_goArray)
            member.SetActive(_bActive);
    }
}
