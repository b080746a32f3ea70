using Selvane.Engine.Tweens;

namespace Selvane.Engine.Animation;

/// <summary>
/// Named states and the transitions between them. States that fade into each other should pose the same things.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<string, AnimationClip> states = [];
    private readonly List<Transition> transitions = [];

    // Oldest first. Each fades in over all those before it, so a transition that interrupts another causes no jump.
    private readonly List<Visit> visits = [];

    /// <summary>The state it is in or is fading into.</summary>
    public string? CurrentState => visits.Count > 0 ? visits[^1].State : null;

    public bool IsInTransition => visits.Count > 1;

    public AnimatorLayer State(string name, AnimationClip clip)
    {
        states.Add(name, clip);
        return this;
    }

    /// <summary>Without this, the layer rests until a state is played.</summary>
    public AnimatorLayer StartingIn(string state)
    {
        Enter(state, fadeSeconds: 0);
        return this;
    }

    /// <summary>Of the transitions that are due, the one added first is taken.</summary>
    public AnimatorLayer When(string from, Func<Animator, bool> condition, string to, float fadeSeconds)
    {
        transitions.Add(new Transition(from, condition, to, fadeSeconds));
        return this;
    }

    /// <summary>Goes on to another state as the clip of this one ends.</summary>
    public AnimatorLayer After(string from, string to, float fadeSeconds) =>
        When(from, _ => visits[^1].Elapsed >= states[from].Length - fadeSeconds, to, fadeSeconds);

    internal void Enter(string state, float fadeSeconds)
    {
        if (fadeSeconds == 0)
            visits.Clear();
        visits.Add(new Visit(state, states[state], fadeSeconds));
    }

    internal void Stop() => visits.Clear();

    internal void Advance(Animator animator, float seconds)
    {
        foreach (var transition in transitions)
        {
            if (transition.From == CurrentState && transition.Condition(animator))
            {
                Enter(transition.To, transition.FadeSeconds);
                break;
            }
        }

        var firstVisible = 0;
        for (var i = 0; i < visits.Count; i++)
        {
            visits[i].Elapsed += seconds;
            if (visits[i].Weight >= 1)
                firstVisible = i;
        }

        visits.RemoveRange(0, firstVisible);
        foreach (var visit in visits)
            visit.Clip.Apply(visit.Elapsed, visit.Weight);
    }

    private sealed record Transition(string From, Func<Animator, bool> Condition, string To, float FadeSeconds);

    private sealed record Visit(string State, AnimationClip Clip, float FadeSeconds)
    {
        public double Elapsed { get; set; }

        public float Weight => Elapsed >= FadeSeconds ? 1 : Ease.InOutSine.Apply((float)Elapsed / FadeSeconds);
    }
}
