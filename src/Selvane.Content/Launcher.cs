using Selvane.Content.Shell;
using Selvane.Engine.Xr;
using Selvane.Toolbox.Diagnostics;
using Selvane.Training.Backend;
using Selvane.Training.Rig.View;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content;

/// <summary>Puts the game onto a started engine. From there on, running frames is all that a host has to do.</summary>
public static class Launcher
{
    public static void Launch(ContentLibrary library, BackendSettings backend, EScene firstScene = SceneCatalogue.First)
    {
        FixCultureRuntime.FixCulture();
        XrSystem.Enable(new HeadsetStateXRFeature());
        foreach (var (scene, build) in SceneCatalogue.Scenes)
            World.RegisterScene(GetSceneName(scene), () => build(library));

        World.RegisterScene(GetSceneName(EScene.Loader), () => LoaderScene.Build(library, backend, firstScene));
        World.LoadScene(GetSceneName(EScene.Loader));
    }
}
