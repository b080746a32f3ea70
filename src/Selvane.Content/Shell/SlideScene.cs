/*
 * Builds a lobby scene that presents a slide show read from a YAML file. From only captures the
 * show's name and the scene to follow; nothing is read until the function it returns is given a
 * library. Build then creates the widgets, lays them out on a panel in the lobby and hands the
 * same objects to an IntroductionRoom. Layout and room share those widgets, so one that is
 * replaced in the layout must be replaced in the room too.
 */
using Selvane.Content.Kit;
using Selvane.Content.Loading;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell;

/// <summary>Narrated slides in the lobby, from a file in the folder slides.</summary>
public static class SlideScene
{
    public static Func<ContentLibrary, SceneObject> From(string name, EScene next) => library => Build(library, name, next);

    private static SceneObject Build(ContentLibrary library, string name, EScene next)
    {
        var show = library.Read<Show>($"slides/{name}.yaml");
        if (show.Slides.Count == 0)
            library.Report(show.Origin, "There must be at least one slide.");

        // These are made without content of their own: the slides' texts and pictures go to the
        // room separately, as m_slides.
        var (picture, header, text, number) = (Illustration().Sized(536, 335), Heading(), Body().InSize(20), Strong());
        var previous = SecondaryButton("Slides_Previous", icon: "arrow-left").AtLeast(width: 170).AsBaseButton();
        var forward = PrimaryButton("Slides_Next", icon: "arrow-right").AtLeast(width: 170).AsBaseButton();
        var words = Column(header, Box(Theme.Info, Theme.Round).Sized(48, 4).Placed(Align.Start), text.Shrinking());

        var set = new SceneObject("Slides");
        set.Place(Lobby.Build());
        var panel = LobbyPanel.Of(
            "Slide",
            Row(Icon("monitor").Tinted(Theme.Info), Strong(show.Title).Tinted(Theme.Info).Grown(), number),
            Row(picture, words.Spaced(Theme.CardPadding).Grown()).Spaced(Theme.PanelPadding - 4),
            Row(previous, Spacer(), forward));
        set.Place(panel.Sized(width: 940), LobbyPanel.Spot);
        // The voice is mounted on the same scene object that the room runs, beside the lobby and
        // the panel placed above.
        return set.RunBy(new IntroductionRoom
        {
            m_slides = [.. show.Slides.Select(it => new IntroductionRoom.SlideData(it.Header, it.Text, it.Say, it.Picture))],
            m_slideImage = picture,
            m_slideHeaderText = header,
            m_slideText = text,
            m_slideNumberText = number,
            m_previousButton = previous,
            m_nextButton = forward,
            m_slideAudio = set.MountVoice(),
            m_nextScene = next,
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitModule,
        });
    }

    /// <summary>
    /// The shape that the YAML file is read into; Origin serves to report a fault in the show.
    /// </summary>
    private sealed record Show(Origin Origin, LocalizedString Title, List<Slide> Slides);

    private sealed record Slide(LocalizedString Header, LocalizedString Text, AudioDialogClip Say, Picture Picture);
}
