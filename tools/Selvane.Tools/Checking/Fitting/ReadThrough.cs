using Selvane.Content.Loading;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;

namespace Selvane.Tools.Checking.Fitting;

/// <summary>Plays every route in a language, without a window: most labels get their words and their room only in play.</summary>
internal static class ReadThrough
{
    public static IEnumerable<Fault> Of(ContentFolder folder, Script script)
    {
        var fitter = new Fitter(script);
        List<Fault> mishaps = [.. Route.All.SelectMany(route => Play(route, folder, script, fitter))];
        return [.. fitter.Faults, .. mishaps];
    }

    private static List<Fault> Play(Route route, ContentFolder folder, Script script, Fitter fitter)
    {
        // Only a trainee who is signed in is given the questionnaires.
        using var game = new Game(new GameSetup { Content = folder, HasTestBackend = true });
        (game.FrameSeconds, game.ExpectsErrors) = (Time.LongestFrame, true);
        (game.Trainee.Language, game.Trainee.Proofread) = (script.Code, _ => fitter.TryAllOnShow());
        World.Persistent.AddChild("Watch").Add(new Watch(fitter));
        try
        {
            route.Play(game.Trainee);
        }
        catch (StrandedException stranded)
        {
            Log.Error(stranded.Message);
        }

        return [.. game.TakeErrors().Select(error => new Fault(new Origin($"route {route.Name} ({script.Code})"), error))];
    }

    /// <summary>Catches what comes and goes between the moments at which the trainee pauses.</summary>
    private sealed class Watch(Fitter fitter) : Component
    {
        private const int FramesBetweenLooks = 10;

        protected override void LateUpdate()
        {
            if (Time.Frame % FramesBetweenLooks == 0)
                fitter.TryAllOnShow();
        }
    }
}
