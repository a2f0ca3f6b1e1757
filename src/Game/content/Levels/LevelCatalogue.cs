namespace Game.Content;

/// <summary>How many level templates the content holds.</summary>
public static class LevelCatalogue
{
    public const int RegularLevelCount = 3;
}
