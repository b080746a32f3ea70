/*
 * Pins down edge cases of the helpers for time texts, lists and object trees. Move and Shuffle
 * change the list they are given, so the tests compare its letters after the call, while the two
 * walks are compared by the names they visit, in order.
 */
using Selvane.Toolbox.Common;

namespace Selvane.Tests.Toolbox;

public sealed class UtilityTests
{
    /// <summary>
    /// Hours wrap after a day: 90000 s are 25 hours and read as 1.
    /// </summary>
    [Theory]
    [InlineData(3599.4f, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "01:00:00")]
    public void HoursShowOnlyFromTheFirst(float seconds, string text) =>
        Assert.Equal(text, Utilities.ConvertTimeInSecondsToString(seconds));

    /// <summary>
    /// The new index counts in the list as it was before the move: A, sent from 0 to 2, lands
    /// before C, and 4, the length, means the end.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "BACD")]
    [InlineData(3, 0, "DABC")]
    [InlineData(1, 4, "ACDB")]
    public void AnElementMovesBeforeTheOneAtTheNewIndex(int from, int to, string order)
    {
        var letters = "ABCD".ToList();
        Utilities.Move(letters, from, to);
        Assert.Equal(order, string.Concat(letters));
    }

    [Fact]
    public void ShufflingReachesEveryOrder()
    {
        // The seed makes the 200 shuffles the same in every run; three letters have 3! = 6 orders.
        Chance.Seed(1);
        Assert.Equal(6, Enumerable.Range(0, 200).Select(_ =>
        {
            var letters = "ABC".ToList();
            Utilities.Shuffle(letters);
            return string.Concat(letters);
        }).Distinct().Count());
    }

    [Fact]
    public void OnlyOneWalkVisitsTheChildrenThatItsActionAdds()
    {
        Assert.Equal("Root", Walk(HierarchyExtensions.RunOnChildrenRecursive));
        Assert.Equal("Root Added", Walk(HierarchyExtensions.ApplyRecursivelyOnDescendants));

        static string Walk(Action<SceneObject, Action<SceneObject>> walk)
        {
            var visited = new List<string>();
            walk(new SceneObject("Root"), node =>
            {
                visited.Add(node.Name);
                // Only the root gets a child; otherwise the walk that visits new children would
                // never end.
                if (node.Parent is null)
                    node.AddChild("Added");
            });
            return string.Join(' ', visited);
        }
    }
}
