using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Toolbox.Looks;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The logo, the name and what the product is for, on a picture of the waterworks at dusk.</summary>
public static class Brand
{
    /// <summary>Across the top of a panel.</summary>
    public static Image Banner(ContentLibrary library, float height)
    {
        var words = Column(Name(), Strong("Shell_Tagline")).Spaced(0).Sized(width: 270);
        return Illustration(library.Picture("shell/banner")).Sized(height: height)
            .Holding(Row(Logo(library, 92), words).Spaced(Theme.WideGap).At(0, 0.4f, (Theme.PanelPadding, 0)));
    }

    /// <summary>Down the side of a panel.</summary>
    public static Image Poster(ContentLibrary library, float width, float height)
    {
        var words = Column(Logo(library, 76).Placed(Align.Center), Name().Centered(), Strong("Shell_Tagline").Centered());
        var version = Caption().With(new DisplayVersionOnText());
        return Illustration(library.Picture("shell/poster")).Sized(width, height).Holding(
            words.Spaced(Theme.TightGap).Sized(width - 2 * Theme.CardPadding).At(0.5f, 0, (0, Theme.PanelPadding)),
            version.At(0, 0, (Theme.Gap, 8)));
    }

    private static Image Logo(ContentLibrary library, float size) =>
        Illustration(library.Picture("shell/logo")).Sized(size, size);

    private static Label Name() => Display().Showing("Selvane");
}
