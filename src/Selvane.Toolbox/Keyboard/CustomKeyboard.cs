/*
 * Runs an on-screen keyboard that edits the text field last given to EnableKeyboard. That call
 * shows the body and, for a new field, places it before the camera and plays the opening
 * animation. WriteChar and Delete then edit the field at its caret, and Close plays the closing
 * animation and hides the body after a delay. OnCreated sets the shared Instance, through which
 * callers reach the keyboard.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.Audio;
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;

namespace Selvane.Toolbox.Keyboard;

/// <summary>The one keyboard in the scene. It comes up before the user for a text field, and types into it.</summary>
public sealed class CustomKeyboard : Component
{
    public const string k_sOpening = "Keyboard";
    public const string k_sClosing = "Keyboard Reverse";
    public const float k_fClosingTime = 0.45f;

    /// <summary>The body. It is its parent that is placed.</summary>
    public required SceneObject keyboard;
    public required SceneObject set1;
    public required SceneObject set2;
    public required SceneObject set3;
    public required AudioSource audioSource;
    public required Animator animator;

    private TextField? tmpInputField;
    private TextField? previousInputField;

    public static CustomKeyboard? Instance { get => field.OrNone(); set; }

    public void EnableKeyboard(TextField _inputField)
    {
        keyboard.SetActive(true);
        tmpInputField = _inputField;
        // Selecting the same field again neither moves the keyboard nor replays the opening.
        if (_inputField == previousInputField)
            return;
        SetKeyboardPosition();
        animator.Play(k_sOpening);
        previousInputField = _inputField;
    }

    public void WriteChar(string character)
    {
        if (tmpInputField.OrNone() is not { } input)
            return;
        if (input.SelectionAnchor != input.Caret)
            Delete();
        // Read after Delete, which moves the caret. With "abcd" and "bc" selected, Delete leaves
        // "ad" with the caret at 1, and typing "X" gives "aXd" with the caret at 2.
        var iCaret = input.Caret;
        input.Text = input.Text.Insert(iCaret, character);
        input.Caret = iCaret + 1;
    }

    /// <summary>Removes the selection, or else the character before the caret.</summary>
    public void Delete()
    {
        if (tmpInputField.OrNone() is not { } input)
            return;
        var (iStart, iEnd) = (Math.Min(input.SelectionAnchor, input.Caret), Math.Max(input.SelectionAnchor, input.Caret));
        // Without a selection the range grows one character to the left. At caret 0 it stays empty
        // and the text is unchanged.
        if (iStart == iEnd)
            iStart = Math.Max(0, iStart - 1);
        input.Text = input.Text[..iStart] + input.Text[iEnd..];
        input.Caret = iStart;
        Canvas.RefreshAllLayouts();
    }

    public void Close()
    {
        animator.Play(k_sClosing);
        // Forgetting the field lets the next EnableKeyboard place and open the keyboard again,
        // even for the same field.
        previousInputField = null;
        CallLater(DisableKeyboardObject, k_fClosingTime);
    }

    public void DisableKeyboardObject()
    {
        keyboard.SetActive(false);
        ShowSet(set1);
    }

    public void ShowSet(SceneObject _set)
    {
        // A set that is none of the three switches them all off.
        foreach (var keys in new[] { set1, set2, set3 })
            keys.SetActive(keys == _set);
    }

    public void PlaySound() => audioSource.Play();

    /// <summary>Half a metre ahead, below the line of sight, and tilted like a desk's.</summary>
    public void SetKeyboardPosition()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;
        // Flattened and normalised, so looking up or down changes neither distance nor height: an
        // eye at height 1.6 puts the keyboard at 1.3.
        var ahead = eye.Forward.Flat.Normalized;
        keyboard.Parent!.Transform.Pose = new Pose(
            eye.Position + ahead * 0.5f - Vector3.Up * 0.3f, Quaternion.Euler(pitch: 20, yaw: Quaternion.Looking(ahead).Yaw));
    }

    protected override void OnCreated()
    {
        // Comes before the check so that a duplicate's body is hidden too.
        keyboard.SetActive(false);
        if (Instance is not null && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }
}
