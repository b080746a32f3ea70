/*
 * Builds the two prompts that close the crisis: the final choice with its three answers, and the
 * end with its way out. The property initializers make the buttons before the constructor body
 * runs, which is why the constructor can already lay them out. Callers reach prompts and buttons
 * through the properties.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Mitigation.Panels;

/// <summary>The last decision of the crisis, and the way out to the debrief.</summary>
internal sealed class ClosingPanels
{
    public ClosingPanels(SceneObject room)
    {
        FinalChoice = Prompt("Final choice", Emblem("help", Theme.Warning), "S3_Final_Title",
            Body("S3_Final_Text"), Column(EndNow, DeactivateBackup, KeepBackup).Spaced(8));
        End = Prompt("End", Emblem("flag", Theme.Accent), "S3_End_Title", Body("S3_End_Text"), Leave);

        // Both prompts hang in the same area of the room, so they would cover each other if shown
        // at the same time.
        UIBase Prompt(string name, Image emblem, LocalizedString title, params Component[] content) =>
            room.Panel(name, CrisisRoomLayout.Prompt, Row(emblem, Heading(title).Grown()), width: 410)
                .Holding(content).Padded(24).Spaced(Theme.CardPadding).HeldAt(0.5f, 1).AsFadingPanel();
    }

    public UIBase FinalChoice { get; }

    public UIBaseButton EndNow { get; } = Choice("S3_Final_EndNow");

    public UIBaseButton KeepBackup { get; } = Choice("S3_Final_Keep");

    public UIBaseButton DeactivateBackup { get; } = Choice("S3_Final_Deactivate");

    public UIBase End { get; }

    public UIBaseButton Leave { get; } = PrimaryButton("S3_End_Button", icon: "arrow-right").AsBaseButton();

    private static UIBaseButton Choice(LocalizedString term) => Tile(Strong(term)).AsBaseButton();
}
