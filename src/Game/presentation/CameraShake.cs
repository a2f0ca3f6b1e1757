using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>Shakes a camera (or any object) around its resting position for <see cref="shakeDuration"/> seconds. The
/// duration is used up: a second shake needs a new one. Called by level content through a timeline signal.</summary>
public sealed class CameraShake : MonoBehaviour
{
    public Transform? camTransform;
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1f;
    public Vector3 originalPos;

    private bool _shaking;
    private PresentationRandom? _random;

    protected override void Awake() => camTransform ??= transform;

    public void CamerShake()
    {
        if (camTransform is null || camTransform.IsDestroyed) return;
        if (!_shaking) originalPos = camTransform.localPosition;
        StartCoroutine(Shake());
    }

    private IEnumerator Shake()
    {
        var target = camTransform!;
        _shaking = true;
        while (shakeDuration > 0f)
        {
            if (target.IsDestroyed) yield break;
            target.localPosition = originalPos + (_random ??= new PresentationRandom(1)).InsideUnitSphere() * shakeAmount;
            shakeDuration -= Time.deltaTime * decreaseFactor;
            yield return null;
        }
        shakeDuration = 0f;
        _shaking = false;
        if (!target.IsDestroyed) target.localPosition = originalPos;
    }

    /// <summary>A shake cut short (the level ends, the object is switched off) still puts the camera back.</summary>
    protected override void OnDisable()
    {
        if (!_shaking) return;
        _shaking = false;
        if (camTransform is { IsDestroyed: false }) camTransform.localPosition = originalPos;
    }
}
