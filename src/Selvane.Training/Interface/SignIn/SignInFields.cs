using Selvane.Engine.Graphics;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Training.Rig;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Training.Interface.SignIn;

/// <summary>
/// The e-mail and password fields of a panel that signs in. Enter in the first goes on to the second, and in the second
/// signs in. On a device without keys, such as a headset, selecting a field opens the device's own keyboard for it.
/// </summary>
/// <param name="_onSubmit">Signs in with what the fields hold.</param>
internal sealed class SignInFields(TextField _username, TextField _password, Action _onSubmit)
{
    private IScreenKeyboardSession? m_keyboard;
    private TextField? m_activeField;

    /// <summary>While its panel is active, and only then, each field has one listener of each kind.</summary>
    public void SetListeners(bool _bAdd)
    {
        Listen(_username, OnSelectUsername, _password.Activate);
        Listen(_password, OnSelectPassword, _onSubmit);

        void Listen(TextField _field, Action _onSelect, Action _onEnter)
        {
            if (_bAdd)
            {
                _field.Selected += _onSelect;
                _field.Clicked += _onSelect;
                _field.Submitted += _onEnter;
                _field.EditingEnded += OnEndEdit;
            }
            else
            {
                _field.Selected -= _onSelect;
                _field.Clicked -= _onSelect;
                _field.Submitted -= _onEnter;
                _field.EditingEnded -= OnEndEdit;
            }
        }
    }

    /// <summary>Masks the password or shows it, and gives the eye beside it the picture of the way it is.</summary>
    public void SetPasswordMasked(bool _bMasked, Image _eye, Picture _shownPicture, Picture _hiddenPicture)
    {
        _password.IsMasked = _bMasked;
        _eye.Picture = _bMasked ? _hiddenPicture : _shownPicture;
    }

    /// <summary>Every frame: what is typed on the device's keyboard goes into the field, until the keyboard closes.</summary>
    public void Update()
    {
        if (m_keyboard is not { } keyboard)
            return;

        var typedInto = m_activeField;
        if (typedInto is not null && typedInto.Text != keyboard.Text)
        {
            typedInto.Text = keyboard.Text;
            typedInto.Caret = typedInto.Text.Length;
        }

        // A keyboard that has lost its field is watched too: only its closing gives the trainee the laser back.
        var eStatus = keyboard.Status;
        if (eStatus != ScreenKeyboardStatus.Visible)
            TryCloseSystemKeyboard(_bForce: false);
        if (eStatus == ScreenKeyboardStatus.Done)
            typedInto?.Deactivate();
    }

    /// <summary>Unless forced, a keyboard that is still open stays so, but no longer feeds a field.</summary>
    public void TryCloseSystemKeyboard(bool _bForce)
    {
        m_activeField = null;
        if (m_keyboard is null || (!_bForce && m_keyboard.Status == ScreenKeyboardStatus.Visible))
            return;
        m_keyboard.Close();
        m_keyboard = null;
        SetPointerShown(true);
    }

    private static void SetPointerShown(bool _bShown)
    {
        var rig = PlayerHandler.TryGetInstance();
        rig?.SetControllerVisual(_bShown ? EScenario.None : EScenario.Invisible);
        rig?.SetLaserState(_bShown);
    }

    private void OnSelectUsername() => OpenSystemKeyboardFor(_username, _bIsPassword: false);

    private void OnSelectPassword() => OpenSystemKeyboardFor(_password, _bIsPassword: true);

    private void OnEndEdit() => TryCloseSystemKeyboard(_bForce: false);

    private void OpenSystemKeyboardFor(TextField _field, bool _bIsPassword)
    {
        _field.Activate();

        // One press both selects a field and clicks it.
        if (m_activeField == _field)
            return;
        m_activeField = _field;
        if (Runtime.Machine.ScreenKeyboard is not { } screenKeyboard)
            return;

        SetPointerShown(false);
        var eKind = _bIsPassword ? ScreenKeyboardKind.Default : ScreenKeyboardKind.EmailAddress;
        m_keyboard = screenKeyboard.Open(new(_field.Text, eKind, Autocorrects: !_bIsPassword, IsSecure: _bIsPassword));
        screenKeyboard.HidesInput = _bIsPassword;
    }
}
