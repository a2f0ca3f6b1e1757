using System.Runtime.CompilerServices;
using Engine;

namespace Game.Content;

/// <summary>Loads level files as templates, and tells what a template holds before it is built.</summary>
public static class LevelTemplates
{
    private static readonly ConditionalWeakTable<GameObjectTemplate, LevelFile> Files = new();

    /// <summary>The template for a level file; a file with problems is reported in the log and yields none.</summary>
    public static GameObjectTemplate? Load(string path)
    {
        var (level, problems) = LevelFileReader.Read(path);
        foreach (var problem in problems) Debug.LogError(problem);
        if (level is null) return null;
        var name = Path.GetFileNameWithoutExtension(path);
        var timelines = new Dictionary<string, TimelineAsset>(StringComparer.Ordinal);
        foreach (var (timelineName, entry) in level.timelines) timelines[timelineName] = TimelineFactory.Create(level, timelineName, entry);
        var template = new GameObjectTemplate(name, () => LevelTemplateBuilder.Build(level, name, timelines));
        Files.Add(template, level);
        return template;
    }

    /// <summary>The environments a level template asks for, or null when the template is not a level.</summary>
    public static IReadOnlyList<EnvironmentType>? Describe(GameObjectTemplate template)
    {
        if (!Files.TryGetValue(template, out var file)) return null;
        var list = new List<EnvironmentType>(file.environments.Count);
        foreach (var name in file.environments) list.Add(Enum.Parse<EnvironmentType>(name));
        return list;
    }
}
