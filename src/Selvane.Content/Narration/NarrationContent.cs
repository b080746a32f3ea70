/*
 * Gives a content library access to the narration of a module, with each kind of content built
 * through the library's Once under the module's name. Contacts depend on dialogs: a contact that
 * names a node for having nothing to report brings in the dialog book of the same module. Dialogs
 * and cinematics stand alone.
 */
using Selvane.Content.Loading;
using Selvane.Content.Narration.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Narration.Phone;

namespace Selvane.Content.Narration;

/// <summary>
/// Reads a module's conversations, contacts and cinematics. A module is named as its files are, such as "detection".
/// </summary>
public static class NarrationContent
{
    public static DialogBook Dialogs(this ContentLibrary library, string module) =>
        library.Once(module, () => new DialogBook(library, module));

    public static CinematicBook Cinematics(this ContentLibrary library, string module) =>
        library.Once(module, () => new CinematicBook(library, module));

    /// <summary>In the order of the phone's list.</summary>
    public static List<PhoneContactInfoSO> Contacts(this ContentLibrary library, string module) => library.Once(module, () =>
        library.Read<Dictionary<EPhoneContactID, Contact>>($"contacts/{module}.yaml").Select(each => new PhoneContactInfoSO
        {
            Name = each.Key.ToString(),
            m_eId = each.Key,
            m_name = each.Value.Name,
            m_role = each.Value.Role,
            m_picture = library.Picture($"portraits/{each.Key}", each.Value.Origin),
            m_genericNoInfoDialog = each.Value.NothingToReport is { } node
                ? library.Dialogs(module).Find(node, node.Origin)
                : null,
        }).ToList());

    /// <summary>
    /// NothingToReport is the name of a dialog node. It carries its own origin, so a name that is
    /// not in the book is reported where the contact gives it; left out, the contact has no such
    /// dialog.
    /// </summary>
    private sealed record Contact(
        Origin Origin, LocalizedString Name, LocalizedString Role, Located<string>? NothingToReport = null);
}
