using App.Cli;
using Engine;

namespace App;

/// <summary>Chooses the window or the headless host.</summary>
public static class HostFactory
{
    public static IDisposableHost Create(Runtime runtime, LaunchOptions options) =>
        new HeadlessHostAdapter(new HeadlessHost(runtime));
}

public interface IDisposableHost : IGameHost, IDisposable;

internal sealed class HeadlessHostAdapter(HeadlessHost inner) : IDisposableHost
{
    public Runtime Runtime => inner.Runtime;
    public double FrameSeconds => inner.FrameSeconds;
    public bool RunFrame() => inner.RunFrame();
    public void Dispose() { }
}
