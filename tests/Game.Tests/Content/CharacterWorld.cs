using Engine;
using Game.Content;

namespace Game.Tests.Content;

/// <summary>A fresh runtime on tenth-of-a-second frames with the boss built at the origin.</summary>
internal sealed class CharacterWorld : IDisposable
{
    public const double Frame = 0.1;

    public CharacterWorld()
    {
        Runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = [Log] });
        Host = new HeadlessHost(Runtime, Frame);
        Boss = CharacterKit.BuildBoss(null);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public BossRig Boss { get; }
    public MemoryLogSink Log { get; } = new();

    /// <summary>The objects of <paramref name="items"/> that are switched on, by name.</summary>
    public static List<string> Shown(GameObject[] items)
    {
        var shown = new List<string>();
        foreach (var item in items)
            if (item.activeSelf) shown.Add(item.name);
        return shown;
    }

    public void Dispose() => Runtime.Dispose();
}
