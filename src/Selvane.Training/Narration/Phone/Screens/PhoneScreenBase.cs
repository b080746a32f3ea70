using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>One screen of the phone, which shows in its own state and asks the phone for others.</summary>
public abstract class PhoneScreenBase(EPhoneScreenState _eScreenState) : Component
{
    public List<EPhoneScreenState> m_alsoVisibleInStates = [];

    private Action<EPhoneScreenState>? m_onChangeScreen;

    public EPhoneScreenState GetPhoneScreenState() => _eScreenState;

    public virtual void Prepare(Action<EPhoneScreenState> _onChangeScreen)
    {
        m_onChangeScreen = _onChangeScreen;
        SetVisible(EPhoneScreenState.None);
    }

    public virtual void SetContactInfo(PhoneContactInfoSO? _data) { }

    public virtual void SetVisible(EPhoneScreenState _eNewState)
    {
        var bVisible = _eNewState == _eScreenState || m_alsoVisibleInStates.Contains(_eNewState);
        var group = Owner.Require<CanvasGroup>();
        group.Alpha = bVisible ? 1 : 0;
        group.SetInput(bVisible);
    }

    protected void AskFor(EPhoneScreenState _eState) => m_onChangeScreen?.Invoke(_eState);
}
