using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Narration.Phone;

/// <summary>Somebody who can be called, or who calls.</summary>
public sealed class PhoneContactInfoSO : BaseSO
{
    public EPhoneContactID m_eId;
    public LocalizedString m_role = "";
    public LocalizedString m_name = "";
    public Picture? m_picture;

    /// <summary>What they say when they have nothing to tell. Without it they cannot be called at such a time.</summary>
    public DialogDataSO? m_genericNoInfoDialog;

    public EPhoneContactID GetId() => m_eId;

    public string GetNameLocalized() => m_name.Text;

    public string GetRoleLocalized() => m_role.Text;

    public Picture? GetPicture() => m_picture;

    public DialogDataSO? GetGenericNoInfoDialog() => m_genericNoInfoDialog;
}
