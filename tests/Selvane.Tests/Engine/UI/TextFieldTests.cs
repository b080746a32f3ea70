/*
 * Checks typing, selection, the clipboard and focus in text fields on a form of two. Tests write
 * keystrokes as words, which a helper queues on the scripted keyboard and hands over in a single
 * step. The constructor clicks the mail field, so each test starts with it listening.
 */
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Engine.UI;

public sealed class TextFieldTests : PanelTest
{
    private readonly TextField mail;
    private readonly TextField password;
    private readonly CanvasGroup form;

    public TextFieldTests()
    {
        (mail, password) = (Field("Mail"), Field("Password").Set(field => field.IsMasked = true));
        form = Show(Panel("Form", 2, 400, mail, password)).Fading();
        Click(mail);
    }

    /// <summary>
    /// In the first case X goes in after z, Delete removes the o, and End leads to the exclamation
    /// mark. In the fourth, Left drops the selection of "bc" and puts the caret at its start. In
    /// the last, each Backspace removes a whole visible character, be it a surrogate pair or a
    /// letter with its accent.
    /// </summary>
    [Theory]
    [InlineData("zoé Left Left X Delete End !", "zXé!")]
    [InlineData("ann.lee@plant Word+Backspace works", "ann.lee@works")]
    [InlineData("ann.lee Home Shift+Word+Right Cut End Paste", ".leeann")]
    [InlineData("abc Shift+Left Shift+Left Left X", "aXbc")]
    [InlineData("abc SelectAll x Home Backspace End Delete", "x")]
    [InlineData("ae\u0301😀 Backspace Backspace", "a")]
    public void KeysEditAsOnAnyDesktop(string keys, string result)
    {
        Press(keys);
        Assert.Equal(result, mail.Text);
    }

    [Fact]
    public void PastedTextIsOneLineOfBoundedLength()
    {
        Keys.Clipboard = "ann\t@plant\r\n";
        Press("Paste");
        Assert.Equal("ann@plant", mail.Text);

        // Each of these characters takes two UTF-16 units, so a single paste is already 10000
        // long.
        Keys.Clipboard = string.Concat(Enumerable.Repeat("😀", 5000));
        Press("Paste Paste x");
        Assert.InRange(mail.Text.Length, 100, 256);
    }

    [Fact]
    public void TabLosesNoKeysAndAPasswordIsNeitherShownNorCopied()
    {
        var submissions = 0;
        password.Submitted += () => submissions++;
        // All of this arrives in one step, so the keys after Tab must already go to the password.
        // Cut leaves both the password and the clipboard as they were.
        Press("ann Tab secret SelectAll Cut Enter");

        Assert.Equal(("ann", "secret", "••••••", ""), (mail.Text, password.Text, password.Line.ShownText, Keys.Clipboard));
        Assert.Equal((1, false, false), (submissions, Focus.IsTyping, Keys.IsListening));
    }

    [Fact]
    public void TheMouseSelectsByDraggingAndByDoubleClicking()
    {
        Press("ann.lee@plant");
        Point(mail.Line, isPressed: true, x: 0.9f);
        // The drag ends far left of the line, which selects back to the first character.
        Point(mail.Line, isPressed: true, x: -1);
        Point(mail.Line, x: -1);
        Assert.Equal("ann.lee@plant", mail.SelectedText);

        // Two clicks at the same place select the word between the dot and the at sign.
        Click(mail.Line, x: 0.14f);
        Click(mail.Line, x: 0.14f);
        Assert.Equal("lee", mail.SelectedText);
    }

    [Fact]
    public void AFieldOnAPanelThatGoesAwayGivesUpTheKeyboard()
    {
        Assert.True(Focus.IsTyping && Keys.IsListening);
        form.Interactable = false;
        Host.Step();
        Assert.False(Focus.IsTyping || Keys.IsListening);
    }

    private void Press(string keys)
    {
        foreach (var word in keys.Split(' '))
        {
            // The part after the last plus decides: if it names an EditKey it is pressed,
            // otherwise the whole word is typed. Spaces separate words and so cannot be typed.
            var isKey = Enum.TryParse(word.Split('+')[^1], out EditKey key);
            Keys.Press(isKey ? new Keystroke(key, word.Contains("Shift+"), word.Contains("Word+")) : Keystroke.Typed(word));
        }

        Host.Step();
    }
}
