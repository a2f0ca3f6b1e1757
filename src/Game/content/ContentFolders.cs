/*
 * Fills the caller's provider with pairs of path prefix and folder name, so code can ask by prefix
 * while a folder's name on disk is settled here.
 */
using Engine;

namespace Game.Content;

/// <summary>Which content folder each resource path prefix reads from.</summary>
public static class ContentFolders
{
    public static void Map(ContentFolderProvider provider)
    {
        provider.MapFolder("Levels", "levels");
        provider.MapFolder("LevelsBonus", "levels-bonus");
        provider.MapFolder("Props", PropLibrary.FolderName);
        provider.MapFolder("Icons", "icons");
        // This prefix and Unlockable read from subfolders of the Icons folder, so renaming that
        // folder means changing all three mappings.
        provider.MapFolder("MiniGameIcon", "icons/minigames");
        provider.MapFolder("Unlockable", "icons/unlockable");
        provider.MapFolder("Sounds", "sounds");
        provider.MapFolder("Catalogues", "catalogues");
        provider.MapFolder("Fonts", "fonts");
    }
}
