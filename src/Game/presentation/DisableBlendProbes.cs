using Engine;

namespace Game;

/// <summary>
/// Switches light-probe and reflection-probe blending off or on for the renderers under <see cref="ParentObject"/>.
/// The renderers are collected on first use; ones added later are not seen. Called by the level content.
/// </summary>
public sealed class DisableBlendProbes : MonoBehaviour
{
    public GameObject? ParentObject;
    public SkinnedMeshRenderer[] meshesInGeo = [];
    public MeshRenderer[] meshOnProps = [];

    public void DisableBlend() => SetUsage(CollectSkinned(), LightProbeUsage.Off, ReflectionProbeUsage.Off);

    public void EnableBlend() => SetUsage(CollectSkinned(), LightProbeUsage.BlendProbes, ReflectionProbeUsage.BlendProbes);

    public void DisableBlendMesh()
    {
        if (meshOnProps.Length == 0 && HasParent()) meshOnProps = [.. ParentObject!.GetComponentsInChildren<MeshRenderer>()];
        SetUsage(meshOnProps, LightProbeUsage.Off, ReflectionProbeUsage.Off);
    }

    private SkinnedMeshRenderer[] CollectSkinned()
    {
        if (meshesInGeo.Length == 0 && HasParent()) meshesInGeo = [.. ParentObject!.GetComponentsInChildren<SkinnedMeshRenderer>()];
        return meshesInGeo;
    }

    private bool HasParent()
    {
        if (ParentObject is not null && !ParentObject.IsDestroyed) return true;
        Debug.LogWarning($"DisableBlendProbes on '{name}': no parent object to find renderers under");
        return false;
    }

    private static void SetUsage(Renderer[] renderers, LightProbeUsage lightProbes, ReflectionProbeUsage reflectionProbes)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is null || renderer.IsDestroyed) continue;
            renderer.lightProbeUsage = lightProbes;
            renderer.reflectionProbeUsage = reflectionProbes;
        }
    }
}
