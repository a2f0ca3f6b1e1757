namespace Game.Content;

public static class AeroplaneBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
