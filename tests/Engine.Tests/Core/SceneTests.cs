/*
 * Checks how scenes replace one another, using three scenes registered by name and build index,
 * each making one object. Requests made through SceneManager take effect when the host runs a
 * frame, while LoadNow switches at once, so the order of request, RunFrame and assertion matters.
 * The runtime, host, log and Journal are inherited, and the constructor leaves the start scene
 * active for the test bodies.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class SceneTests : EngineTest
{
    public SceneTests()
    {
        runtime.Scenes.Register(new SceneDefinition("Start", 0, () => Make("startThing")));
        runtime.Scenes.Register(new SceneDefinition("MainMenu", 1, () => Make("menuThing")));
        runtime.Scenes.Register(new SceneDefinition("GamePlay", 2, () => Make("gameThing")));
        runtime.Scenes.LoadNow(0);
    }

    [Fact]
    public void LoadScene_ByNameOrIndex_ReplacesTheSceneAtTheEndOfTheFrame()
    {
        var start = GameObject.Find("startThing")!;
        SceneManager.LoadScene("MainMenu");
        Assert.Equal("Start", SceneManager.GetActiveScene().name);
        host.RunFrame();
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
        Assert.True(start.IsDestroyed);
        Assert.NotNull(GameObject.Find("menuThing"));

        SceneManager.LoadScene(2);
        host.RunFrame();
        Assert.Equal(2, SceneManager.GetActiveScene().buildIndex);
        Assert.NotNull(GameObject.Find("gameThing"));
    }

    [Fact]
    public void ReplacedScenes_LeaveNoBehavioursBehind_EvenWhenNothingElseIsDestroyed()
    {
        host.RunFrame();
        int settled = runtime.BehaviourCount;
        // Each pass mixes an immediate load with a deferred one. At i = 0 that is scene 1, then
        // GamePlay; at i = 1 it is scene 2, which reloads the active GamePlay, then MainMenu. Each
        // scene makes one object, so the count must return to the settled value.
        for (int i = 0; i < 5; i++)
        {
            runtime.Scenes.LoadNow(i % 2 + 1);
            host.RunFrame();
            SceneManager.LoadScene(i % 2 == 0 ? "GamePlay" : "MainMenu");
            host.RunFrame();
        }
        Assert.Equal(settled, runtime.BehaviourCount);
    }

    [Fact]
    public void ObjectsKeptAcrossLoads_Survive_AndKeepRunning()
    {
        var kept = Make("kept");
        EngineObject.DontDestroyOnLoad(kept.gameObject);
        SceneManager.LoadScene("GamePlay");
        host.RunFrames(2);
        Assert.False(kept.IsDestroyed);
        Assert.Contains("kept.Update", Journal);
        Assert.Same(kept.gameObject, GameObject.Find("kept"));
    }

    [Fact]
    public void ARootParkedAsItsSceneUnloads_Survives_AndMovedBackDiesWithTheNextScene()
    {
        var parked = Make("parked").gameObject;
        var unloaded = new List<string>();
        bool park = true;
        // The handler runs while the old scene's objects are still alive, so parking a root here
        // saves it from the unload.
        runtime.Scenes.SceneUnloading += scene =>
        {
            unloaded.Add(scene.name);
            if (park) EngineObject.DontDestroyOnLoad(parked);
        };
        SceneManager.LoadScene("MainMenu");
        host.RunFrame();
        Assert.Equal(["Start"], unloaded);
        Assert.False(parked.IsDestroyed);

        runtime.Scenes.MoveToActiveScene(parked);
        Assert.Equal("MainMenu", parked.scene.name);
        Assert.Same(parked, SceneManager.GetActiveScene().GetRootGameObjects()[^1]);
        // The handler captured this variable; left true, it would park the object again and the
        // second load would spare it.
        park = false;
        SceneManager.LoadScene("GamePlay");
        host.RunFrame();
        Assert.Equal(["Start", "MainMenu"], unloaded);
        Assert.True(parked.IsDestroyed);
    }

    [Fact]
    public void AsyncLoad_IsDoneAfterAtLeastOneFrame_AndARoutineCanWaitOnIt()
    {
        var loader = Make("loader");
        // The routine runs on loader, which must outlive the scene swap to be resumed.
        EngineObject.DontDestroyOnLoad(loader.gameObject);
        AsyncOperation? op = null;
        bool resumed = false;
        loader.StartCoroutine(Load());
        host.RunFrame();
        Assert.False(op!.isDone);
        host.RunFrame();
        Assert.True(op.isDone);
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
        host.RunFrame();
        Assert.True(resumed);

        IEnumerator Load()
        {
            // Puts the request inside the first frame: op is set when that RunFrame returns, done
            // after the second, and the routine has resumed by the third.
            yield return null;
            op = SceneManager.LoadSceneAsync("MainMenu");
            yield return op;
            resumed = true;
        }
    }

    [Fact]
    public void LoadingAnUnknownScene_IsLogged_AndNothingChanges()
    {
        SceneManager.LoadScene("Nowhere");
        host.RunFrame();
        Assert.Equal("Start", SceneManager.GetActiveScene().name);
        Assert.True(log.Contains("Nowhere"));
    }
}
