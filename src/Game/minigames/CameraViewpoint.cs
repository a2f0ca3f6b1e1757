using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A camera of a mini-game as a viewpoint: while its object is active it puts the scene's one camera (its rig) at its
/// own pose every frame, after everything has moved, so showing and hiding viewpoints switches the view.
/// </summary>
public sealed class CameraViewpoint : MonoBehaviour
{
    public Transform? rig;
    public Camera? sceneCamera;
    public float fieldOfView = 50f;

    /// <summary>When set, the viewpoint rides along with this object (one the level does not own) at the offset below.</summary>
    public Transform? follow;
    public Vector3 followOffset;
    public Quaternion followTurn = Quaternion.Identity;

    /// <summary>Rides along with <paramref name="target"/>, keeping the current local pose as the offset from it.</summary>
    public void Follow(Transform target)
    {
        follow = target;
        followOffset = transform.localPosition;
        followTurn = transform.localRotation;
    }

    protected override void LateUpdate()
    {
        if (rig is null || rig.gameObject.IsDestroyed) return;
        if (follow is { } f && !f.gameObject.IsDestroyed)
        {
            rig.SetPositionAndRotation(f.TransformPoint(followOffset), f.rotation * followTurn);
        }
        else
        {
            var t = transform;
            rig.SetPositionAndRotation(t.position, t.rotation);
        }
        if (sceneCamera is { IsDestroyed: false }) sceneCamera.fieldOfView = fieldOfView;
    }
}
