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

    /// <summary>By language code, where the picture has words in it.</summary>
    public Dictionary<string, Picture> m_translatedSprites = [];

    public int GetId() => m_id;

    public bool IsGood() => m_bIsGood;

    public Picture? GetSprite() => m_translatedSprites.GetValueOrDefault(Localizer.CurrentCode) ?? m_spriteDescription;

    public string GetDescription() => m_flaggableDescription.Text;
}
