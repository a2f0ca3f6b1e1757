namespace Game.Content;

public static class AirportBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
