/*
 * Hands the caller's contact to a card and, once the answer button is pressed, asks the phone for
 * the Calling state. The button is optional, and without it this screen asks for nothing.
 */
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>Shows who is ringing, with the button that picks up.</summary>
public sealed class PhoneScreenReceiveCall() : PhoneScreenBase(EPhoneScreenState.ReceiveCall)
{
    public required ContactCard m_card;
    public UIBaseButton? m_answerButton;

    public override void Prepare(Action<EPhoneScreenState> _onChangeScreen)
    {
        base.Prepare(_onChangeScreen);
        m_answerButton?.Prepare(OnAnswerCall);
    }

    public override void SetContactInfo(PhoneContactInfoSO? _data) => m_card.Show(_data);

    private void OnAnswerCall() => AskFor(EPhoneScreenState.Calling);
}
