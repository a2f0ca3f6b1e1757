using System.Runtime.CompilerServices;
using Engine;

namespace Game.Content;

/// <summary>Loads level files as templates, and tells what a template holds before it is built.</summary>
public static class LevelTemplates
{
    private static readonly ConditionalWeakTable<GameObjectTemplate, LevelDefinition> Definitions = new();

    /// <summary>The template for a level file; a file with problems is reported in the log and yields none.</summary>
    public static GameObjectTemplate? Load(string path)
    {
        if (BonusLevelTemplates.IsBonusFile(path)) return BonusLevelTemplates.Load(path);
        var (level, problems) = LevelFileReader.Read(path);
        foreach (var problem in problems) Debug.LogError(problem);
        if (level is null) return null;
        var definition = new LevelDefinition(level, Path.GetFileNameWithoutExtension(path), PropLibrary.ForLevelFile(path));
        var template = new GameObjectTemplate(definition.Name, () => LevelTemplateBuilder.Build(definition));
        Definitions.Add(template, definition);
        return template;
    }

    /// <summary>The environments a level template asks for, or null when the template is not a level.</summary>
    public static IReadOnlyList<EnvironmentType>? Describe(GameObjectTemplate template) =>
        Definitions.TryGetValue(template, out var definition) ? definition.Environments : BonusLevelTemplates.Describe(template);

    /// <summary>The main timeline as its level file writes it, or null when the template is not a level.</summary>
    public static TimelineEntry? MainTimelineOf(GameObjectTemplate template) =>
        Definitions.TryGetValue(template, out var definition) ? definition.File.timelines.GetValueOrDefault(definition.File.defaultPlayable) : null;
}
