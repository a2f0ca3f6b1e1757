using Services.Threading;

namespace Services.Tests.Threading;

public class SdkWorkerTests
{
    [Fact]
    public void WaitIdle_ReturnsOnceEveryPostedCallbackHasRun_InOrder()
    {
        using var w = new ServiceWorld();
        using var worker = new SdkWorker("test worker", w.Context);
        var seen = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            int n = i;
            worker.Post(() =>
            {
                Thread.Sleep(20);
                lock (seen) seen.Add(n);
            });
        }
        Assert.True(worker.WaitIdle(ServiceWorld.Generous));
        lock (seen) Assert.Equal([0, 1, 2], seen);
    }

    [Fact]
    public void WaitIdle_GivesUpAfterItsTimeout_WhileACallbackIsStillRunning()
    {
        using var w = new ServiceWorld();
        using var release = new ManualResetEventSlim();
        using var worker = new SdkWorker("test worker", w.Context);
        worker.Post(() => release.Wait(ServiceWorld.Generous));
        Assert.False(worker.WaitIdle(TimeSpan.FromMilliseconds(50)));
        release.Set();
        Assert.True(worker.WaitIdle(ServiceWorld.Generous));
    }
}
