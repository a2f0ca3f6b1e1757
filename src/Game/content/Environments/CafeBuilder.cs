namespace Game.Content;

public static class CafeBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
