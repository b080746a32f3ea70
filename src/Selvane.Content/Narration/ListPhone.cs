using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Content.Narration.Panels;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Phone;

namespace Selvane.Content.Narration;

/// <summary>
/// A phone for calling out, with a plain list of contacts. The list is 340 pixels wide, and the answers reach further left.
/// </summary>
public sealed class ListPhone : DeskPhone
{
    private const float Width = 340;

    /// <inheritdoc cref="DeskPhone(ContentLibrary, Spot, Spot)"/>
    public ListPhone(ContentLibrary library, List<PhoneContactInfoSO> contacts, Spot at, Spot panelsAt)
        : base(library, at, panelsAt) =>
        Screens.Add(Panels.Place(ContactPanels.List(Distance, Width, contacts)));

    // Five answers in the longest language must still fit between the phone and the top of the view.
    private protected override float AnswersWidth => 440;

    private protected override Image DressAnswers(Image panel) => panel.HeldAt(1 - Width / 2 / AnswersWidth, 1);
}
