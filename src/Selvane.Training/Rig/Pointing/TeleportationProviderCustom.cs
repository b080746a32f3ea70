/*
 * Rewrites each teleport request with the rig's height at the moment of queueing and no yaw, then
 * hands it to the base provider and returns its answer.
 */
using Selvane.Engine.Xr;

namespace Selvane.Training.Rig.Pointing;

/// <summary>Teleports without changing the rig's height or heading.</summary>
public sealed class TeleportationProviderCustom : TeleportationProvider
{
    public override bool QueueTeleportRequest(TeleportRequest _teleportRequest)
    {
        var fHeight = PlayerHandler.GetInstance().GetPlayerPositionTransform().Position.Y;
        return base.QueueTeleportRequest(new TeleportRequest(_teleportRequest.Destination with { Y = fHeight }, Yaw: null));
    }
}
