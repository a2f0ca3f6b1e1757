using Engine;

namespace Game.Content;

/// <summary>
/// Builds the persistent menu canvas during the splash's wait, so the splash shows as soon as the window opens: from
/// its second frame one bonus level file a frame is read (the level grid shows only the bonus levels that load), then
/// the canvas is built. Short steps keep the splash moving and its wait on time. The canvas lies hidden under the
/// splash, its coin counter switched off until the menu shows it.
/// </summary>
public sealed class MenuCanvasWarmer : MonoBehaviour
{
    private int _step = -1;

    protected override void Update()
    {
        // The first frame only shows the splash.
        if (++_step == 0) return;
        int bonusLevels = GameData.Data?.totalBonusLevels ?? 0;
        if (_step <= bonusLevels)
        {
            BonusLevelTemplates.Exists(_step - 1);
            return;
        }
        PersistentObjects.EnsureMenuCanvas();
        GameObject.Find(MenuCanvasBuilder.CoinsPath)?.SetActive(false);
        enabled = false;
    }
}
