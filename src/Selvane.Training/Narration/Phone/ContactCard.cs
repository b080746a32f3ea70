using Selvane.Engine.UI;

namespace Selvane.Training.Narration.Phone;

/// <summary>Where a screen or a panel shows who is on the line.</summary>
public sealed record ContactCard(Image? m_image, Label? m_nameText = null, Label? m_roleText = null)
{
    /// <summary>Without a contact the card is emptied.</summary>
    public void Show(PhoneContactInfoSO? _contact)
    {
        m_nameText?.Text = _contact?.GetNameLocalized() ?? "";
        m_roleText?.Text = _contact?.GetRoleLocalized() ?? "";
        m_image?.Picture = _contact?.GetPicture();
        m_image?.Enabled = _contact?.GetPicture() is not null;
    }
}
