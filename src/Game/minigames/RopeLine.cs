using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Draws a rope through its bones as a run of thin cylinders from one end to the other, and keeps a walker's feet on
/// it where she stands.
/// </summary>
public sealed class RopeLine : MonoBehaviour
{
    public Transform? start;
    public Transform? end;
    public List<Transform> bones = new();
    public List<Transform> segments = new();
    public float thickness = 0.03f;

    /// <summary>The walker (moved along the rope) and her model, lifted or lowered onto the rope.</summary>
    public Transform? walker;
    public Transform? walkerModel;


    private Vector3 _modelRest;
    private bool _haveRest;

    protected override void Start()
    {
        if (walkerModel is null) return;
        _modelRest = walkerModel.localPosition;
        _haveRest = true;
    }

    protected override void LateUpdate()
    {
        if (start is null || end is null) return;
        var previous = start.position;
        int count = bones.Count + 1;
        for (int i = 0; i < count && i < segments.Count; i++)
        {
            var next = i < bones.Count ? bones[i].position : end.position;
            Place(segments[i], previous, next);
            previous = next;
        }
        if (walker is not null && walkerModel is not null && _haveRest) KeepFeetOnRope();
    }

    private void Place(Transform segment, Vector3 from, Vector3 to)
    {
        var delta = to - from;
        float length = delta.Length();
        segment.position = (from + to) * 0.5f;
        segment.rotation = length > 1e-5f ? FromUp(delta / length) : Quaternion.Identity;
        segment.localScale = new Vector3(thickness, length * 0.5f, thickness);
    }

    private void KeepFeetOnRope()
    {
        float ropeY = HeightAt(walker!.position.X);
        if (float.IsNaN(ropeY) || MathF.Abs(ropeY - walker.position.Y) > 0.5f) return;
        // The lift is along the walker's own up, which is close to the world's while she stays on the rope.
        walkerModel!.localPosition = _modelRest + new Vector3(0f, ropeY - walker.position.Y, 0f);
    }

    /// <summary>The rope's height under x, or NaN off the rope.</summary>
    public float HeightAt(float x)
    {
        if (start is null || end is null) return float.NaN;
        var a = start.position;
        int count = bones.Count + 1;
        for (int i = 0; i < count; i++)
        {
            var b = i < bones.Count ? bones[i].position : end.position;
            if ((x <= a.X && x >= b.X) || (x >= a.X && x <= b.X))
            {
                float span = b.X - a.X;
                float t = MathF.Abs(span) < 1e-5f ? 0f : (x - a.X) / span;
                return a.Y + (b.Y - a.Y) * t;
            }
            a = b;
        }
        return float.NaN;
    }

    private static Quaternion FromUp(Vector3 direction)
    {
        var up = Vector3.UnitY;
        float dot = Vector3.Dot(up, direction);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(up, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
