using Engine;

namespace Game;

/// <summary>The screens the success panel opens over itself: the chest screen after the gift reward.</summary>
public sealed partial class HUD
{
    /// <summary>The chest screen's template; a fresh screen is built each time the gift is opened.</summary>
    public GameObjectTemplate? chestScreen;

    /// <summary>Opens the chest screen over the success panel; it closes itself with its no-thanks button.</summary>
    public ChestManager? OpenChestScreen()
    {
        if (chestScreen is null) return null;
        return Instantiate(chestScreen).GetComponent<ChestManager>();
    }
}
