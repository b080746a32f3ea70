/*
 * Assembles the start scene from two components. AppLoader gets the table of scenes, the scene to
 * open first and a numbered list of templates for the managers, and LoaderSceneManager gets a
 * template for the splash screen. Each template wraps the function that makes its object, so Build
 * describes what the loader needs and leaves the making to the templates. Logo and Inside together
 * make the splash: a logo panel within a black box around the viewer.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Rig;
using Selvane.Engine.Graphics;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Backend;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Prevention;
using Selvane.Training.Results;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Startup;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell;

/// <summary>The scene that the game starts in: it creates the persistent managers and shows the logo.</summary>
public static class LoaderScene
{
    public static SceneObject Build(ContentLibrary library, BackendSettings backend, EScene firstScene)
    {
        // The place in this array becomes the order number in LoaderOrder below, from 0 for
        // AudioManager to 5 for PlayerHandler. Inserting or moving an entry therefore renumbers
        // those behind it.
        Template[] managers =
        [
            new Template<AudioManager>(Sounding.AudioService),
            new Template<ApiManager>(() => BackendServices.Api(backend)),
            new Template<MonitoringManager>(() => BackendServices.ResultsKeeper(backend)),
            new Template<ClueManager>(() => library.Area<ClueFile>().NewManager()),

            // The rig listens to the flag list from its first moment.
            new Template<FlaggableManager>(() => new SceneObject(nameof(FlaggableManager)).Add(new FlaggableManager())),
            new Template<PlayerHandler>(() => PlayerRig.Build(library)),
        ];

        var scene = new SceneObject("Loader");
        scene.Mount(new AppLoader
        {
            m_fBeforeLoadWaitTime = 0,
            m_fAfterLoadWaitTime = 0.1f,
            m_sceneContainer = SceneCatalogue.Table(),
            m_firstScene = firstScene,
            m_managers = [.. managers.Select((template, order) => new AppLoader.LoaderOrder(order, template))],
        });
        scene.Mount(new LoaderSceneManager { m_splashScreen = new Template<SplashScreen>(() => Logo(library)) });
        return scene;
    }

    private static SplashScreen Logo(ContentLibrary library)
    {
        var emblem = Illustration().Sized(200, 200).Placed(Align.Center);
        var name = Display().InSize(64).Showing("Selvane").Centered();
        var logo = BarePanel("Logo", distance: 2, Column(emblem, name)).Sized(width: 500).OnTop(rank: 1);

        // Every fade starts afresh from clear, so only a black ground keeps the way out of this scene from flickering.
        var night = new Material(Shading.Veil) { RenderQueue = Material.OverlayQueue };
        night.SetColor(Material.VeilColorId, Color.Black);
        var splash = new SceneObject("Splash");
        // The box reaches 3 to each side of eye height and the logo stands 2 ahead, so the logo is
        // inside it. Moving the logo to 3 or beyond would put it in or behind the black wall.
        splash.Mount(new MeshRenderer { Mesh = Inside(), Material = night }, at: (0, Stage.StandingEyes, 0));
        splash.Place(logo, at: (0, Stage.StandingEyes, 2));
        return splash.Add(new SplashScreen
        {
            m_fIconDisplayDuration = 1.1f,
            m_fIconTransitionDuration = 0.35f,
            m_sprites = [new() { m_sprite = library.Picture("shell/logo"), m_image = emblem, m_canvasGroup = logo.Fading() }],
        });
    }

    /// <summary>A box that is seen from within.</summary>
    private static Mesh Inside()
    {
        var box = new Model().Block(Finishes.Black, (-3, -3, -3), (3, 3, 3)).Mesh;
        // Reversing the whole index list turns the winding of each triangle: a b c, d e f becomes
        // f e d, c b a. The faces then point inwards, and the vertices can stay as they are.
        return new Mesh(box.Vertices.ToArray(), [.. box.Indices.ToArray().Reverse()]);
    }
}
