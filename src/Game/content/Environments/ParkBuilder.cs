namespace Game.Content;

public static class ParkBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
