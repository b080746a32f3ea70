/*
 * Ties a screen to one phone state, and passes its requests for another state to the callback
 * given to Prepare. Derived screens call AskFor to move on; before Prepare has stored a callback,
 * such a request is dropped.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>One screen of the phone, which shows in its own state and asks the phone for others.</summary>
public abstract class PhoneScreenBase(EPhoneScreenState _eScreenState) : Component
{
    public List<EPhoneScreenState> m_alsoVisibleInStates = [];

    protected readonly EPhoneScreenState m_eScreenState = _eScreenState;

    private Action<EPhoneScreenState>? m_onChangeScreen;

    public EPhoneScreenState GetPhoneScreenState() => m_eScreenState;

    public virtual void Prepare(Action<EPhoneScreenState> _onChangeScreen)
    {
        m_onChangeScreen = _onChangeScreen;
        // None hides the screen from the start, unless None is its own state or is listed in
        // m_alsoVisibleInStates.
        SetVisible(EPhoneScreenState.None);
    }

    public virtual void SetContactInfo(PhoneContactInfoSO? _data) { }

    public virtual void SetVisible(EPhoneScreenState _eNewState) =>
        Owner.Require<CanvasGroup>().SetShown(_eNewState == m_eScreenState || m_alsoVisibleInStates.Contains(_eNewState));

    protected void AskFor(EPhoneScreenState _eState) => m_onChangeScreen?.Invoke(_eState);
}
