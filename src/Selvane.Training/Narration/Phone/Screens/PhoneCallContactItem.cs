/*
 * Binds one contact to a button, a card and an optional hint marker, and hands that contact to a
 * callback when the button is pressed. Init has to come before GetId, which reads the contact that
 * Init stores.
 */
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>One entry of a contact list that is built at run time.</summary>
public sealed class PhoneCallContactItem : Component
{
    public required UIBaseButton m_button;
    public required ContactCard m_card;
    public SceneObject? m_hintGO;

    private PhoneContactInfoSO m_data = null!;
    private Action<PhoneContactInfoSO>? m_onSelected;

    public void Init(PhoneContactInfoSO _data, Action<PhoneContactInfoSO> _onSelected)
    {
        SetHintVisible(false);
        (m_data, m_onSelected) = (_data, _onSelected);
        m_button.Prepare(OnSelected);
        m_card.Show(_data);
    }

    public void SetHintVisible(bool _bVisible) => m_hintGO?.SetActive(_bVisible);

    public EPhoneContactID GetId() => m_data.GetId();

    private void OnSelected() => m_onSelected?.Invoke(m_data);
}
