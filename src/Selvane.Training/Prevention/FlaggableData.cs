using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Prevention;

/// <summary>An object that the trainee may flag.</summary>
public sealed class FlaggableData : BaseSO
{
    public int m_id;

    /// <summary>Flagging it is right: it is a risk.</summary>
    public bool m_bIsGood = true;
    public LocalizedString m_flaggableDescription;
    public Picture? m_spriteDescription;

    public int GetId() => m_id;

    public bool IsGood() => m_bIsGood;

    public Picture? GetSprite() => m_spriteDescription;

    public string GetDescription() => m_flaggableDescription.Text;
}
