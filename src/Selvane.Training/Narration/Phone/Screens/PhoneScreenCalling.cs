namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>Shows who is on the line.</summary>
public sealed class PhoneScreenCalling() : PhoneScreenBase(EPhoneScreenState.Calling)
{
    public required ContactCard m_card;

    public override void SetContactInfo(PhoneContactInfoSO? _data) => m_card.Show(_data);
}
