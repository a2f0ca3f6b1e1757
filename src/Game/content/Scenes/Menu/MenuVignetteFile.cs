namespace Game.Content;

/// <summary>The main menu's background vignette as written in content/menu/MainMenuVignette.json: the props of
/// its little set, and its cuts (timelines in the level format) that Tovrin plays, each ending with "NextCut".</summary>
public sealed class MenuVignetteFile
{
    public List<PropEntry> props = new();
    public List<string> opening = new();
    public List<string> cuts = new();
    public Dictionary<string, TimelineEntry> timelines = new();
}
