/*
 * Pins down when behaviours receive their hooks: on creation, activation, disabling, destruction
 * and within a frame. Tests build objects with Recorder components, drive them with the inherited
 * host and compare the shared Journal with the expected order. Many clear the Journal after the
 * setup, so that what remains comes from the step under test. Because hooks can run inside
 * AddComponent, the moment a label is set decides which name an entry carries.
 */
using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void Creation_CallsAwakeThenOnEnable_AndStartOnceBeforeFirstUpdate()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>().label = "a";
        // Awake ran inside AddComponent, before the label was set.
        Assert.Equal(["r.Awake", "r.OnEnable"], Journal);
        // Clearing drops the entries made under the default label, and the two frames then show
        // Start once but Update twice.
        Journal.Clear();
        host.RunFrames(2);
        Assert.Equal(1, Journal.Count(e => e == "a.Start"));
        Assert.True(Journal.IndexOf("a.Start") < Journal.IndexOf("a.Update"));
        Assert.Equal(2, Journal.Count(e => e == "a.Update"));
        Assert.True(Journal.IndexOf("a.Update") < Journal.IndexOf("a.LateUpdate"));
    }

    /// <summary>
    /// Makes a child in its first Update; the field keeps later frames from making another.
    /// </summary>
    private sealed class Spawner : MonoBehaviour
    {
        public Recorder? spawned;
        protected internal override void Update()
        {
            if (spawned is null) spawned = Make("child");
        }
    }

    /// <summary>
    /// The frame that creates the child gives it neither Start nor Update. The next one gives it
    /// both, with Start first.
    /// </summary>
    [Fact]
    public void ObjectCreatedDuringUpdate_StartsOnTheNextFrame_BeforeItsFirstUpdate()
    {
        new GameObject("s").AddComponent<Spawner>();
        host.RunFrame();
        Assert.DoesNotContain("child.Start", Journal);
        Assert.DoesNotContain("child.Update", Journal);
        host.RunFrame();
        // FixedUpdate is filtered out because fixed steps run at a different rate from frames, so
        // whether one falls in this frame is beside the point.
        var childHooks = Journal.Where(e => e.StartsWith("child.", StringComparison.Ordinal) && e != "child.FixedUpdate");
        Assert.Equal(["child.Start", "child.Update", "child.LateUpdate"], childHooks);
    }

    /// <summary>
    /// Inside a build scope hooks are held back and delivered when the scope is disposed. The woken
    /// object has been awake and started before, so it gets only OnEnable, while the fresh one gets
    /// Awake as well.
    /// </summary>
    [Fact]
    public void AnObjectSwitchedBackOnDuringABuild_EnablesItsWokenBehavioursAsTheBuildCloses()
    {
        var parent = new GameObject("p");
        Make("woken", parent.transform);
        host.RunFrame();
        parent.SetActive(false);
        Journal.Clear();
        using (runtime.BuildScope())
        {
            parent.SetActive(true);
            // Since Awake waits for the scope to close, the label is already set when it runs,
            // unlike with a plain AddComponent.
            new GameObject("fresh").AddComponent<Recorder>().label = "fresh";
            Assert.Empty(Journal);
        }
        Assert.Equal(["woken.OnEnable", "fresh.Awake", "fresh.OnEnable"], Journal);
        host.RunFrame();
        Assert.Contains("woken.Update", Journal);
        Assert.DoesNotContain("woken.Start", Journal);
    }

    /// <summary>
    /// One simulated second holds 1 / 0.02 = 50 fixed steps but 60 frames, so the two hooks must be
    /// counted apart.
    /// </summary>
    [Fact]
    public void FixedUpdate_RunsOncePerTwoHundredthsOfASecond()
    {
        Make("f");
        host.RunSeconds(1.0);
        Assert.Equal(50, Journal.Count(e => e == "f.FixedUpdate"));
        Assert.Equal(60, Journal.Count(e => e == "f.Update"));
    }

    /// <summary>
    /// Awake waits until the template's builder has returned, so values set in the builder are
    /// visible to it. The entries therefore read built and not the default label.
    /// </summary>
    [Fact]
    public void TemplateBuilder_FieldsAreSetBeforeAwake()
    {
        var template = new GameObjectTemplate("t", () =>
        {
            var go = new GameObject("t");
            go.AddComponent<Recorder>().label = "built";
            return go;
        });
        EngineObject.Instantiate(template);
        Assert.Equal(["built.Awake", "built.OnEnable"], Journal);
    }

    /// <summary>
    /// Switching the parent off reaches an active child, whose own activeSelf stays true. A child
    /// switched off by itself gets no hooks either way and stays off when the parent returns. The
    /// parent's hook comes before the child's.
    /// </summary>
    [Fact]
    public void SetActive_CascadesThroughTheHierarchy_AndRespectsChildrenSwitchedOff()
    {
        var parent = Make("p");
        var child = Make("c", parent.transform);
        var off = Make("off", parent.transform);
        off.gameObject.SetActive(false);
        host.RunFrame();
        Journal.Clear();

        parent.gameObject.SetActive(false);
        Assert.Equal(["p.OnDisable", "c.OnDisable"], Journal);
        Assert.False(child.gameObject.activeInHierarchy);
        Assert.True(child.gameObject.activeSelf);
        host.RunFrame();
        Assert.DoesNotContain("c.Update", Journal);

        Journal.Clear();
        parent.gameObject.SetActive(true);
        Assert.Equal(["p.OnEnable", "c.OnEnable"], Journal);
        Assert.False(off.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// A component added to an inactive object stays silent, which leaves time to set its fields
    /// before activation brings Awake and then OnEnable.
    /// </summary>
    [Fact]
    public void InactiveObject_AwakesOnFirstActivation()
    {
        var go = new GameObject("late");
        go.SetActive(false);
        go.AddComponent<Recorder>().label = "late";
        Assert.Empty(Journal);
        go.SetActive(true);
        Assert.Equal(["late.Awake", "late.OnEnable"], Journal);
    }

    /// <summary>
    /// The first exact comparison shows that a whole frame adds nothing after OnDisable. On
    /// enabling again OnEnable must be the first entry, and Start must not repeat, since it already
    /// ran in the first frame.
    /// </summary>
    [Fact]
    public void DisablingAComponent_StopsItsUpdate_AndReenablingCallsOnEnableAgain()
    {
        var r = Make("d");
        host.RunFrame();
        Journal.Clear();
        r.enabled = false;
        host.RunFrame();
        Assert.Equal(["d.OnDisable"], Journal);
        Journal.Clear();
        r.enabled = true;
        host.RunFrame();
        Assert.Equal("d.OnEnable", Journal[0]);
        Assert.DoesNotContain("d.Start", Journal);
        Assert.Contains("d.Update", Journal);
    }

    /// <summary>
    /// Destroy only marks the object: until the frame runs it is pending, not destroyed, and no
    /// hook has fired. The frame then removes it with its child, after which Find no longer returns
    /// it.
    /// </summary>
    [Fact]
    public void Destroy_IsDeferredToTheEndOfTheFrame_AndVisibleThroughIsDestroyed()
    {
        var r = Make("x");
        var child = Make("xc", r.transform);
        host.RunFrame();
        Journal.Clear();
        EngineObject.Destroy(r.gameObject);
        Assert.False(r.gameObject.IsDestroyed);
        Assert.True(r.gameObject.IsDestroyPending);
        Assert.Empty(Journal);
        host.RunFrame();
        Assert.True(r.gameObject.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Contains("x.OnDisable", Journal);
        Assert.Contains("x.OnDestroy", Journal);
        Assert.Contains("xc.OnDestroy", Journal);
        Assert.Null(GameObject.Find("x"));
    }

    /// <summary>
    /// A reference kept after destruction can still be used without an exception: setters do
    /// nothing, lookups give null and no further hook is recorded.
    /// </summary>
    [Fact]
    public void CallsOnADestroyedObject_AreIgnored()
    {
        var r = Make("gone");
        EngineObject.Destroy(r.gameObject);
        host.RunFrame();
        // Drops the entries the destruction itself wrote, so the final empty check covers only the
        // calls below.
        Journal.Clear();
        r.gameObject.SetActive(false);
        r.enabled = false;
        Assert.Null(r.gameObject.GetComponent<Recorder>());
        Assert.False(r.gameObject.activeInHierarchy);
        host.RunFrame();
        Assert.Empty(Journal);
    }

    /// <summary>
    /// The checks fall on both sides of the 0.5 second delay, at 0.45 and 0.55.
    /// </summary>
    [Fact]
    public void DestroyWithDelay_CommitsAfterThatManySeconds()
    {
        var r = Make("later");
        EngineObject.Destroy(r.gameObject, 0.5f);
        host.RunSeconds(0.45);
        Assert.False(r.gameObject.IsDestroyed);
        host.RunSeconds(0.1);
        Assert.True(r.gameObject.IsDestroyed);
    }

    /// <summary>
    /// An exception in one behaviour's Update must reach the log but not stop the hooks of others
    /// in the same frame.
    /// </summary>
    [Fact]
    public void ExceptionInOneHook_IsLogged_AndTheFrameGoesOn()
    {
        new GameObject("bad").AddComponent<Thrower>();
        Make("good");
        host.RunFrame();
        Assert.Contains("good.Update", Journal);
        Assert.True(log.Contains("boom"));
    }

    private sealed class Thrower : MonoBehaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
