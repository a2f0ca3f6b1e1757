/*
 * Derives a grid shape from the number of laid-out children and the available size, then gives
 * each child the same cell size, ignoring the child's own. Arrange and PreferredSize both go
 * through GridFor and Required, so for the same size and children they agree on columns, rows and
 * extent. A fixed constraint sets one count directly; otherwise the start axis decides which count
 * is fitted to the room, and the other follows by rounding up.
 */
using System.Numerics;

namespace Engine;

/// <summary>Places children in cells of one size, row by row (or column by column) from a start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }
    public Corner startCorner { get; set; } = Corner.UpperLeft;
    public Axis startAxis { get; set; } = Axis.Horizontal;
    public Constraint constraint { get; set; } = Constraint.Flexible;
    public int constraintCount { get; set; } = 2;

    /// <summary>Columns and rows for <paramref name="count"/> children in a rectangle of the given size.</summary>
    public (int Columns, int Rows) GridFor(int count, Vector2 size)
    {
        // Without this exit the flexible branches would clamp to a range of 1 to 0, which throws.
        if (count == 0) return (0, 0);
        int fixedCount = Math.Max(1, constraintCount);
        int columns, rows;
        if (constraint == Constraint.FixedColumnCount)
        {
            columns = Math.Min(fixedCount, count);
            rows = Ceil(count, fixedCount);
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            rows = Math.Min(fixedCount, count);
            columns = Ceil(count, fixedCount);
        }
        else if (startAxis == Axis.Horizontal)
        {
            // At least one column even when no cell fits, and no more than there are children, so
            // alignment sees no empty columns. Width 320 with cells of 100 and gaps of 10 gives 3.
            columns = Math.Clamp(Fit(size.X - padding.horizontal, cellSize.X, spacing.X), 1, count);
            rows = Ceil(count, columns);
        }
        else
        {
            rows = Math.Clamp(Fit(size.Y - padding.vertical, cellSize.Y, spacing.Y), 1, count);
            columns = Ceil(count, rows);
        }
        return (columns, rows);
    }

    internal override void Arrange(Vector2 size)
    {
        int count = LaidOutChildCount();
        if (count == 0) return;
        var (columns, rows) = GridFor(count, size);
        var required = Required(columns, rows);
        float startX = padding.left + (size.X - padding.horizontal - required.X) * childAlignment.HorizontalFraction();
        float startY = padding.top + (size.Y - padding.vertical - required.Y) * childAlignment.VerticalFraction();
        bool horizontalFirst = startAxis == Axis.Horizontal;
        var t = transform;
        int index = 0;
        for (int i = NextLaidOut(0); i >= 0; i = NextLaidOut(i + 1), index++)
        {
            // With 3 columns filled row by row, index 3 gives x 0, y 1; an upper-right start then
            // mirrors x to 2.
            int x = horizontalFirst ? index % columns : index / rows;
            int y = horizontalFirst ? index / columns : index % rows;
            if (startCorner is Corner.UpperRight or Corner.LowerRight) x = columns - 1 - x;
            if (startCorner is Corner.LowerLeft or Corner.LowerRight) y = rows - 1 - y;
            var topLeft = new Vector2(startX + x * (cellSize.X + spacing.X), startY + y * (cellSize.Y + spacing.Y));
            Place((RectTransform)t.GetChild(i), topLeft, cellSize);
        }
    }

    internal override Vector2 PreferredSize(Vector2 size)
    {
        int count = LaidOutChildCount();
        var (columns, rows) = GridFor(count, size);
        return Required(columns, rows) + new Vector2(padding.horizontal, padding.vertical);
    }

    private Vector2 Required(int columns, int rows) => new(
        columns <= 0 ? 0f : columns * cellSize.X + (columns - 1) * spacing.X,
        rows <= 0 ? 0f : rows * cellSize.Y + (rows - 1) * spacing.Y);

    /// <summary>
    /// n cells need only n - 1 gaps, so one gap is added before dividing; the 0.001 keeps an exact
    /// fit from rounding down. A step of zero or less cannot be divided by sensibly and counts as
    /// one cell.
    /// </summary>
    private static int Fit(float available, float cell, float gap) =>
        cell + gap <= 0f ? 1 : (int)MathF.Floor((available + gap + 0.001f) / (cell + gap));

    private static int Ceil(int a, int b) => (a + b - 1) / b;
}
