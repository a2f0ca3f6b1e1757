namespace Game.Content;

public static class MarketBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
