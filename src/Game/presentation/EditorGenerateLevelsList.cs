/*
 * Writes each button's position in allLevels, counted from 1, into its object name, label and
 * LevelUI, so the array order decides the level numbers.
 */
using Engine;

namespace Game;

/// <summary>Authoring tool: names and numbers the level buttons of the level grid in order.</summary>
public sealed class EditorGenerateLevelsList : MonoBehaviour
{
    public int totalLevels;
    public int bonusLevelsIndex;
    public int CommingSoonCount;
    public int totalBonusLevels;
    public GameObject? BG1;
    public GameObject? BG2;
    public GameObject? LevelPrefab;
    public GameObject[] allLevels = [];

    public void RenameLevels()
    {
        for (int i = 0; i < allLevels.Length; i++)
        {
            var button = allLevels[i];
            // A skipped entry still uses up its number: with the third empty, the next button is
            // Level_4.
            if (button is null || button.IsDestroyed) continue;
            button.name = "Level_" + (i + 1);
            if (button.transform.childCount > 0 && button.transform.GetChild(0).GetComponentInChildren<Text>(true) is { } label) label.text = (i + 1).ToString();
            if (button.GetComponent<LevelUI>() is { } ui) ui.level = i + 1;
        }
    }
}
