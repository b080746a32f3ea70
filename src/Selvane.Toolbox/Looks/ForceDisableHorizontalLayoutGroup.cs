using Selvane.Engine.UI;

namespace Selvane.Toolbox.Looks;

/// <summary>Lets the row on its object lay out once more, and then leaves its children where they are.</summary>
public sealed class ForceDisableHorizontalLayoutGroup : Component
{
    private bool m_bUpdate;
    private long m_iFrameCount;

    public void Disable() => (m_bUpdate, m_iFrameCount) = (true, Time.Frame);

    protected override void LateUpdate()
    {
        if (!m_bUpdate || Time.Frame <= m_iFrameCount)
            return;
        Owner.Require<Element>().FreezeLayout();
        Enabled = false;
    }
}
