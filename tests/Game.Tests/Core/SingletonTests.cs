/*
 * Covers two kinds of global access: VexaCustomization, whose Instance creates the object on
 * demand, and References, a registry whose Instance becomes null once its object is gone.
 * Destruction takes effect when the host runs a frame, so the tests run one after each Destroy
 * before looking.
 */
using Engine;

namespace Game.Tests.Core;

public class SingletonTests : IDisposable
{
    /// <summary>
    /// Starting the runtime in the initializer makes it current before a test body creates objects.
    /// </summary>
    private readonly HeadlessHost _host = new(Runtime.StartNew(new RuntimeOptions()));

    [Fact]
    public void Instance_CreatesOneObjectNamedAfterTheType_AndReturnsItAgain()
    {
        var first = VexaCustomization.Instance;
        Assert.Equal("VexaCustomization", first.gameObject.name);
        Assert.Same(first, VexaCustomization.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<VexaCustomization>());
    }

    [Fact]
    public void ALaterCopy_DestroysItself_AndADestroyedInstanceIsReplaced()
    {
        var first = VexaCustomization.Instance;
        var copy = new GameObject("copy").AddComponent<VexaCustomization>();
        _host.RunFrame();
        Assert.True(copy.gameObject.IsDestroyed);
        Assert.Same(first, VexaCustomization.Instance);
        EngineObject.Destroy(first.gameObject);
        _host.RunFrame();
        var second = VexaCustomization.Instance;
        Assert.NotSame(first, second);
        Assert.True(second.Exists);
    }

    [Fact]
    public void References_LookUpPropsAndBones_AndSetReferenceNeverAddsNames()
    {
        var boss = new GameObject("Boss");
        var headA = new GameObject("HeadA");
        var go = new GameObject("References");
        // The object stays inactive while its lists are filled, so activation finds them complete.
        go.SetActive(false);
        var refs = go.AddComponent<References>();
        refs.references.Add(new References.GOBReference { name = ReferenceNames.Boss, gameObject = boss });
        refs.bossBones.Add(new VexaBonesReference { name = BossBones.Head, gameObject = headA });
        // A second entry for the same bone is ignored by the lookup, which returns the first,
        // HeadA.
        refs.bossBones.Add(new VexaBonesReference { name = BossBones.Head, gameObject = new GameObject("HeadB") });
        go.SetActive(true);

        Assert.Same(boss, refs.GetReference("Boss"));
        Assert.Same(headA, refs.GetBoneReference(BossBones.Head));
        refs.SetReference("Unknown", boss);
        Assert.Null(refs.GetReference("Unknown"));
        var other = new GameObject("Other");
        refs.SetReference("Boss", other);
        Assert.Same(other, refs.GetReference("Boss"));
    }

    [Fact]
    public void References_Instance_GoesWithItsObject_ButNotWithAnOlderRegistry()
    {
        var older = new GameObject("Old").AddComponent<References>();
        var newer = new GameObject("New").AddComponent<References>();
        // Removing the older registry must not clear Instance, which already points at the newer
        // one.
        EngineObject.Destroy(older.gameObject);
        _host.RunFrame();
        Assert.Same(newer, References.Instance);
        EngineObject.Destroy(newer.gameObject);
        _host.RunFrame();
        Assert.Null(References.Instance);
    }

    /// <summary>
    /// The accepted levels are one below a multiple of four: 3, 7 and 11. Level -1 would fit that
    /// too, since -1 + 1 is 0, so negatives need their own exclusion.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(11, true)]
    [InlineData(6, false)]
    [InlineData(-1, false)]
    public void CanShowNewItemPopup(int level, bool expected) => Assert.Equal(expected, new GameData().CanShowNewItemPopup(level));

    public void Dispose() => Runtime.CurrentOrNull?.Dispose();
}
