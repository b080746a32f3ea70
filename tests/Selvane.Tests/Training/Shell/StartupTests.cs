/*
 * Checks the two stages of start-up: the loader that creates managers and other objects in order,
 * and the splash screen that shows logos in turn. The loader test has each created object write
 * its name to a list and compares the whole order. The splash test looks at the logos after each
 * step of the host, so an overlap is caught when it happens and not only at the end. Fade stands
 * in for the player's view and records which fades were asked for.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Startup;

namespace Selvane.Tests.Training.Shell;

public sealed class StartupTests
{
    [Fact]
    public void ManagersComeFirstInTheirOrderAndAnEntryWithoutATemplateIsReportedAndSkipped()
    {
        using var host = new Host { ExpectsErrors = true };
        var happened = new List<string>();
        // This listener waits for the start, while the one added once the app has started must be
        // called at once, hence "late" at the end.
        App.AddListenerOnAppStarted(() => happened.Add("started"), out _);
        // The managers are listed out of order to show that they are sorted. The other object has
        // the lowest order, -1, and must still come after them, so each list is sorted on its own.
        host.Add(new AppLoader
        {
            m_sceneContainer = new SceneLibraryContainerSO { m_sceneLibraryProd = new SceneLibrarySO() },
            m_managers = [Entry(2, "second"), new(1, null), Entry(0, "first")],
            m_others = [Entry(-1, "other")],
        });

        Assert.InRange(host.RunUntil(App.IsStarted), 2, 2.1f);
        App.AddListenerOnAppStarted(() => happened.Add("late"), out _);

        Assert.Equal(["first", "second", "other", "started", "late"], happened);
        Assert.Contains("no template", Assert.Single(host.TakeErrors()));

        AppLoader.LoaderOrder Entry(int order, string name) =>
            new(order, new Template(() => new SceneObject(name).Add(new Announcer(happened)).Owner));
    }

    /// <summary>
    /// Without a fade three logos take 4.5 s, or 1.5 s each. The fade adds 2 s before and 2 s
    /// after, giving 8.5 s. With no logos the splash ends at once and asks for no fade.
    /// </summary>
    [Theory]
    [InlineData(3, true, 8.5f)]
    [InlineData(3, false, 4.5f)]
    [InlineData(0, true, 0)]
    public void TheLogosTakeTheirTurnsOneByOneInsideTheFade(int logos, bool withFade, float seconds)
    {
        using var host = new Host();
        var fades = new List<string>();
        var fade = withFade ? host.Add(new Fade(fades)) : null;
        var tree = new SceneObject("Splash");
        SplashScreen.DisplaySprite[] sprites = [.. Enumerable.Range(0, logos).Select(i => Logo(tree.AddChild($"Logo {i}")))];
        var splash = tree.Add(new SplashScreen { m_sprites = sprites });
        // Each logo starts out visible, so the check below proves that entering the scene hides
        // it, before Play is called.
        foreach (var sprite in sprites)
            sprite.m_canvasGroup.Alpha = 1;
        World.Scene.AddChild(tree);
        Assert.All(sprites, sprite => Assert.Equal(0, sprite.m_canvasGroup.Alpha));

        var shown = new List<int>();
        host.Stepped += () =>
        {
            int[] visible = [.. Enumerable.Range(0, logos).Where(i => sprites[i].m_canvasGroup.Alpha > 0)];
            Assert.True(visible.Length <= 1, "Two logos are on show at once.");
            // Only a change of logo is recorded: steps that show the same one again, or none, add
            // nothing. The default -1 matches no index, so the first logo is recorded too.
            if (visible is [var i] && shown.LastOrDefault(-1) != i)
            {
                Assert.Same(sprites[i].m_sprite, sprites[i].m_image.Picture);
                shown.Add(i);
            }
        };
        var done = false;
        splash.Play(fade, () => done = true);

        Assert.InRange(host.RunUntil(() => done), seconds - 0.05f, seconds + 0.1f);
        Assert.Equal(Enumerable.Range(0, logos), shown);
        Assert.Equal(logos > 0 && withFade ? ["to clear", "to black"] : [], fades);
        Assert.All(sprites, sprite => Assert.Equal(0, sprite.m_canvasGroup.Alpha));

        static SplashScreen.DisplaySprite Logo(SceneObject logo) => new()
        {
            m_sprite = Picture.Drawn(1, 1, _ => { }),
            m_canvasGroup = logo.Add(new CanvasGroup()),
            m_image = logo.Add(new Image()),
        };
    }

    /// <summary>A view that takes the rig's default 2 s to clear or darken.</summary>
    private sealed class Fade(List<string> fades) : Component, IPlayerFade
    {
        /// <summary>
        /// A count and not a flag, so that with overlapping fades IsFading stays true until the
        /// last has ended.
        /// </summary>
        private int running;

        public void DoFadeIn(Action? _onCompleted, float _fDuration = -1) => Start("to black", _onCompleted);

        public void DoFadeOut(Action? _onCompleted, float _fDuration = -1) => Start("to clear", _onCompleted);

        public bool IsFading() => running > 0;

        private void Start(string what, Action? onCompleted)
        {
            fades.Add(what);
            running++;
            // The count drops before the callback runs, so a callback that asks IsFading no longer
            // sees this fade. The requested duration is ignored in favour of 2 s.
            CallLater(() =>
            {
                running--;
                onCompleted?.Invoke();
            }, 2);
        }
    }

    private sealed class Announcer(List<string> happened) : Component
    {
        protected override void OnCreated() => happened.Add(Owner.Name);
    }
}
