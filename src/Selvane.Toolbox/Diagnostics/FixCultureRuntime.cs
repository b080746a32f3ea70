using System.Globalization;

namespace Selvane.Toolbox.Diagnostics;

/// <summary>The start hook that fixes the formatting culture.</summary>
public static class FixCultureRuntime
{
    /// <summary>Runs before the first scene, so that numbers and dates read the same on every machine.</summary>
    public static void FixCulture() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
}
