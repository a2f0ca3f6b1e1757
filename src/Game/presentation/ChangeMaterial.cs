using Engine;

namespace Game;

/// <summary>Gives a set of renderers another material (each its own instance). Called by level content.</summary>
public sealed class ChangeMaterial : MonoBehaviour
{
    public Renderer[] _renderer = [];
    public Material? _material;

    public void changeMaterial()
    {
        if (_material is null) return;
        foreach (var renderer in _renderer)
            if (renderer is not null && !renderer.IsDestroyed) renderer.material = new Material(_material);
    }
}
