using Selvane.Content.Kit;
using Selvane.Content.Narration.Panels;
using Selvane.Training.Narration.Phone;

namespace Selvane.Content.Narration;

/// <summary>A phone for calling out, with a plain list of contacts. Its panels are 340 pixels wide.</summary>
public sealed class ListPhone : DeskPhone
{
    private const float Width = 340;

    /// <inheritdoc cref="DeskPhone(ContentLibrary, Spot, Spot)"/>
    public ListPhone(ContentLibrary library, List<PhoneContactInfoSO> contacts, Spot at, Spot panelsAt) : base(library, at, panelsAt) =>
        Screens.Add(Panels.Place(ContactPanels.List(Distance, Width, contacts)));

    private protected override float AnswersWidth => Width;
}
