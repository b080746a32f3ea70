namespace Selvane.Engine.UI.Layouts;

/// <summary>Where something goes in the room it has: Start is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room, unless it has a size of its own.</summary>
    Stretch,
}

internal static class Aligning
{
    /// <summary>How much of the spare room lies before the thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
