using System.Runtime.CompilerServices;
using Selvane.Desktop.Controls;
using Selvane.Engine.Audio;
using Selvane.Engine.UI;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Playing;

/// <summary>
/// Plays with the mouse and the keys alone. It waits for a thing as a person would, and gives up, saying what was on
/// show, when the thing stays hidden, covered or out of reach.
/// </summary>
public sealed class Trainee(Game game)
{
    /// <summary>Seconds: longer than anyone talks.</summary>
    public const float Patience = 120;

    private const float Glance = 0.1f;

    /// <summary>The head is turned for anything farther from the middle of the view than this.</summary>
    private const float ComfortableView = 0.92f;

    /// <summary>There is something worth seeing, under this name. A tour takes a picture.</summary>
    public event Action<string>? Paused;

    public Game Game => game;

    /// <summary>The code of the language that the trainee picks.</summary>
    public string Language { get; set; } = "en";

    /// <summary>How the words on show are read at each pause, which is named.</summary>
    public Action<string> Proofread { get; set; } = Proofreader.Read;

    public bool Sees(string name) => Sight.Named(name).Any();

    public bool CanClick(string name) => Sight.Named(name).Any(element => Sight.AimFor(element) is not null);

    /// <summary>Clicks by English text, by term or by an icon button's name.</summary>
    public void Click(string name) => Click(() => Sight.Named(name), $"\"{name}\"");

    /// <summary>Clicks the first of some elements that can be clicked.</summary>
    public void Click(Func<IEnumerable<Element>> candidates, string what) =>
        ClickWhere(() => candidates().Select(Sight.AimFor).FirstOrDefault(point => point is not null), what);

    /// <summary>Clicks a solid thing in the room.</summary>
    public void Click(SceneObject thing) => ClickWhere(() => Sight.AimFor(thing), thing.Path);

    public void TeleportTo(Vector3 floor)
    {
        ClickWhere(() => Sight.SolidHit(Sight.RayTo(floor))?.Collider.Owner.Layer == Layers.Floor ? floor : null,
            $"the floor at {floor}");
        WaitUntil(() => PlayerHandler.GetInstance().DistanceFromPoint(floor) < 0.2f, atMost: 1);
    }

    /// <summary>Presses a key or a button and lets it go.</summary>
    public void Press(Binding binding)
    {
        game.Headset.Set(binding, isDown: true);
        game.Headset.Set(binding, isDown: false);
        game.Step(3);
    }

    /// <summary>Opens the options, once the view has cleared from whatever came before.</summary>
    public void OpenTheOptions()
    {
        WaitUntil(IsViewClear);
        Press(Binding.Options);
        WaitFor("Options_Title");
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        game.Keyboard.Type(text);
        game.Step(2);
    }

    public void LookAt(Vector3 point)
    {
        // A leaning head moves as it turns, so the second turn makes up for the first.
        for (var turn = 0; turn < 2; turn++)
        {
            var (now, wanted) = (Sight.Eye.Transform.Rotation, Quaternion.Looking(Sight.RayTo(point).Direction));
            game.Headset.Head.Turn(new Vector2(Scalar.DeltaAngle(now.Yaw, wanted.Yaw), wanted.Pitch - now.Pitch));
            game.Step();
        }
    }

    /// <summary>Looks straight ahead, as on arriving.</summary>
    public void LookAhead() => LookAt(Sight.Eye.Transform.Position + GameManager.GetInstance()!.GetStartPoint().Forward * 100);

    /// <summary>Moves the pointer onto a point, first turning the head if the point is not in view.</summary>
    public void PointAt(Vector3 point)
    {
        if (Sight.InView(point)
            is not { X: > -ComfortableView and < ComfortableView, Y: > -ComfortableView and < ComfortableView })
            LookAt(point);
        game.Headset.Pointer = Sight.InView(point) ?? Vector2.Zero;
        game.Step();
    }

    /// <summary>By notches of the wheel.</summary>
    public void Lean(float notches)
    {
        game.Headset.Head.Lean(notches);
        Wait(0.6f);
    }

    public void Wait(float seconds) => game.Run(seconds);

    public void WaitFor(string name, float atMost = Patience) => WaitUntil(() => Sees(name), atMost, $"\"{name}\"");

    /// <summary>Until the scene has been loaded and the view has cleared.</summary>
    public void WaitForScene(EScene scene, float atMost = Patience) =>
        WaitUntil(() => SceneManager.IsActiveScene((int)scene) && IsViewClear(), atMost, $"the scene {scene}");

    /// <summary>Until nothing but the background has been heard for longer than the pause between two lines.</summary>
    public void WaitUntilQuiet(float atMost = 3 * Patience)
    {
        var lastSound = Time.Now;
        WaitUntil(IsQuiet, atMost, "silence");

        bool IsQuiet()
        {
            if (World.Active<AudioSource>().ToArray().Any(source => source is { IsPlaying: true, Loop: false }))
                lastSound = Time.Now;
            return Time.Now - lastSound > 2;
        }
    }

    public void WaitUntil(
        Func<bool> condition, float atMost = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Now + atMost; !condition(); Wait(Glance))
        {
            if (Time.Now > deadline)
                throw new StrandedException($"Waited {atMost} s in {World.Scene.Name} for {what}. On show: {Sight.Summary}");
        }
    }

    /// <summary>Takes in what is on show, once fades have settled. Text that is cut or cannot be drawn is an error.</summary>
    public void Admire(string name)
    {
        WaitUntil(IsViewClear);
        Wait(0.6f);
        Proofread(name);
        Paused?.Invoke(name);
    }

    private static bool IsViewClear() => !SceneManager.IsLoadingScene() && PlayerHandler.TryGetInstance()?.IsFading() == false;

    private void ClickWhere(Func<Vector3?> aim, string what)
    {
        WaitUntil(() => IsViewClear() && aim() is { } point && RestsOn(point), Patience, $"a chance to click {what}");
        Press(Binding.Trigger);

        // Nobody clicks what is still on the move.
        bool RestsOn(Vector3 point)
        {
            PointAt(point);
            return aim() is { } later && Vector3.Distance(later, point) < 0.002f;
        }
    }
}

/// <summary>The trainee could not go on.</summary>
public sealed class StrandedException(string message) : Exception(message);
