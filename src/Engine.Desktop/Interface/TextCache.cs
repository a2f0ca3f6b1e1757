namespace Engine.Desktop;

/// <summary>
/// What drawing a text needs, kept per text element: its characters as codepoints (decoded again only when the
/// text's version changes) and its layout (redone only when the characters, the font, the size, the box or the
/// alignment change). Elements not drawn for a while are forgotten.
/// </summary>
internal sealed class TextCache
{
    internal sealed class Entry
    {
        public int Version = -1;
        public int[] Codepoints = new int[16];
        public int Length;
        public readonly TextLayout Layout = new();
        public SdfFont? Font;
        public TextLayoutSettings Settings;
        public bool LayoutValid;
        public int LastFrame;
    }

    private const int ForgetAfterFrames = 600;
    private const int SpareEntries = 64;
    private readonly Dictionary<Text, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    // Forgotten entries with their arrays, for the texts drawn next (a level's labels come and go with each level).
    private readonly Stack<Entry> _spare = new(SpareEntries);
    private int _frame;

    public void BeginFrame()
    {
        _frame++;
        if (_frame % ForgetAfterFrames != 0) return;
        foreach (var (text, entry) in _entries)
        {
            if (_frame - entry.LastFrame <= ForgetAfterFrames && !text.IsDestroyed) continue;
            _entries.Remove(text);
            if (_spare.Count >= SpareEntries) continue;
            entry.Version = -1;
            entry.Font = null;
            entry.LayoutValid = false;
            _spare.Push(entry);
        }
    }

    public Entry Get(Text text, SdfFont font, in TextLayoutSettings settings)
    {
        if (!_entries.TryGetValue(text, out var entry))
        {
            entry = _spare.TryPop(out var spare) ? spare : new Entry();
            _entries.Add(text, entry);
        }
        entry.LastFrame = _frame;
        if (entry.Version != text.Version)
        {
            entry.Version = text.Version;
            entry.Length = Codepoints.Decode(text.Chars, ref entry.Codepoints);
            entry.LayoutValid = false;
        }
        if (!entry.LayoutValid || entry.Font != font || entry.Settings != settings)
        {
            entry.Font = font;
            entry.Settings = settings;
            entry.Layout.Build(entry.Codepoints.AsSpan(0, entry.Length), font, settings);
            entry.LayoutValid = true;
        }
        return entry;
    }
}
