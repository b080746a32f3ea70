/*
 * Checks the rectangles that rows, columns, grids and stacks give their children, mostly as exact
 * numbers. Blocks of known size stand in for content, so each expected value follows from sizes,
 * spacing and padding. Rectangles are measured from the parent's top left corner, with y growing
 * downwards.
 */
using Selvane.Engine.UI.Layouts;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Engine.UI;

public sealed class LayoutTests : PanelTest
{
    [Fact]
    public void GrowingChildrenShareWhatTheOthersLeave()
    {
        // Padding, gaps and the plain block take 20 + 20 + 60 of the 500; the remaining 400 is
        // shared 1 to 3, as 100 and 300. Each child is centred in the height of 40.
        var (plain, single, triple) = (Block(60, 20), Block(height: 40).Grown(), Block(height: 10).Grown(3));
        var row = Show(Row(plain, single, triple).Spaced(10).Padded(10).Sized(500));

        Assert.Equal(new Rect(0, 0, 500, 60), row.Rect);
        Assert.Equal(
            [new Rect(10, 20, 60, 20), new Rect(80, 10, 100, 40), new Rect(190, 25, 300, 10)],
            [plain.Rect, single.Rect, triple.Rect]);
    }

    [Fact]
    public void InACrowdedRowTheLongTextWrapsAndTheShortOneStaysWhole()
    {
        var (brief, lengthy) = (Body().Showing("Step one"), Body().Showing("Check the chlorine reading at the north tank twice"));
        var row = Show(Row(brief, lengthy).Sized(300));

        Assert.Equal((1, false), (brief.LineCount, lengthy.IsOverflowing));
        Assert.True(lengthy.LineCount > 1);
        Assert.Equal(lengthy.Rect.Height, row.Rect.Height);
    }

    [Fact]
    public void AColumnFollowsChildrenThatAreSwitchedAddedAndDestroyed()
    {
        var (first, second) = (Block(50, 30), Block(80, 20));
        var column = Show(Column(first, second).Spaced(10).OnCanvas(0.002f).HeldAt(0.5f, 1));
        var foot = column.WorldPoint(new Vector2(0.5f, 1));

        // The calls build on each other: the first block stays off, the new one makes the height
        // 20 + 10 + 5 = 35, and then it remains alone.
        Assert.Equal(new Vector2(80, 20), SizeAfter(() => first.Owner.SetActive(false)));
        Assert.Equal(new Vector2(80, 35), SizeAfter(() => column.Holding(Block(10, 5))));
        Assert.Equal(new Vector2(10, 5), SizeAfter(second.Owner.Destroy));
        Assert.Equal(foot, column.WorldPoint(new Vector2(0.5f, 1)));

        Vector2 SizeAfter(Action change)
        {
            change();
            Host.Step(2);
            return column.Rect.Size;
        }
    }

    [Fact]
    public void GridRowsAreAsHighAsTheirHighestCell()
    {
        var (low, last) = (Block(), Block(height: 10));
        Show(Grid(2, Block(height: 30), low, last).Spaced(10).Sized(210));

        // Cells are (210 - 10) / 2 = 100 wide, and the block without a height takes the row's 30.
        Assert.Equal([new Rect(110, 0, 100, 30), new Rect(0, 40, 100, 10)], [low.Rect, last.Rect]);
    }

    [Fact]
    public void PinnedChildrenTakeNoRoomAndSitWhereTheyAreInTheWorld()
    {
        var (corner, cover) = (Block(20, 20).At(1, 0, (-10, 10)), Block().Covering(5));
        var stack = Show(Stack(Block(200, 100), corner, cover).Aligned(Align.Center));

        Assert.Equal(
            [new Rect(0, 0, 200, 100), new Rect(170, 10, 20, 20), new Rect(5, 5, 190, 90)],
            [stack.Rect, corner.Rect, cover.Rect]);
        // The corner's centre lies 80 right of and 30 above the stack's centre; at 0.002 per unit
        // that is 0.16 and 0.06.
        Near.Equal(new Vector3(0.16f, 0.06f, 2), corner.WorldCenter);
    }
}
