/*
 * Carries the start-up settings that the Runtime constructor reads once, putting a
 * MemoryKeyValueStore or a RecordingUrlOpener in place of a null store or opener.
 */
namespace Engine;

public sealed class RuntimeOptions
{
    public IKeyValueStore? Store { get; init; }
    public int Seed { get; init; }
    public string DataDirectory { get; init; } = "";
    public ApplicationInfo App { get; init; } = new();
    public IUrlOpener? UrlOpener { get; init; }
    public bool IsHeadless { get; init; } = true;
    public int ScreenWidth { get; init; } = Screen.ReferenceWidth;
    public int ScreenHeight { get; init; } = Screen.ReferenceHeight;
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];
}
