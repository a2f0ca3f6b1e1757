namespace Game.Content;

public static class PyramidsBuilder
{
    public static void Build(EnvironmentSite site)
    {
    }
}
