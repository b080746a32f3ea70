using Selvane.Engine.UI;

namespace Selvane.Content.Mitigation.Panels;

/// <summary>Switches off the lines of a column as they are pushed over its lower edge, so that none is cut in half.</summary>
internal sealed class WholeLinesOnly : Component
{
    private const float Slack = 1;

    protected override void LateUpdate()
    {
        var column = Owner.Require<Element>();
        column.Canvas?.EnsureLayout();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Require<Element>().Rect.Bottom > column.Rect.Bottom + Slack)
                Owner.Children[i].SetActive(false);
        }
    }
}
