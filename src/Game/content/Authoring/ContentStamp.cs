namespace Game.Content;

/// <summary>When and how big the watched files were last seen: a change to any of them (saved, added, removed)
/// changes the stamp.</summary>
public readonly record struct ContentStamp(long Ticks, long Bytes, int Files)
{
    public static ContentStamp Of(string levelFile, string propsFolder)
    {
        long ticks = 0, bytes = 0;
        int files = 0;
        void Add(string path)
        {
            var info = new FileInfo(path);
            if (!info.Exists) return;
            ticks = unchecked(ticks * 31 + info.LastWriteTimeUtc.Ticks);
            bytes += info.Length;
            files++;
        }
        Add(levelFile);
        if (Directory.Exists(propsFolder))
        {
            var props = Directory.GetFiles(propsFolder, "*.json");
            Array.Sort(props, StringComparer.Ordinal);
            foreach (var path in props) Add(path);
        }
        return new ContentStamp(ticks, bytes, files);
    }
}
