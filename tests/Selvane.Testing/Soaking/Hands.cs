using Selvane.Desktop.Controls;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Testing.Playing;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Testing.Soaking;

/// <summary>Pointer and keys for a player who never waits for a thing: what cannot be clicked now is left for later.</summary>
internal sealed class Hands(Trainee trainee, Dice dice, Diary diary)
{
    private readonly Dictionary<string, int> answersGiven = [];

    public Trainee Trainee => trainee;

    public Dice Dice => dice;

    public Diary Diary => diary;

    /// <summary>Clicks the first that can be clicked, by English text, by term or by an icon button's name.</summary>
    public bool Click(params IEnumerable<string> names) => Click(names.SelectMany(Sight.Named));

    /// <summary>Clicks the first that can be clicked, of some components on the objects of controls.</summary>
    public bool Click(params IEnumerable<Component?> controls)
    {
        foreach (var control in controls)
        {
            if (control?.Owner.Get<Element>() is { } element && Sight.AimFor(element) is { } point)
                return ClickAt(point, Describe(element));
        }

        return false;
    }

    public bool ClickAny<T>()
        where T : Component =>
        Click(dice.Shuffled(World.Active<T>().ToArray()));

    /// <summary>
    /// Gives the answer on offer that has been given least often, so that someone who is asked again chooses otherwise:
    /// picked by chance alone, the one that ends a call may be passed over for as long as the call lasts.
    /// </summary>
    public bool ClickAnAnswer()
    {
        var answers = dice.Shuffled(World.Active<PhoneDialogElement>().ToArray())
            .OrderBy(answer => answersGiven.GetValueOrDefault(Describe(answer.Owner.Require<Element>())));
        foreach (var answer in answers)
        {
            var element = answer.Owner.Require<Element>();
            if (Sight.AimFor(element) is not { } point)
                continue;
            var what = Describe(element);
            answersGiven[what] = answersGiven.GetValueOrDefault(what) + 1;
            return ClickAt(point, what);
        }

        return false;
    }

    public bool ClickAt(Vector3 point, string what)
    {
        trainee.PointAt(point);
        diary.Note($"Clicks {what}");
        trainee.Press(Binding.Trigger);
        return true;
    }

    /// <summary>Makes the first teleport of the way to a spot.</summary>
    public void WalkTo(Vector3 goal) => ClickAt(Walking.FindWay(Sight.Eye.Transform.Position.Flat, goal).Peek(), "the floor");

    /// <summary>While a field has the keyboard, keys mean nothing else.</summary>
    public void Press(Binding key)
    {
        if (Focus.IsTyping)
            return;
        diary.Note($"Presses {key}");
        trainee.Press(key);
    }

    public static string Describe(Element element) =>
        element.Owner.GetAllBelow<Label>().Select(label => label.Text).MaxBy(text => text.Length) is { Length: > 0 } text
            ? $"\"{text}\""
            : element.Owner.Name;
}
