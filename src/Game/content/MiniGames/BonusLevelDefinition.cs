/*
 * Turns the strings of a level file into enum values and a prebuilt intro timeline, which the
 * template's build callback then reuses for each instance.
 */
using Engine;

namespace Game.Content;

/// <summary>A checked bonus level file with what does not change between instances worked out once.</summary>
public sealed class BonusLevelDefinition
{
    public BonusLevelDefinition(BonusLevelFile file, string name, PropLibrary props)
    {
        Props = props;
        File = file;
        Name = name;
        // Enum.Parse throws on an unknown name, so the constructor relies on BonusLevelFileReader
        // having checked dressType, environments and music beforehand.
        Dress = Enum.Parse<DressTypes>(file.dressType);
        Environments = file.environments.ConvertAll(Enum.Parse<EnvironmentType>);
        Music = Enum.Parse<Vorlund.SoundNames>(file.music);
        if (file.intro is not null) Intro = TimelineFactory.Create(new LevelFile(), "Intro", file.intro);
    }

    public BonusLevelFile File { get; }
    public string Name { get; }
    public DressTypes Dress { get; }
    public IReadOnlyList<EnvironmentType> Environments { get; }
    public Vorlund.SoundNames Music { get; }
    public TimelineAsset? Intro { get; }
    public PropLibrary Props { get; }
}
