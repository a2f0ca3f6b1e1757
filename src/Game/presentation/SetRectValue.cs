using System.Numerics;
using Engine;

namespace Game;

/// <summary>A level and the anchored y of the level list's content that brings it into view.</summary>
public readonly record struct LevelRectData(int levelNo, int yPosition);

/// <summary>Fits the level grid to the screen's aspect and scrolls the level list to the player's progress each
/// time the grid is shown.</summary>
public sealed class SetRectValue : MonoBehaviour
{
    public GridLayoutGroup? gridLayout;
    public RectTransform? levelsContent;
    public LevelRectData[] positionData = [];
    public Vector2 gridSize;
    public RectOffset? padding;
    public int topPadding;
    public bool CanChangeCellSize = true;

    public float refRatio => 1.7777778f;

    public float currentRatio => Screen.height > 0 ? (float)Screen.width / Screen.height : 0.5625f;

    public float ratio => currentRatio * 1.7777778f;

    protected override void Awake()
    {
        if (gridLayout is null) return;
        gridSize = gridLayout.cellSize;
        padding = gridLayout.padding;
        topPadding = padding.top;
    }

    protected override void OnEnable()
    {
        int unlocked = PlayerPrefs.GetInt(Userprefs.LastUnlockedKey, 0);
        foreach (var entry in positionData)
        {
            if (entry.levelNo <= unlocked) continue;
            if (levelsContent is not null) levelsContent.anchoredPosition = new Vector2(0f, entry.yPosition);
            break;
        }
        SetGridSize();
    }

    public void SetGridSize()
    {
        if (gridLayout is null) return;
        float s = Math.Clamp(currentRatio * 1.7777778f * 1.1f, 0.8f, 1f);
        gridLayout.cellSize = gridSize * s;
        CanChangeCellSize = false;
        var offset = padding ?? gridLayout.padding;
        offset.top = (int)(s * topPadding * 0.8f);
        gridLayout.padding = offset;
    }
}
