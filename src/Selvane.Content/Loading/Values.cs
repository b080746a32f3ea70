using Selvane.Engine.Localization;

namespace Selvane.Content.Loading;

/// <summary>
/// A value together with the line it was read from, for faults that show only later, such as a dangling reference.
/// </summary>
public sealed record Located<T>(T Value, Origin Origin)
{
    public static implicit operator T(Located<T> located) => located.Value;
}

/// <summary>A term whose text reaches a results file, and so may hold no tab and no line break.</summary>
public readonly record struct ResultText(string Term)
{
    public static implicit operator LocalizedString(ResultText text) => new(text.Term);
}

/// <summary>What one area of the game makes of its files. <see cref="ContentLibrary.Area{T}"/> loads it once.</summary>
public interface IAreaContent<out TSelf> where TSelf : IAreaContent<TSelf>
{
    /// <summary>
    /// Goes on after a fault, which it hands to <see cref="ContentLibrary.Report"/>, so that all are found at once.
    /// </summary>
    static abstract TSelf Load(ContentLibrary library);
}
