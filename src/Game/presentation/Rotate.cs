using System.Numerics;
using Engine;

namespace Game;

/// <summary>Turns its object about its own axes continuously.</summary>
public sealed class Rotate : MonoBehaviour
{
    public Vector3 rotateAngle = new(0f, 90f, 0f);
    public float speed = 1f;

    protected override void Update() => transform.Rotate(rotateAngle * Time.deltaTime * speed);
}
