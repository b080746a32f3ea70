namespace Selvane.Engine.Animation;

/// <summary>State machines of clips, steered by named parameters. A later layer poses over an earlier one.</summary>
public sealed class Animator(params AnimatorLayer[] layers) : AnimationDriver
{
    private readonly Dictionary<int, float> parameters = [];
    private readonly HashSet<int> triggers = [];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>A parameter's hash, which holds for the life of the process.</summary>
    public static int HashOf(string name) => name.GetHashCode();

    public bool GetBool(string name) => GetFloat(HashOf(name)) != 0;

    public float GetFloat(int hash) => parameters.GetValueOrDefault(hash);

    public void SetBool(string name, bool value) => SetFloat(HashOf(name), value ? 1 : 0);

    public void SetFloat(int hash, float value) => parameters[hash] = value;

    public void SetInteger(int hash, int value) => SetFloat(hash, value);

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(HashOf(name));

    /// <summary>For a transition's condition: whether the trigger was set, which it then no longer is.</summary>
    public bool TakeTrigger(string name) => triggers.Remove(HashOf(name));

    /// <summary>Jumps to the beginning of a state.</summary>
    public void Play(string state, int layer = 0) => layers[layer].Enter(state, fadeSeconds: 0);

    /// <summary>Leaves everything as it stands until the next <see cref="Play"/>.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
            layer.Stop();
    }

    private protected override void Advance(float seconds)
    {
        foreach (var layer in layers)
            layer.Advance(this, seconds);
    }
}
