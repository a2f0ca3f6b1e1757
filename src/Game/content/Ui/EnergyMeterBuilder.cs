/*
 * Lays out a hidden energy bar on the menu canvas and hands its changeable parts to MenuSettings,
 * which holds them from then on. Cells, value text and timer are placed from the meter's left edge
 * using FirstCellX and CellStep, so changing either constant moves them together. The two video
 * buttons are placed from the right edge and call MenuSettings directly.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The energy meter of the menu canvas: a bolt, ten cells (light within capacity, dark beyond it, each with a golden
/// filled mark), the stock/capacity text, the countdown to the next cell and two video buttons, one for a cell and one
/// for a larger capacity. Hidden until the energy feature is on.
/// </summary>
public static class EnergyMeterBuilder
{
    public const string MeterName = "EnergyMeter";
    public const int CellCount = 10;

    private static readonly Vector2 CellSize = new(38, 64);
    /// <summary>
    /// Distance from one cell to the next; with cells 38 wide this leaves a gap of 6.
    /// </summary>
    private const float CellStep = 44f;
    /// <summary>
    /// Cell i sits at 112 + 44 * i, so the ten cells run from 112 to 508.
    /// </summary>
    private const float FirstCellX = 112f;
    /// <summary>
    /// Every cell is built in this colour; OpenCell is only handed to the menu as its activeColor.
    /// </summary>
    private static readonly Color LockedCell = Color.FromHex("#4A3F66");
    private static readonly Color OpenCell = Color.FromHex("#FFF7E8").WithAlpha(0.9f);

    public static void Build(Transform canvas, MenuSettings menu)
    {
        var meter = UiKit.Node(canvas, MeterName, new Vector2(0.5f, 0.885f), new Vector2(820, 150));
        UiKit.Panel(meter, Palette.Ink.WithAlpha(0.85f), 60f).raycastTarget = false;
        UiKit.Icon(meter.transform, "Bolt", new Vector2(0f, 0.6f), new Vector2(84, 84), new Vector2(62, 0), "Icons/ui/energy");

        menu.activeColor = OpenCell;
        menu.eneryParent = new GameObject[CellCount];
        for (int i = 0; i < CellCount; i++) menu.eneryParent[i] = Cell(meter.transform, i);

        // The text lands at 112 + 440 + 42 = 594, just past the last cell, and shifts with the
        // cell count.
        menu.energyValue = UiKit.Label(meter.transform, "Value", "5/5", 50f, Color.white, new Vector2(0f, 0.6f), new Vector2(120, 70),
            new Vector2(FirstCellX + CellCount * CellStep + 42, 0));

        // 4.5 steps is the middle of ten cells: 112 + 198 = 310, halfway between 112 and 508. The
        // 4.5 does not follow CellCount.
        var timer = UiKit.Node(meter.transform, "TimerUI", new Vector2(0f, 0.18f), new Vector2(440, 44), new Vector2(FirstCellX + 4.5f * CellStep, 0));
        UiKit.Label(timer.transform, "Caption", "NEXT", 32f, Palette.Gold, new Vector2(0.22f, 0.5f), new Vector2(140, 44), Vector2.Zero);
        menu.autoTimerText = UiKit.Label(timer.transform, "Time", "00:00:00", 34f, Color.white, new Vector2(0.6f, 0.5f), new Vector2(220, 44), Vector2.Zero);
        timer.SetActive(false);
        menu.timerUI = timer;

        // Negative offsets count back from the right edge. The two are 94 apart and 86 wide, so 8
        // remains between them.
        VideoButton(meter.transform, "AddEnergy", "+1", new Vector2(-150, 0), Palette.Green, menu.AddEnergyViaVideo);
        VideoButton(meter.transform, "AddCapacity", "MAX", new Vector2(-56, 0), Palette.Purple, menu.AddMaxEnergy);

        meter.SetActive(false);
        menu.energyBar = meter;
    }

    /// <summary>
    /// Returns the outer cell, whose "Fill" child is the golden mark. The mark starts inactive, so
    /// a new cell looks locked and empty.
    /// </summary>
    private static GameObject Cell(Transform meter, int index)
    {
        var cell = UiKit.Node(meter, "Cell" + index, new Vector2(0f, 0.6f), CellSize, new Vector2(FirstCellX + index * CellStep, 0));
        UiKit.Panel(cell, LockedCell, 10f).raycastTarget = false;
        // Ten less than the cell in both directions, so a 5 wide border of the cell colour stays
        // visible around the mark.
        var mark = UiKit.Panel(cell.transform, "Fill", new Vector2(0.5f, 0.5f), CellSize - new Vector2(10, 10), Vector2.Zero, Palette.Gold, 7f);
        mark.raycastTarget = false;
        mark.gameObject.SetActive(false);
        return cell;
    }

    private static void VideoButton(Transform meter, string name, string caption, Vector2 offset, Color color, Action onClick)
    {
        var button = UiKit.Button(meter, name, caption, new Vector2(1f, 0.5f), new Vector2(86, 86), offset, color, onClick, 34f);
        var badge = UiKit.Node(button.transform, "Video", new Vector2(0.85f, 0.85f), new Vector2(40, 40));
        UiKit.Panel(badge, Color.white, 20f).raycastTarget = false;
        UiKit.Icon(badge.transform, "Icon", new Vector2(0.5f, 0.5f), new Vector2(30, 30), Vector2.Zero, "Icons/ui/video");
    }
}
