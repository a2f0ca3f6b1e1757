namespace Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object with the object's world matrix.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public override Mesh? DrawnMesh
    {
        get
        {
            if (_filter is null || _filter.IsDestroyed) _filter = GetComponent<MeshFilter>();
            return _filter?.mesh;
        }
    }
}
