using System.Numerics;

namespace Engine;

/// <summary>
/// A renderer for a character part. Parts are rigid and parented to bones, so the mesh is drawn with the world
/// matrix of <see cref="rootBone"/>, or of its own object when no root bone is set; <see cref="bones"/> is data.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public Mesh? sharedMesh { get; set; }
    public Transform[] bones { get; set; } = [];
    public Transform? rootBone { get; set; }
    public bool updateWhenOffscreen { get; set; }

    public override Mesh? DrawnMesh => sharedMesh;

    public override Matrix4x4 DrawMatrix =>
        rootBone is { IsDestroyed: false } root ? root.localToWorldMatrix : transform.localToWorldMatrix;
}
