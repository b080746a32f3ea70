/*
 * Plays the world keyboard and the log console inside a running game, with the same pointer and
 * key input that a trainee gives. One test clicks keys by their labels, the other clicks points on
 * the flat screen through ClickAt. xUnit makes a new instance for each test, and with it a new
 * game, which Dispose ends.
 */
using Selvane.Content.Kit;
using Selvane.Desktop.Controls;
using Selvane.Engine.Input;
using Selvane.Engine.UI.Immediate;
using Selvane.Testing.Playing;
using Selvane.Toolbox.Keyboard;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Toolbox;

public sealed class KeyboardAndLogWindowTests : IDisposable
{
    private readonly Game game = Game.In(EScene.End);

    private Trainee Trainee => game.Trainee;

    [Fact]
    public void TheKeyboardComesUpForAFieldTypesIntoItAndCloses()
    {
        var template = WorldKeyboard.Template(game.Library.Sound("click"));
        var (keyboard, surplus) = (template.Copy(), template.Copy());
        // The first key typed replaces this text instead of adding to it.
        var name = Field("Name").Set(field => field.Text = "selected");
        name.With(new InvokeKeyboard());
        World.Scene.Panel("Form", at: (0, 1.8f, 1), name);

        name.Activate();
        Trainee.Wait(1);
        // Delete takes the x away again, and ABC and ?123 only switch the key set, so h, i, the
        // space, Q and 7 remain.
        foreach (var key in "h x Delete i Space ABC Q ?123 7 Close".Split(' '))
            Trainee.Click(key);
        Trainee.Wait(0.5f);

        Assert.Equal("hi Q7", name.Text);
        Assert.Equal((false, true, true), (keyboard.keyboard.IsActive, keyboard.set1.IsActiveSelf, surplus.IsDestroyed));
    }

    [Fact]
    public void TheLogWindowListsCollapsesAndClears()
    {
        var console = game.Add(new Selvane.Toolbox.LogWindow.Console());
        foreach (var message in new[] { "A", "A", "B" })
            Log.Info(message);

        Keys.Set(Key.BackQuote, isDown: true);
        game.Step(2);
        Assert.Equal(["B", "A", "A"], Listed());

        ClickAt(1200, 676);
        Assert.Equal(["B", "A"], Listed());

        ClickAt(600, 676);
        Assert.Empty(Listed());

        ClickAt(10, 10);
        Assert.Equal(["Console"], console.Texts);

        // The logged messages are one letter long, so their length tells them from the window's
        // own labels.
        IEnumerable<string> Listed() => console.Texts.Where(text => text.Length == 1);
    }

    public void Dispose() => game.Dispose();

    private void ClickAt(float x, float y)
    {
        // Pixels become -1 to 1 with y turned over: the top left (0, 0) gives (-1, 1).
        game.Headset.Pointer = new Vector2(2 * x / Gui.Screen.Width - 1, 1 - 2 * y / Gui.Screen.Height);
        game.Step(2);
        Trainee.Press(Binding.Trigger);
        game.Step(2);
    }
}
