namespace Selvane.Toolbox.Common;

/// <summary>The texts of the numbers 0 to 999, for counters that must not allocate.</summary>
public static class VariableUtilities
{
    public static readonly string[] s_numbers = [.. Enumerable.Range(0, 1000).Select(number => number.ToString())];
}
