/*
 * Checks which renderers the RenderWorld system lists, where they are drawn and that render
 * settings don't outlive their runtime. Each test starts a runtime first, since objects, settings
 * and systems belong to the current one.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class RenderWorldTests
{
    [Fact]
    public void Renderers_AreListedWhileEnabled()
    {
        var runtime = Runtime.StartNew();
        var world = runtime.GetSystem<RenderWorld>();
        var cube = Primitives.Create(PrimitiveType.Cube, "Box", null, Color.blue);
        var renderer = cube.GetComponent<MeshRenderer>()!;

        Assert.Equal([renderer], world.MeshRenderers);
        Assert.Same(PrimitiveMeshes.Cube, renderer.DrawnMesh);
        Assert.Equal(Color.blue, renderer.material.color);

        // The object and the component are switched off in turn, as either alone must take the
        // renderer off the list.
        cube.SetActive(false);
        Assert.Empty(world.MeshRenderers);

        cube.SetActive(true);
        renderer.enabled = false;
        Assert.Empty(world.MeshRenderers);
    }

    [Fact]
    public void SkinnedRenderer_DrawsWithItsRootBone()
    {
        var runtime = Runtime.StartNew();
        var bone = new GameObject("Head");
        bone.transform.position = new Vector3(0, 1.7f, 0);
        var renderer = new GameObject("Hat").AddComponent<SkinnedMeshRenderer>();
        renderer.sharedMesh = PrimitiveMeshes.Cylinder;
        renderer.rootBone = bone.transform;

        Assert.Equal([renderer], runtime.GetSystem<RenderWorld>().SkinnedRenderers);
        // The hat itself was never moved, so the height of 1.7 can only come from the root bone.
        // The cylinder is centred on its origin, which puts the centre of its bounds at the same
        // height.
        Assert.Equal(new Vector3(0, 1.7f, 0), renderer.DrawMatrix.Translation);
        Assert.Equal(1.7f, renderer.bounds.center.Y, 4);
    }

    [Fact]
    public void RenderSettings_BelongToTheRuntime()
    {
        Runtime.StartNew();
        RenderSettings.ambientLight = Color.red;
        LightmapSettings.lightmaps = [new LightmapData()];

        // A second runtime takes over, and the static settings must now show its values instead of
        // those set above.
        Runtime.StartNew();

        Assert.NotEqual(Color.red, RenderSettings.ambientLight);
        Assert.Empty(LightmapSettings.lightmaps);
    }

    [Fact]
    public void GameObjectCreatePrimitive_GivesAMeshAndARenderer()
    {
        Runtime.StartNew();

        var sphere = GameObject.CreatePrimitive(PrimitiveType.Sphere);

        // No name was given, so the object takes that of its primitive type.
        Assert.Equal("Sphere", sphere.name);
        Assert.Same(PrimitiveMeshes.Sphere, sphere.GetComponent<MeshFilter>()!.mesh);
        Assert.NotNull(sphere.GetComponent<MeshRenderer>());
    }
}
