/*
 * Checks where grid, horizontal and vertical layout groups place their children, and how a size
 * fitter follows the result. Tests pin the container to the screen's top left with a known size,
 * set the layout, run a frame and then read the children's screen rectangles. Layout is worked out
 * during the frame, so a changed setting needs another one before positions are read. Screen y
 * grows downwards, so later rows have larger values.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// The container is 1000x500 with left padding 5 and top padding 7. A column step is 200 + 10 =
    /// 210 and a row step 100 + 20 = 120. Children start at 50x50, so the 200x100 rectangles
    /// expected later can only come from cellSize.
    /// </summary>
    private static GridLayoutGroup Grid(UIScene scene, int children)
    {
        var panel = scene.Panel("Grid", null, Vector2.Zero);
        UIScene.PlaceTopLeft(panel.rectTransform, Vector2.Zero, new Vector2(1000, 500));
        var grid = panel.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(200, 100);
        grid.spacing = new Vector2(10, 20);
        grid.padding = new RectOffset(5, 0, 7, 0);
        for (int i = 0; i < children; i++) scene.Panel("Cell" + i, panel.transform, new Vector2(50, 50));
        return grid;
    }

    /// <summary>
    /// Flexible fits four columns, since 5 + 4 * 200 + 3 * 10 = 835 while a fifth would need 1045;
    /// child 3 is at 5 + 630 and child 4 wraps to y 127. Centring two columns, 410 wide, in the
    /// remaining 995 adds 292.5. With the lower left corner, five children make three rows and
    /// child 0 takes the last one, 7 + 240. The vertical axis fills columns first, so child 3 is
    /// second in the second column.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.Flexible, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft, 3, 635f, 7f)]
    [InlineData(GridLayoutGroup.Constraint.Flexible, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft, 4, 5f, 127f)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft, 3, 215f, 127f)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperCenter, 0, 297.5f, 7f)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft, 0, 215f, 7f)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft, 0, 5f, 247f)]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, TextAnchor.UpperLeft, 3, 215f, 127f)]
    public void GridCells_ArePlacedByConstraintCornerAndAlignment(GridLayoutGroup.Constraint constraint, GridLayoutGroup.Corner corner,
        GridLayoutGroup.Axis axis, TextAnchor alignment, int child, float x, float y)
    {
        var scene = new UIScene();
        var grid = Grid(scene, 5);
        grid.constraint = constraint;
        // Has no influence on the Flexible rows, whose column count comes from the container's
        // width.
        grid.constraintCount = 2;
        grid.startCorner = corner;
        grid.startAxis = axis;
        grid.childAlignment = alignment;

        scene.Frame();

        var cell = (RectTransform)grid.transform.GetChild(child);
        Assert.Equal(new RectF(x, y, 200, 100), cell.ScreenRect);
    }

    /// <summary>
    /// Child 1 moves into the first cell at x 5; had the hidden child kept its place, it would be
    /// at 215.
    /// </summary>
    [Fact]
    public void InactiveChildren_TakeNoCell()
    {
        var scene = new UIScene();
        var grid = Grid(scene, 3);
        grid.transform.GetChild(0).gameObject.SetActive(false);

        scene.Frame();

        Assert.Equal(5f, ((RectTransform)grid.transform.GetChild(1)).ScreenRect.x);
    }

    [Fact]
    public void EditedPadding_IsLaidOutAgain()
    {
        var scene = new UIScene();
        var grid = Grid(scene, 1);
        // This first frame lays the grid out with top padding 7, so the later check proves a
        // second layout and not just the initial one.
        scene.Frame();

        var padding = grid.padding;
        padding.top = 20;
        grid.padding = padding;
        scene.Frame();

        Assert.Equal(20f, ((RectTransform)grid.transform.GetChild(0)).ScreenRect.y);
    }

    /// <summary>
    /// Only the height is fitted. The width stays 1000, which keeps four cells in a row, and the
    /// height changes from the 500 set by Grid to what the rows need.
    /// </summary>
    [Fact]
    public void ContentSizeFitter_GrowsTheContentToItsRows()
    {
        var scene = new UIScene();
        var grid = Grid(scene, 9);
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        scene.Frame();

        // Four cells a row: three rows of 100 with two gaps of 20, plus the top padding.
        Assert.Equal(7 + 300 + 40, grid.rectTransform.ScreenRect.height);
    }

    /// <summary>
    /// Without expansion the children keep their width of 100 and step by 110. With it, 1000 less
    /// 20 padding and 20 spacing leaves 960, or 320 for each of the three, so the step is 330.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 120f, 230f)]
    [InlineData(true, 10f, 340f, 670f)]
    public void HorizontalLayout_PlacesChildrenInARow(bool expand, float first, float second, float third)
    {
        var scene = new UIScene();
        var row = scene.Panel("Row", null, Vector2.Zero);
        UIScene.PlaceTopLeft(row.rectTransform, Vector2.Zero, new Vector2(1000, 200));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.padding = new RectOffset(10, 10, 0, 0);
        layout.spacing = 10;
        layout.childControlWidth = expand;
        layout.childForceExpandWidth = expand;
        layout.childForceExpandHeight = false;
        for (int i = 0; i < 3; i++) scene.Panel("Item" + i, row.transform, new Vector2(100, 50));

        scene.Frame();

        float[] expected = [first, second, third];
        for (int i = 0; i < 3; i++) Assert.Equal(expected[i], ((RectTransform)row.transform.GetChild(i)).ScreenRect.x, 3);
    }

    [Fact]
    public void VerticalLayout_StacksChildrenDownwards()
    {
        var scene = new UIScene();
        var column = scene.Panel("Column", null, Vector2.Zero);
        UIScene.PlaceTopLeft(column.rectTransform, new Vector2(0, 100), new Vector2(300, 1000));
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 25;
        // The column is far taller than its three children; forced expansion would share out the
        // spare height and move them off the plain 80 + 25 step.
        layout.childForceExpandHeight = false;
        for (int i = 0; i < 3; i++) scene.Panel("Item" + i, column.transform, new Vector2(300, 80));

        scene.Frame();

        Assert.Equal(100f + 2 * (80 + 25), ((RectTransform)column.transform.GetChild(2)).ScreenRect.y);
    }
}
