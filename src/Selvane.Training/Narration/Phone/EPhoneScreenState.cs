namespace Selvane.Training.Narration.Phone;

/// <summary>What the phone shows. Above <see cref="OpenPhone"/>, the idle screen, it is busy.</summary>
public enum EPhoneScreenState
{
    None,
    OpenPhone,
    Contacts,
    Calling,
    ReceiveCall,
}
