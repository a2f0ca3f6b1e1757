/*
 * Checks calls scheduled by method name: when they fire, how they repeat and what cancels them.
 * The tests schedule on a Recorder and, where timing matters, advance the host's time and compare
 * the invoked counter, with IsInvoking showing whether a call is still pending.
 */
using Engine;

namespace Engine.Tests.Core;

public class TimedCallTests : EngineTest
{
    [Fact]
    public void Invoke_CallsTheMethodByNameAfterTheDelay()
    {
        var r = Make("t");
        r.Invoke(nameof(Recorder.Ping), 0.5f);
        Assert.True(r.IsInvoking(nameof(Recorder.Ping)));
        host.RunSeconds(0.45);
        Assert.Equal(0, r.invoked);
        // Brings the total to 0.55 s, past the 0.5 s delay that 0.45 s fell short of.
        host.RunSeconds(0.1);
        Assert.Equal(1, r.invoked);
        Assert.False(r.IsInvoking());
    }

    [Fact]
    public void CancelInvoke_ByName_LeavesOthers_AndCancelAll_ClearsEverything()
    {
        var r = Make("c");
        r.Invoke(nameof(Recorder.Ping), 0.1f);
        r.Invoke(nameof(Recorder.Pong), 0.1f);
        r.CancelInvoke(nameof(Recorder.Ping));
        Assert.False(r.IsInvoking(nameof(Recorder.Ping)));
        Assert.True(r.IsInvoking());
        r.CancelInvoke();
        Assert.False(r.IsInvoking());
        host.RunSeconds(0.5);
        Assert.Equal(0, r.invoked);
    }

    [Fact]
    public void InvokeRepeating_RepeatsAtTheRate_UntilTheObjectIsDeactivated()
    {
        var r = Make("rep");
        r.InvokeRepeating(nameof(Recorder.Ping), 0.1f, 0.25f);
        host.RunSeconds(0.85);
        Assert.Equal(4, r.invoked); // 0.1, 0.35, 0.6, 0.85
        // Deactivating drops the schedule itself, so the further second adds no calls.
        r.gameObject.SetActive(false);
        Assert.False(r.IsInvoking());
        host.RunSeconds(1);
        Assert.Equal(4, r.invoked);
    }

    [Fact]
    public void Invoke_OfAnUnknownMethod_IsLogged()
    {
        var r = Make("u");
        r.Invoke("NoSuchMethod", 0f);
        // This name does exist on Recorder, yet it is refused and logged like the missing one,
        // with nothing left pending.
        r.Invoke(nameof(Recorder.CountFrames), 0f);
        Assert.True(log.Contains("NoSuchMethod"));
        Assert.True(log.Contains("CountFrames"));
        Assert.False(r.IsInvoking());
    }
}
