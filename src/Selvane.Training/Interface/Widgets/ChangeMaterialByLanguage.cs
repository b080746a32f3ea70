using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Gives its mesh the material of the language that is current when it becomes active.</summary>
public sealed class ChangeMaterialByLanguage : Component
{
    public required Material m_materialEn;
    public required Material m_materialFr;
    public required Material m_materialNl;
    public required Material m_materialDe;
    public required Material m_materialPt;

    protected override void OnActivated() => Owner.Require<MeshRenderer>().Material = Localizer.CurrentCode switch
    {
        "fr" => m_materialFr,
        "nl" => m_materialNl,
        "de" => m_materialDe,
        "pt" => m_materialPt,
        _ => m_materialEn,
    };
}
