using System.Numerics;
using Engine;
using Vorlund;

namespace Game;

/// <summary>When she reaches this trigger, the camera object <see cref="camVexa"/> leaves its parent (for the level's root) and glides to
/// <see cref="cameraTransform"/>'s pose.</summary>
public sealed class CameraSwitcher : MonoBehaviour
{
    public Transform? cameraTransform;
    public GameObject? camVexa;
    public float speed;
    public bool canLerp;

    /// <summary>Above zero, the field of view the moved viewpoint widens or narrows to on the way; 0 keeps its own.</summary>
    public float fieldOfView;

    /// <summary>Played once when the glide starts; optional.</summary>
    public AudioClip? glideSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (canLerp || !other.CompareTag(RopeController.VexaTag) || camVexa is null) return;
        canLerp = true;
        // Out from under her, but kept under the level's root so it goes with the level.
        camVexa.transform.SetParent(transform.root, true);
        if (glideSound is not null) SoundManager.Instance?.PlaySoundEffect(glideSound);
    }

    protected override void Update()
    {
        if (!canLerp || camVexa is null || cameraTransform is null) return;
        float t = Time.deltaTime * speed;
        Glide(camVexa.transform, cameraTransform, t);
        if (fieldOfView > 0f && camVexa.GetComponent<CameraViewpoint>() is { } view)
            view.fieldOfView += (fieldOfView - view.fieldOfView) * Math.Clamp(t, 0f, 1f);
    }

    /// <summary>One frame of the glide: the fraction <paramref name="t"/> (clamped to 0..1) of the way to the target pose.</summary>
    public static void Glide(Transform moved, Transform target, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        moved.position = Vector3.Lerp(moved.position, target.position, t);
        moved.rotation = Quaternion.Lerp(moved.rotation, target.rotation, t);
        moved.localScale = Vector3.Lerp(moved.localScale, target.localScale, t);
    }
}
