/*
 * Checks how a flag list is scored against a library of risks plus one harmless object, id 99: the
 * share of risks found, less 5 points for each wrong flag.
 */
using Selvane.Training.Prevention;

namespace Selvane.Tests.Training.Prevention;

public sealed class FlagScoreTests
{
    /// <summary>
    /// 2 of 3 gives 66, so fractions are cut. A repeated flag counts once, an unknown id (98)
    /// counts as wrong, and 5 - 10 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 2, 3, 99 }, 3, 1, 70)]
    [InlineData(3, new[] { 1, 2 }, 2, 0, 66)]
    [InlineData(2, new[] { 1, 1 }, 1, 1, 45)]
    [InlineData(20, new[] { 1, 98, 99 }, 1, 2, 0)]
    [InlineData(0, new[] { 99 }, 0, 1, 0)]
    public void TheScoreIsTheShareFoundLessAPenaltyForEachWrongFlag(int risks, int[] flags, int good, int bad, int score)
    {
        var library = new FlaggableDataLibrary
        {
            m_flaggableList =
            [
                .. Enumerable.Range(1, risks).Select(id => new FlaggableData { m_id = id }),
                new() { m_id = 99, m_bIsGood = false },
            ],
        };

        Assert.Equal(
            (good, bad, risks - good, score),
            (library.GetGoodCollectedCount(flags), library.GetBadCollectedCount(flags), library.GetMissedCount(flags),
                library.GetPercentScore(flags, 5)));
    }
}
