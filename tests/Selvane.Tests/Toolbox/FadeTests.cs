/*
 * Checks screen fades, one drawn on a canvas and one on a mesh, by running a host for set times
 * and reading opacity and activity. Canvas fades are reached through the static FadeSingleton, the
 * mesh fade through its own component. Listeners are added beside the fades and must follow them
 * without being called by the test.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Flat;
using Selvane.Engine.UI;
using Selvane.Toolbox.Fades;
using Selvane.Toolbox.Lifecycle;

namespace Selvane.Tests.Toolbox;

public sealed class FadeTests : IDisposable
{
    private readonly Host host = new();

    [Fact]
    public void ACanvasFadeIsMadeOnceRunsOneFadeAtATimeAndTakesItsListenersAlong()
    {
        var template = new Template<FadeCanvas>(CanvasFade);
        host.Add(new FadeAutoCreator { m_fadeTemplate = template });
        // The second creator must find the first one's fade and make none, as Assert.Single then
        // shows.
        host.Add(new FadeAutoCreator { m_fadeTemplate = template });
        var fade = (FadeCanvas)Assert.Single(FadeSingleton.GetFadeList());
        var notice =
            host.Add(new FadeCanvasListenerLoading { m_loadingObject = World.Scene.AddChild("Loading") }).m_loadingObject;
        var bar = host.Add(new FadeEffectImageLoading { m_image = host.Add(new Image()) }).m_image;
        Assert.False(FadeSingleton.AreAllInit());
        host.Run(1);
        Assert.True(FadeSingleton.IsFadeIn() && notice.IsActive && bar.FillAmount > 0);

        FadeSingleton.FadeOut();
        host.Run(1);
        // Asked for halfway through a fade-out of 2 seconds, this must not interrupt it: opacity
        // stays at 0.5, and the fade-out still ends 1 second later.
        FadeSingleton.FadeIn();
        Assert.Equal(0.5f, fade.m_fadeCanvasGroup.Alpha, 0.02f);
        Assert.Equal(1, host.RunUntil(() => FadeSingleton.IsFadeOut()), 0.05f);

        host.Run(0.5f);
        Assert.Equal((false, false, 0f), (fade.m_fadeCanvasGroup.IsActive, notice.IsActive, bar.FillAmount));
    }

    [Fact]
    public void AMeshFadeStartsCoveredClearsAndShowsTheGreaterOpacity()
    {
        // The fade must tint a material of its own, so this one has to be white still at the end.
        var shared = new Material(Shading.Unlit);
        var fade = host.Add(new FadeMesh { m_defaultFadeMaterial = shared });
        var words = TextMesh.Create("Loading", 0.1f);
        World.Scene.AddChild(words.Owner)
            .Add(new FadeMeshListenerTextMesh { m_textMesh = words, m_meshRenderer = words.Renderer });
        var overlay = fade.Owner.Require<MeshRenderer>();
        Assert.True(fade.IsFadeIn());

        Assert.Equal(2, host.RunUntil(fade.IsFadeOut), 0.05f);
        host.Step(3);
        Assert.False(overlay.Enabled || words.Renderer.Enabled);

        // The fade itself has cleared by now, so the greater opacity is this 0.5, which must bring
        // back both renderers.
        fade.SetUIFade(0.5f);
        host.Step(3);
        Assert.Equal((true, 0.5f, 0.5f, Color.White), (overlay.Enabled, overlay.Material.Color.A, words.Color.A, shared.Color));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds the fade anew for the template. The canvas group sits on a child, so the veil can be
    /// switched off while the object that carries the fade stays active.
    /// </summary>
    private static FadeCanvas CanvasFade()
    {
        var fade = new SceneObject("Fade");
        var veil = fade.AddChild("Veil").Add(new Image { Color = Color.Black }).Owner;
        veil.Add(new Canvas());
        fade.Add(new BaseMonoSimpleAutoInitAtStart());
        return fade.Add(new FadeCanvas { m_fadeCanvasGroup = veil.Add(new CanvasGroup()) });
    }
}
