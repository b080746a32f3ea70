using Selvane.Content.Kit;
using Selvane.Engine.UI;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell;

/// <summary>The panel that floats before the lobby's window. All have one place, so that the eyes never have to search.</summary>
public static class LobbyPanel
{
    public const float Distance = 2.4f;
    public const float Width = 900;
    public const float Height = 520;

    /// <summary>A little above the eyes, which leaves room for the subtitles underneath.</summary>
    public static readonly Spot Spot = (0, 1.745f, Distance);

    public static Image Of(string name, params IEnumerable<Component> content) => Panel(name, Distance, Width, content);

    /// <summary>A sentence beside an icon, as one of a short list.</summary>
    public static Element Point(string icon, string term) => Row(Emblem(icon, Theme.Info, 40), Body(term).Grown());

    /// <summary>For a label that holds text from outside: whatever does not fit its height is cut.</summary>
    public static T CutAt<T>(this T label, float height) where T : Label =>
        label.Sized(height: height).Set(it => it.HasEllipsis = true);
}
