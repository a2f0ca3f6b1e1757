using System.Numerics;
using Engine;

namespace Game;

/// <summary>Keeps a held object (the barbell) between two hands, level, as the animation moves them.</summary>
public sealed class FollowHands : MonoBehaviour
{
    public Transform? left;
    public Transform? right;
    public Vector3 offset;

    protected override void LateUpdate()
    {
        if (left is null || right is null) return;
        transform.position = (left.position + right.position) * 0.5f + offset;
    }
}
