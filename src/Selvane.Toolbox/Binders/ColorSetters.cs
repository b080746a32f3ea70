using Selvane.Engine.Graphics.Flat;
using Selvane.Engine.UI;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Gives the image on its object a variable's base colour whenever it becomes active.</summary>
public sealed class SetColorImage : Component
{
    public required ColorVariable m_colorVariable;

    protected override void OnActivated() => Owner.Require<Image>().Color = m_colorVariable.m_baseColor;
}

/// <summary>Gives the sprite on its object a variable's base colour whenever it becomes active.</summary>
public sealed class SetColorSpriteRenderer : Component
{
    public required ColorVariable m_colorVariable;

    protected override void OnActivated() => Owner.Require<SpriteRenderer>().Color = m_colorVariable.m_baseColor;
}

/// <summary>Gives the label on its object a variable's text colour whenever it becomes active.</summary>
public sealed class SetColorText : Component
{
    public required ColorVariable m_colorVariable;

    protected override void OnActivated() => Owner.Require<Label>().Color = m_colorVariable.m_textColor;
}
