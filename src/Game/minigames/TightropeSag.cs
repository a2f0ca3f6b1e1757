using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Shapes a rope held at both poles: its own sag, a dip that follows the walker and springs back and forth as she
/// moves, and a sideways sway against her lean. It places the rope's bones; a <see cref="RopeLine"/> draws them.
/// </summary>
public sealed class TightropeSag : MonoBehaviour
{
    public Transform? start;
    public Transform? end;
    public List<Transform> bones = new();
    public float sag = 0.1f;

    /// <summary>How deep her weight presses the rope at its middle, and how far it swings sideways at full lean.</summary>
    public float loadDepth = 0.12f;
    public float swayWidth = 0.08f;
    public float stiffness = 60f;
    public float damping = 3f;
    public Transform? walker;

    private float _dip, _dipVelocity, _sway, _swayVelocity;

    public float Dip => _dip;

    protected override void LateUpdate()
    {
        if (start is null || end is null) return;
        float dt = Time.deltaTime;
        var a = start.position;
        var b = end.position;
        float span = b.X - a.X;
        float at = walker is not null && MathF.Abs(span) > 1e-4f ? Math.Clamp((walker.position.X - a.X) / span, 0f, 1f) : 0.5f;
        bool loaded = walker is not null && at > 0f && at < 1f;
        float targetDip = loaded ? loadDepth * 4f * at * (1f - at) : 0f;
        float targetSway = walker is not null && loaded ? -walker.rotation.Z * 4f * swayWidth : 0f;
        Spring(ref _dip, ref _dipVelocity, targetDip, dt);
        Spring(ref _sway, ref _swayVelocity, targetSway, dt);

        int count = bones.Count;
        for (int i = 0; i < count; i++)
        {
            float t = (i + 1) / (float)(count + 1);
            float under = t <= at ? (at > 0f ? t / at : 0f) : (at < 1f ? (1f - t) / (1f - at) : 0f);
            var p = Vector3.Lerp(a, b, t);
            p.Y -= 4f * sag * t * (1f - t) + _dip * under;
            p.Z += _sway * under;
            bones[i].position = p;
        }
    }

    private void Spring(ref float value, ref float velocity, float target, float dt)
    {
        velocity += ((target - value) * stiffness - velocity * damping) * dt;
        value += velocity * dt;
    }
}
