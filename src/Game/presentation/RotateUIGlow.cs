using System.Numerics;
using Engine;

namespace Game;

/// <summary>Spins a UI element about z (the rays behind the level-complete panel).</summary>
public sealed class RotateUIGlow : MonoBehaviour
{
    public float speed = 30f;

    protected override void Update() =>
        transform.rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * Time.deltaTime * MathF.PI / 180f);
}
