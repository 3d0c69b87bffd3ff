/*
 * Checks the screen rectangles that anchors, rows, columns and grids give their elements once a
 * frame has run the layout. Sizes are set in canvas units and read back in pixels; the two are
 * equal at 1280 by 720, and otherwise differ by the smaller of the width and height ratios. The
 * origin is at the lower left.
 */
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// At 2560 by 1080 the ratios are 2 and 1.5, so 1.5 applies to margin and size alike: x = 2560
    /// - 30 - 150 = 2380 and y = 1080 - 30 - 60 = 990.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 660, 1)]
    [InlineData(2560, 1080, 2380, 990, 1.5f)]
    [InlineData(640, 720, 580, 690, 0.5f)]
    public void AnElementKeepsToItsCornerAndScalesWithTheTighterSide(
        int width, int height, float x, float y, float scale)
    {
        SceneObject badge = Element(Root);
        badge.Require<RectTransform>().Place(Anchor.TopRight, -20, -20, 100, 40);

        Display.Resize(width, height);
        Step();

        Assert.Equal(new Rect(x, y, 100 * scale, 40 * scale), ScreenRectOf(badge));
    }

    [Fact]
    public void AnElementMovedByItsTransformStaysThere()
    {
        Display.Resize(2560, 1440);
        SceneObject knob = Element(Root, 10, 10, 50, 50);
        Step();

        // The scale is 2 here, so this pixel position must be stored as an anchored position of
        // (200, 150), or the next layout would move the knob.
        knob.Transform.Position = new Vector3(400, 300, 0);
        Step(2);

        AssertNear(new Vector3(400, 300, 0), knob.Transform.Position);
        Assert.Equal(new Vector2(200, 150), knob.Require<RectTransform>().AnchoredPosition);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndSkipsHiddenMembers()
    {
        SceneObject row = Element(Root, 0, 0, 500, 60);
        row.Add(new RowLayout { Spacing = 10, Padding = 5 });
        SceneObject button = Element(row, width: 110, height: 20);
        Element(row, width: 999).SetActive(false);
        SceneObject narrow = Element(row).Add(new LayoutElement { Flexible = 1 }).SceneObject;
        SceneObject wide = Element(row).Add(new LayoutElement { Flexible = 2 }).SceneObject;

        Step();

        // Padding, two gaps and the button leave 500 - 10 - 20 - 110 = 360, shared 1 to 2 as 120
        // and 240. The hidden member takes neither width nor a gap.
        Assert.Equal(new Rect(5, 20, 110, 20), ScreenRectOf(button));
        Assert.Equal(new Rect(125, 5, 120, 50), ScreenRectOf(narrow));
        Assert.Equal(new Rect(255, 5, 240, 50), ScreenRectOf(wide));
    }

    [Fact]
    public void AFittedColumnGrowsWithItsWrappedTextInTheSameFrame()
    {
        SceneObject dialog = Element(Root, width: 200);
        dialog.Require<RectTransform>().FitsHeight = true;
        dialog.Add(new ColumnLayout { Padding = 10 });
        Text text = Element(dialog).Add(new Text { FontSize = 20, LineHeight = 1, Value = "Short" });
        Step();
        Assert.Equal(40, ScreenRectOf(dialog).Height);

        text.Value = "Something rather longer\r\nend";
        Step();

        // Three lines of 20 plus the padding of 20: the first sentence wraps once, and "\r\n"
        // counts as a single break.
        Assert.Equal(80, ScreenRectOf(dialog).Height);
        Assert.True(text.Fits);
    }

    [Fact]
    public void AGridFillsRowsWithAsManyCellsAsFit()
    {
        SceneObject grid = Element(Root, 0, 0, 250, 200);
        grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10) });
        SceneObject[] cells = [Element(grid), Element(grid), Element(grid)];

        Step();

        // Two cells and a gap take 210 of 250, and a third would need 320, so it starts the next
        // row at y = 200 - 50 - 10 - 50 = 90.
        Assert.Equal([new(0, 150), new(110, 150), new Vector2(0, 90)], cells.Select(cell => ScreenRectOf(cell).Min));
    }
}
