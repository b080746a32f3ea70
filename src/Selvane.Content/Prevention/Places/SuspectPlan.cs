using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Physics;

namespace Selvane.Content.Prevention.Places;

/// <summary>What a <see cref="Suspect"/> looks like and where it stands.</summary>
internal sealed record SuspectPlan(SuspectId Id, bool IsRisk, Model Model, Spot At, float Yaw)
{
    // Around the focus, a near miss still counts as a hit; farther out only the thing itself does.
    private const float ForgivenReach = 0.5f;
    private const float ForgivenMargin = 0.025f;
    private const float LeastTarget = 0.14f;

    /// <summary>Its telling detail, in its own frame.</summary>
    public Spot Focus { get; init; } = Model.Bounds.Center;

    /// <summary>Where to stand, in its own frame: how far to the right of its origin and how far in front.</summary>
    public (float Right, float Out) Stand { get; init; } = (0, 1);

    /// <summary>The model where it stands.</summary>
    public Model Placed => new Model().Add(Model, At, Yaw);

    public static SuspectPlan Risk(SuspectId id, Model model, Spot at, float yaw = 0) => new(id, IsRisk: true, model, at, yaw);

    public static SuspectPlan Harmless(SuspectId id, Model model, Spot at, float yaw = 0) =>
        new(id, IsRisk: false, model, at, yaw);

    public void BuildIn(SceneObject place)
    {
        var piece = place.Place(Model.Fixed(Id.ToString()), At, Yaw);
        var reach = Bounds.Around(Focus, new Vector3(ForgivenReach));
        var near = new Bounds(Vector3.Max(reach.Min, Model.Bounds.Min), Vector3.Min(reach.Max, Model.Bounds.Max));
        piece.Add(new BoxCollider
        {
            Center = near.Center,
            Size = Vector3.Max(near.Size + new Vector3(2 * ForgivenMargin), new Vector3(LeastTarget)),
        });
        piece.Add(new Suspect
        {
            Id = Id,
            IsRisk = IsRisk,
            Focus = piece.Transform.PointToWorld(Focus),
            Viewpoint = piece.Transform.PointToWorld(new Vector3(Stand.Right, 0, -Stand.Out)).Flat,
        });
    }
}
