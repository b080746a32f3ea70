using Selvane.Training.Narration.Phone;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>The node with which a call to or from one contact opens.</summary>
public sealed class StartDialogDataSO : DialogDataSO
{
    public EPhoneContactID m_eOwnerDialog;

    public EPhoneContactID GetOwnerDialog() => m_eOwnerDialog;
}
