/*
 * Compares two points by their distance, so that rounding does not fail a test.
 */
namespace Selvane.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
