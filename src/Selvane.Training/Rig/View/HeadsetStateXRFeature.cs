/*
 * Relays the beginning and end of a session through a static event, whose listeners belong to no
 * instance and stay until they are removed or Reset drops them.
 */
using Selvane.Engine.Xr;

namespace Selvane.Training.Rig.View;

/// <summary>Signals when the application's display starts (1) and stops (0).</summary>
public sealed class HeadsetStateXRFeature : XrFeature
{
    public const string featureId = "com.quillfen.features.statetracking";

    public static event Action<int>? s_onSessionUpdated;

    internal static void Reset() => s_onSessionUpdated = null;

    protected override void OnSessionBegin() => s_onSessionUpdated.Raise(1);

    protected override void OnSessionEnd() => s_onSessionUpdated.Raise(0);
}
