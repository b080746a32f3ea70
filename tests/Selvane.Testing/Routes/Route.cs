using Selvane.Testing.Playing;
using Selvane.Testing.Routes.Mitigation;

namespace Selvane.Testing.Routes;

/// <summary>A way through the game from its launch. Tests play it without a window; a tour plays it and takes pictures.</summary>
public sealed record Route(string Name, Action<Trainee> Play)
{
    public static IReadOnlyList<Route> All { get; } =
    [
        new("shell", ShellRoute.Play) { NeedsBackend = true },
        new("prevention", trainee => trainee.PlayPrevention(PreventionRoutes.InspectWell)),
        new("prevention-poor", trainee => trainee.PlayPrevention(PreventionRoutes.InspectPoorly)),
        new("detection", DetectionRoute.Play),
        new("detection-poor", PoorDetectionRoute.Play),
        new("mitigation", MitigationRoutes.PlayWell),
        new("mitigation-poor", MitigationRoutes.PlayPoorly),
        new("unsent-results", UnsentResultsRoute.Play) { NeedsBackend = true },
        new("busy-relay", BusyRelayRoute.Play) { NeedsBackend = true },
        new("uncertain-results", UncertainResultsRoute.PlaySignedIn) { NeedsBackend = true },
        new("unsaved-results", UncertainResultsRoute.PlayUnsaved) { NeedsBackend = true },
        new("ended-sign-in-phone", trainee => EndedSignInRoute.Play(trainee, byPhone: true)) { NeedsBackend = true },
        new("ended-sign-in-password", trainee => EndedSignInRoute.Play(trainee, byPhone: false)) { NeedsBackend = true },
    ];

    /// <summary>It is always played against the test back-end; any other route is when the trainee is to sign in.</summary>
    public bool NeedsBackend { get; init; }
}
