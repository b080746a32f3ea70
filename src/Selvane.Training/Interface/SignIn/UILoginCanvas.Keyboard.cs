using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Training.Rig;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Training.Interface.SignIn;

// Typing: the Enter key, and the on-screen keyboard of a device that has no keys.
public sealed partial class UILoginCanvas
{
    private IScreenKeyboardSession? m_keyboard;
    private TextField? m_activeField;

    protected override void Update()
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

    private static void SetPointerShown(bool _bShown)
    {
        var rig = PlayerHandler.TryGetInstance();
        rig?.SetControllerVisual(_bShown ? EScenario.None : EScenario.Invisible);
        rig?.SetLaserState(_bShown);
    }

    private void SetFieldListeners(bool _bAdd)
    {
        Listen(m_usernameInputField, OnSelectUsername, m_passwordInputField.Activate);
        Listen(m_passwordInputField, OnSelectPassword, OnClickLoginActionButton);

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

    private void OnSelectUsername() => OpenSystemKeyboardFor(m_usernameInputField, _bIsPassword: false);

    private void OnSelectPassword() => OpenSystemKeyboardFor(m_passwordInputField, _bIsPassword: true);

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

    private void TryCloseSystemKeyboard(bool _bForce)
    {
        m_activeField = null;
        if (m_keyboard is null || (!_bForce && m_keyboard.Status == ScreenKeyboardStatus.Visible))
            return;
        m_keyboard.Close();
        m_keyboard = null;
        SetPointerShown(true);
    }
}
