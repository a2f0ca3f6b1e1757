/*
 * Checks that InsideVexaReferences hangs a listed object on its named boss bone when its holder is
 * activated, and destroys it after deactivation.
 */
using System.Numerics;
using Engine;
using Game.Tests.Content;

namespace Game.Tests.Customization;

public class InsideVexaReferencesTests
{
    [Fact]
    public void Enabled_AttachesEachObjectToItsBoneWithALocalReset_AndDisabled_DestroysThem()
    {
        using var world = new CharacterWorld();
        var registry = new GameObject("References").AddComponent<References>();
        registry.bossBones = world.Boss.Bones;
        var holder = new GameObject("Prop");
        // Kept inactive during setup, so that the component is enabled only once its references
        // are filled in.
        holder.SetActive(false);
        var mug = new GameObject("Mug", holder.transform);
        // Position and scale start away from their defaults, otherwise a skipped reset would go
        // unnoticed.
        mug.transform.localPosition = new Vector3(3f, 2f, 1f);
        mug.transform.localScale = new Vector3(2f, 2f, 2f);
        var attach = holder.AddComponent<InsideVexaReferences>();
        attach.references = [new VexaBonesReference { name = BossBones.HandR, gameObject = mug }];

        holder.SetActive(true);

        Assert.Same(world.Boss.Bone(BossBones.HandR)!.transform, mug.transform.parent);
        Assert.Equal(Vector3.Zero, mug.transform.localPosition);
        Assert.Equal(Vector3.One, mug.transform.localScale);

        holder.SetActive(false);
        // Destruction is deferred, so a frame has to pass before it can be seen.
        world.Host.RunFrame();

        Assert.True(mug.IsDestroyed);
    }
}
