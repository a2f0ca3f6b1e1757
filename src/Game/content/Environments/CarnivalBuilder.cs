namespace Game.Content;

public static class CarnivalBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
