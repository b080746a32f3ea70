/*
 * Builds a keyboard from three stacked sets of keys above a row of commands, and wraps the
 * building function in a template. Build lays out the keys first, then adds the CustomKeyboard
 * component that shows sets, types, deletes and closes. The keys reach that component through a
 * captured local variable, so none may be pressed before Build has filled it.
 */
using Selvane.Content.Kit.Widgets;
using Selvane.Engine.Animation;
using Selvane.Engine.Audio;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Toolbox.Keyboard;
using Selvane.Toolbox.Values;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Kit;

/// <summary>A keyboard in the room, for a text field with an <see cref="InvokeKeyboard"/> on a device that offers none.</summary>
public static class WorldKeyboard
{
    private const float KeySize = 52;
    private const float Distance = 0.5f;

    private static readonly string[] SetNames = ["abc", "ABC", "?123"];

    /// <summary>
    /// A string is a row and a character is a key. The index ties a set to its name in SetNames, so
    /// both must keep the same order.
    /// </summary>
    private static readonly string[][] Sets =
    [
        ["qwertyuiop", "asdfghjkl", "zxcvbnm@."],
        ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM@."],
        ["1234567890", "-_+=/:;()&", "!?#$%*'\","],
    ];

    public static Template<CustomKeyboard> Template(AudioClipVariable keySound) => new(() => Build(keySound));

    private static CustomKeyboard Build(AudioClipVariable keySound)
    {
        // The keys call the keyboard, which can only be made once they are there.
        CustomKeyboard keyboard = null!;
        // ToArray builds the columns once; a lazy query would make new ones for each use below,
        // and the commands would switch sets that are not in the panel.
        var sets = Sets.Select(rows => Column(rows.Select(Characters)).Spaced(Theme.TightGap)).ToArray();
        var commands = Keys(
        [
            .. SetNames.Select((name, index) => Key(Strong().Showing(name), () => keyboard.ShowSet(sets[index].Owner)).Sized(70)),
            Character("", " ").Named("Space").Sized(196),
            Key(Icon("arrow-left"), () => keyboard.Delete()).Named("Delete").Sized(70),
            Key(Icon("check"), () => keyboard.Close()).Named("Close").Sized(70),
        ]);
        // Without gaps, ten letters take 10 * 52 = 520 and the commands 3 * 70 + 196 + 2 * 70 =
        // 546; both rows must fit the width of 660.
        var body = Panel("Keys", Distance, 660, Stack(sets), commands).Spaced(Theme.TightGap);

        var root = new SceneObject("Keyboard");
        root.Place(body);
        // The initializer runs before the outer Add, so the audio source and the animator join the
        // root ahead of the keyboard.
        keyboard = root.Add(new CustomKeyboard
        {
            keyboard = body.Owner,
            set1 = sets[0].Owner,
            set2 = sets[1].Inactive().Owner,
            set3 = sets[2].Inactive().Owner,
            audioSource = root.Add(new AudioSource { Clip = keySound.GetValue() }),
            animator = root.Add(new Animator(new AnimatorLayer()
                .State(CustomKeyboard.k_sOpening, Growing(body, from: 0.05f, to: 1))
                .State(CustomKeyboard.k_sClosing, Growing(body, from: 1, to: 0.05f)))),
        });
        return keyboard;

        Element Characters(string row) => Keys(row.Select(letter => Character($"{letter}", $"{letter}")));

        Button Character(string caption, string typed) => Key(Subheading().Showing(caption), () => keyboard.WriteChar(typed));

        // A bare button, since the keyboard makes its own sound.
        Button Key(Element cap, Action press)
        {
            var face = Box(Color.Clear, Theme.ControlRadius, cap.At(0.5f, 0.5f)).Sized(KeySize, KeySize);
            var key = face.With(new Button()).Set(button => ButtonStyle.Entry.Dress(face, button.State));
            key.LookChanged += () => ButtonStyle.Entry.Dress(face, key.State);
            // Delegates run in the order they are joined: the key acts first, then sounds.
            key.Clicked += press + (() => keyboard.PlaySound());
            return key;
        }
    }

    private static Element Keys(IEnumerable<Button> keys) => Row(keys).Spaced(Theme.TightGap).Justified(Align.Center);

    /// <summary>
    /// Scales the body and not the root, over the closing time even when opening.
    /// </summary>
    private static AnimationClip Growing(Element body, float from, float to) => new AnimationClip(CustomKeyboard.k_fClosingTime)
        .Scale(body.Transform, (0, new Vector3(from)), (CustomKeyboard.k_fClosingTime, new Vector3(to)));
}
