/*
 * Lets the trainee pick a contact and moves the phone on to the call. Scene buttons and built
 * entries both end in OnContactSelected, which reports the contact to the listener set by
 * SetContactSelected and then asks for the Calling state. The tutorial hint works on the built
 * entries, while interactability and notifications work on the scene rows.
 */
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Phone.Screens;

/// <summary>A contact's button that is part of the scene, with the marker that says they have something to tell.</summary>
public sealed record PhoneStaticContact(UIBaseButton? Button, PhoneContactInfoSO Contact, SceneObject? NotificationGO = null);

/// <summary>
/// The contact list: the buttons in <see cref="m_staticContacts"/> or, without any, entries built from a template.
/// </summary>
public sealed class PhoneScreenContacts() : PhoneScreenBase(EPhoneScreenState.Contacts)
{
    public List<PhoneContactInfoSO> m_contactList = [];
    public SceneObject? m_contactItemParent;
    public Template<PhoneCallContactItem>? m_contactItemTemplate;
    public List<PhoneStaticContact> m_staticContacts = [];
    public UIBaseButton? m_closeButton;

    private readonly List<PhoneCallContactItem> m_contactItemsInstantiated = [];
    private Action<PhoneContactInfoSO>? m_onContactSelected;

    public override void Prepare(Action<EPhoneScreenState> _onChangeScreen)
    {
        base.Prepare(_onChangeScreen);
        m_closeButton?.Prepare(() => AskFor(EPhoneScreenState.OpenPhone));
        // The loop variable is a new one on each pass, so each button's lambda keeps its own row
        // and hands over the right contact.
        foreach (var row in m_staticContacts)
            row.Button?.Prepare(() => OnContactSelected(row.Contact));
        if (m_staticContacts.Count == 0)
            InstantiateContacts(m_contactList);
    }

    public void InstantiateContacts(IEnumerable<PhoneContactInfoSO> _dataList)
    {
        // Without a parent or a template nothing is built, and entries from an earlier call stay
        // as they are.
        if (m_contactItemParent is null || m_contactItemTemplate is null)
            return;
        // Both steps belong together: if the list kept its old items, SetTutorialHint would go on
        // reaching for destroyed entries.
        m_contactItemParent.DestroyChildren();
        m_contactItemsInstantiated.Clear();

        foreach (var contact in _dataList)
        {
            var item = m_contactItemTemplate.Copy(m_contactItemParent);
            item.Init(contact, OnContactSelected);
            m_contactItemsInstantiated.Add(item);
        }
    }

    public void SetContactSelected(Action<PhoneContactInfoSO> _onChangeContactSelected) =>
        m_onContactSelected = _onChangeContactSelected;

    /// <summary>Points at the contact of the tutorial's test call.</summary>
    public void SetTutorialHint(bool _bVisible)
    {
        foreach (var item in m_contactItemsInstantiated)
            item.SetHintVisible(_bVisible && item.GetId() == EPhoneContactID.EastFacility);
    }

    /// <summary>Exactly these contacts can then be called.</summary>
    public void SetContactInteractable(EPhoneContactID[]? _contactAvailable)
    {
        // Null leaves the buttons as they were, whereas an empty array switches off those of all
        // rows.
        if (_contactAvailable is null)
            return;
        foreach (var row in m_staticContacts)
            row.Button?.SetButtonInteractable(_contactAvailable.Contains(row.Contact.GetId()));
    }

    public void SetContactDisabled(EPhoneContactID _eContactId) => RowOf(_eContactId)?.Button?.SetButtonInteractable(false);

    public void SetContactNotification(EPhoneContactID _eContactId, bool _bVisible) =>
        RowOf(_eContactId)?.NotificationGO?.SetActive(_bVisible);

    /// <summary>
    /// Finds the first row with this id, so a duplicate further down is not reached. An unknown id
    /// gives null, and the callers then do nothing.
    /// </summary>
    private PhoneStaticContact? RowOf(EPhoneContactID _eId) => m_staticContacts.Find(row => row.Contact.GetId() == _eId);

    private void OnContactSelected(PhoneContactInfoSO _data)
    {
        // The listener hears of the contact before the Calling state is asked for, so it can act
        // on the choice before the screen changes.
        m_onContactSelected?.Invoke(_data);
        AskFor(EPhoneScreenState.Calling);
    }
}
