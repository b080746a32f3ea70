/*
 * Asks the phone for the contact list when its button is pressed.
 */
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>The idle screen, with the button that opens the contact list.</summary>
public sealed class PhoneScreenOpen() : PhoneScreenBase(EPhoneScreenState.OpenPhone)
{
    public required UIBaseButton m_openPhoneButton;

    public override void Prepare(Action<EPhoneScreenState> _onChangeScreen)
    {
        base.Prepare(_onChangeScreen);
        m_openPhoneButton.Prepare(OnOpenPhone);
    }

    public override void SetVisible(EPhoneScreenState _eNewState)
    {
        base.SetVisible(_eNewState);
        // Compares with OpenPhone alone, so in a state that is only listed in
        // m_alsoVisibleInStates the screen shows but its button cannot be used.
        m_openPhoneButton.SetButtonInteractable(_eNewState == EPhoneScreenState.OpenPhone);
    }

    private void OnOpenPhone() => AskFor(EPhoneScreenState.Contacts);
}
