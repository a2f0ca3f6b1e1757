/*
 * Exercises VexaCustomization on bare game objects, without a scene or a boss model: switching
 * outfit parts by index and copying reference poses onto bones.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Customization;

public class VexaCustomizationTests
{
    /// <summary>
    /// The parts start out active, so an inactive one was turned off by the call under test.
    /// </summary>
    private static GameObject[] Parts(string stem, int count)
    {
        var parts = new GameObject[count];
        for (int i = 0; i < count; i++) parts[i] = new GameObject(stem + i);
        return parts;
    }

    [Fact]
    public void SetNormalDress_WithAnIndexOutsideAnArray_TurnsThatWholeArrayOff()
    {
        Runtime.StartNew();
        var outfit = new GameObject("Boss").AddComponent<VexaCustomization>();
        outfit.hairs = Parts("Hair", 2);
        outfit.Dress = Parts("Dress", 2);
        outfit.FaceItem = Parts("Glasses", 2);

        // With two parts per array, hair index -1 matches none and both go off, while dress index
        // 1 leaves only the second on. The hat index of 5 does not reach FaceItem, whose parts
        // stay active.
        outfit.SetNormalDress(new DressConfiguration { hairsIndex = -1, dressIndex = 1, hatIndex = 5 });

        Assert.All(outfit.hairs, h => Assert.False(h.activeSelf));
        Assert.Equal([false, true], outfit.Dress.Select(d => d.activeSelf));
        Assert.All(outfit.FaceItem, f => Assert.True(f.activeSelf));
    }

    [Fact]
    public void ResetBones_CopiesEachReferencePoseOntoItsBone()
    {
        Runtime.StartNew();
        var outfit = new GameObject("Boss").AddComponent<VexaCustomization>();
        var reference = new GameObject("RefHead").transform;
        // Scale, position and rotation all differ from a new object's defaults, so leaving out any
        // one copy fails.
        reference.localScale = new Vector3(2f, 2f, 2f);
        reference.localPosition = new Vector3(0f, 1.6f, 0f);
        reference.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        var bone = new GameObject("Head").transform;
        // The arrays are paired by position: entry 0 of refBone is copied onto entry 0 of
        // targetBone.
        outfit.refBone = [reference];
        outfit.targetBone = [bone];

        outfit.ResetBones();

        Assert.Equal(reference.localScale, bone.localScale);
        Assert.Equal(reference.localPosition, bone.localPosition);
        Assert.Equal(reference.localRotation, bone.localRotation);
    }
}
