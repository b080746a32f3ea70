/*
 * Builds one hand under the rig's origin: a tracked grip, a ray that takes the grip as its
 * controller, and a scaled holder for the button hint and a model per scenario.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Xr;
using Selvane.Training.Rig;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Rig;

/// <summary>One hand of the rig: where it holds its controller, its ray, and the looks that the controller can have.</summary>
internal sealed record RigHand(
    Transform Grip, RayInteractor Ray, SceneObject Hint, IReadOnlyDictionary<EScenario, SceneObject> Models)
{
    public static RigHand Build(Hand hand, SceneObject origin, TeleportationProvider teleporter)
    {
        var grip = origin.Mount(new TrackedGrip(hand)).Owner;
        var ray = origin.Mount(new RayInteractor(hand)
        {
            Controller = grip.Transform,
            Teleporter = teleporter,
            TeleportLayers = LayerMask.Of(Layers.Floor),
        });

        var held = grip.AddChild("Controller");
        // The scale sits on this child, so the hint and the models take it while Grip keeps its
        // own size.
        held.Transform.LocalScale = new Vector3(Controllers.Scale);
        // Every model is placed here without choosing between them. Indexing Models with a
        // scenario that is not listed throws.
        return new RigHand(grip.Transform, ray, held.Place(Controllers.Hint()), new Dictionary<EScenario, SceneObject>
        {
            [EScenario.None] = held.Place(Controllers.ForMenus()),
            [EScenario.Scenario1] = held.Place(Controllers.ForInspecting()),
            [EScenario.Scenario2] = held.Place(Controllers.ForControlRooms()),
        });
    }
}
