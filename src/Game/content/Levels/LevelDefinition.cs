using Engine;

namespace Game.Content;

/// <summary>A checked level file with everything that does not change between instances worked out once: the
/// enumeration values it names, its timeline assets and its prop kinds.</summary>
public sealed class LevelDefinition
{
    public LevelDefinition(LevelFile file, string name, PropLibrary props)
    {
        File = file;
        Name = name;
        Props = props;
        Dress = Enum.Parse<DressTypes>(file.dressType);
        Environments = file.environments.ConvertAll(Enum.Parse<EnvironmentType>);
        SkipDress = file.skipDress.ConvertAll(Enum.Parse<DressTypes>);
        foreach (var (timelineName, entry) in file.timelines)
        {
            Timelines[timelineName] = TimelineFactory.Create(file, timelineName, entry);
            KeyedReferences[timelineName] = entry.references.ConvertAll(Enum.Parse<ReferenceNames>).ToArray();
        }
    }

    public LevelFile File { get; }
    public string Name { get; }

    /// <summary>Where the level's prop kinds come from.</summary>
    public PropLibrary Props { get; }
    public DressTypes Dress { get; }
    public IReadOnlyList<EnvironmentType> Environments { get; }
    public IReadOnlyList<DressTypes> SkipDress { get; }
    public Dictionary<string, TimelineAsset> Timelines { get; } = new(StringComparer.Ordinal);

    /// <summary>Per timeline, the shared props its tracks bind by name when its director starts.</summary>
    public Dictionary<string, ReferenceNames[]> KeyedReferences { get; } = new(StringComparer.Ordinal);
}
