/*
 * Install scans the levels, then gives the runtime's resources two providers: one reads the
 * content folder through the loaders added here, the other serves what is built in code. The
 * fallbacks, the scenes and the stored quality setting follow.
 */
using Engine;
using Game.Content;

namespace Game;

/// <summary>Everything the game registers in a fresh runtime: where content comes from and which scenes exist.</summary>
public static class GameInstaller
{
    public const string ProductName = "Prank Boss";
    public const string Identifier = "com.foundersstudio.prankboss";

    public static void Install(Runtime runtime, string contentRoot)
    {
        LevelCatalogue.Scan(contentRoot);
        var content = new ContentFolderProvider(contentRoot);
        ContentFolders.Map(content);
        content.AddLoader([".json"], GameData.LoadFile);
        content.AddLoader([".json"], LevelTemplates.Load);
        content.AddLoader([".json"], CatalogueFileReader.LoadDresses);
        content.AddLoader([".json"], CatalogueFileReader.LoadRoom);
        content.AddLoader([".json"], PropLibrary.LoadFile);
        ContentLoaders.Register(content);
        runtime.Resources.AddProvider(content);
        // The toast's template is made by ToastBuilder, not read from a file, so it is registered
        // by path and loads like any other resource.
        var templates = new RegisteredResources();
        templates.Register(Toast.TemplatePath, ToastBuilder.Template);
        runtime.Resources.AddProvider(templates);
        ContentLoaders.RegisterFallbacks(runtime.Resources);
        SceneCatalog.Register(runtime.Scenes);
        Settings.ApplyStoredQuality(runtime);
    }
}
