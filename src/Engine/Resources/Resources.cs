namespace Engine;

public static class Resources
{
    /// <summary>The asset at <paramref name="path"/>, or null when no provider has it.</summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Resources.Load<T>(path);

    public static void UnloadUnusedAssets() => Runtime.Current.Resources.UnloadUnusedAssets();
}
