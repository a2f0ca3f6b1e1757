using System.Runtime.CompilerServices;
using Engine;

namespace Game.Content;

/// <summary>Loads bonus level files as templates, and tells which bonus indices have a template that loads.</summary>
public static class BonusLevelTemplates
{
    public const string Folder = "levels-bonus";

    private static readonly ConditionalWeakTable<GameObjectTemplate, BonusLevelDefinition> Definitions = new();
    private static readonly Dictionary<int, bool> Availability = new();

    static BonusLevelTemplates() => Runtime.RegisterStaticReset(Availability.Clear);

    public static bool IsBonusFile(string path) =>
        string.Equals(Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(path))), Folder, StringComparison.Ordinal);

    /// <summary>The template for a bonus level file; a file with problems is reported in the log and yields none.</summary>
    public static GameObjectTemplate? Load(string path)
    {
        var (level, problems) = BonusLevelFileReader.Read(path);
        foreach (var problem in problems) Debug.LogError(problem);
        if (level is null) return null;
        var definition = new BonusLevelDefinition(level, "LevelsBonus" + Path.GetFileNameWithoutExtension(path), PropLibrary.ForLevelFile(path));
        var template = new GameObjectTemplate(definition.Name, () => BonusLevelBuilder.Build(definition));
        Definitions.Add(template, definition);
        return template;
    }

    public static IReadOnlyList<EnvironmentType>? Describe(GameObjectTemplate template) =>
        Definitions.TryGetValue(template, out var definition) ? definition.Environments : null;

    /// <summary>Whether bonus index <paramref name="index"/> has a template that loads; asked once per runtime.</summary>
    public static bool Exists(int index)
    {
        if (index < 0) return false;
        if (!Availability.TryGetValue(index, out bool exists))
        {
            exists = Resources.Load<GameObjectTemplate>(MiniGameController.ResourcePrefix + index) is not null;
            Availability[index] = exists;
        }
        return exists;
    }
}
