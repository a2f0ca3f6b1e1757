namespace Engine.Desktop;

/// <summary>Turns an asset's file path into one on disk: absolute paths stand, others are looked up under the content root.</summary>
internal sealed class ContentPaths(string? contentRoot)
{
    public string? Root { get; } = contentRoot;

    public string Resolve(string path)
    {
        if (Path.IsPathRooted(path)) return path;
        if (Root is not null)
        {
            var underRoot = Path.Combine(Root, path);
            if (File.Exists(underRoot)) return underRoot;
        }
        return Path.GetFullPath(path);
    }
}
