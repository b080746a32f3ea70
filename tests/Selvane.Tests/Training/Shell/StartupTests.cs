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
        App.AddListenerOnAppStarted(() => happened.Add("started"), out _);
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

    private sealed class Announcer(List<string> happened) : Component
    {
        protected override void OnCreated() => happened.Add(Owner.Name);
    }
}
