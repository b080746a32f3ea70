using Selvane.Content.Kit;
using Selvane.Content.Kit.Widgets;
using Selvane.Content.Narration.Figures;
using Selvane.Content.Narration.Loading;
using Selvane.Training.Narration.Assistant;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Narration;

/// <summary>The assistant on its projector, with its replay button. It always faces a trainee who sits at the origin.</summary>
public static class VirtualAssistant
{
    /// <summary>Gives the handler on the assistant's top object, to be placed at the origin.</summary>
    /// <param name="library">The content of this run.</param>
    /// <param name="cinematics">What it has to say.</param>
    /// <param name="projectorAt">Where the projector stands; it is 0.56 times as wide as the figure is tall.</param>
    /// <param name="height">Of the figure, in metres.</param>
    /// <param name="places">Where its feet are at each place that the cinematics name, other than home.</param>
    /// <param name="replayAt">The middle of the replay button; by default it lies before the projector.</param>
    public static VirtualAssistantHandler Build(
        ContentLibrary library, CinematicBook cinematics, Spot projectorAt, float height,
        IReadOnlyDictionary<string, Spot> places, Spot? replayAt = null)
    {
        var top = new SceneObject("Assistant");
        var projector = top.Place(AssistantFigure.Projector.Movable("Projector"), projectorAt);
        projector.Transform.LocalScale = new Vector3(height);
        projector.Place(SoftShadow.Build(0.78f, 0.78f));

        var poses = places.ToDictionary(place => place.Key, place => FacingTheTrainee(place.Value));
        poses[CinematicBook.Home] = FacingTheTrainee(projectorAt + Vector3.Up * AssistantFigure.ProjectorHeight * height);
        var figure = top.AddChild("Figure");
        figure.Transform.LocalPose = poses[CinematicBook.Home];
        figure.Transform.LocalScale = new Vector3(height);

        var (neutral, nod) = (library.Picture("assistant/neutral").Texture, library.Picture("assistant/nod").Texture);
        var replay = SecondaryButton("Assistant_Replay", icon: "replay").AtLeast(height: 38).Padded((14, 4)).Rounded(Theme.Round);
        var buttonAt = replayAt ?? Before(projectorAt, height);
        top.Place(BarePanel("Replay", buttonAt.Z, replay).Solid(), buttonAt);

        return top.Add(new VirtualAssistantHandler
        {
            m_cinematicList = cinematics.Stage(poses),
            m_positionTransform = figure.Transform,
            m_modelMeshRenderer = figure.Place(AssistantFigure.Hologram(neutral)),
            m_assistantTextureList = [new(EAssistantReactions.Neutral, neutral), new(EAssistantReactions.Nod, nod)],
            m_audioPlayer = top.MountSound(),
            m_replayButton = replay.AsBaseButton(),
        });
    }

    private static Pose FacingTheTrainee(Vector3 feet) => new(feet, Quaternion.Looking(feet.Flat));

    private static Spot Before(Vector3 projector, float height) =>
        projector - projector.Flat.Normalized * height * 0.75f + Vector3.Up * 0.035f;
}
