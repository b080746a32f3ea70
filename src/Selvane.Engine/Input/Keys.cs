namespace Selvane.Engine.Input;

/// <summary>A key, by the character on it.</summary>
public enum Key
{
    Space = ' ',
    BackQuote = '`',
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>Which keys are down, apart from those that type into a text field.</summary>
public static class Keys
{
    private static readonly HashSet<Key> Held = [];
    private static readonly Dictionary<Key, long> FrameOfPress = [];

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>True for one frame, however short the press.</summary>
    public static bool WentDown(Key key) => FrameOfPress.GetValueOrDefault(key, -1) == Time.Frame;

    /// <summary>For the host, between frames.</summary>
    public static void Set(Key key, bool isDown)
    {
        if (!isDown)
            Held.Remove(key);
        else if (Held.Add(key))
            FrameOfPress[key] = Time.Frame + 1;
    }

    internal static void Reset()
    {
        Held.Clear();
        FrameOfPress.Clear();
    }
}
