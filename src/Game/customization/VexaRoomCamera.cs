using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The camera rig of the "VexaRoom" scene. A drag turns it (a drag across the whole screen turns it half round, the
/// view following the finger), it turns by itself towards a newly shown item or the dressed character, and 5
/// seconds after the last drag or automatic turn with reset it turns back to <see cref="defaultPosition"/>.
/// Headings are counter-clockwise seen from above (this engine's right-handed convention), so a drag to the right
/// raises the heading: the rig turns to the left.
/// </summary>
public sealed class VexaRoomCamera : MonoBehaviour
{
    public const float ResetDelay = 5f;
    public const float DegreesPerScreenWidth = 180f;

    public float speed = 1f;
    public Transform? target;
    public Vector3 targetDirection;
    public Vector3 currentDirection;
    public GameObject? defaultPosition;
    public bool canRotate;
    public float moveTime = 1f;
    public Vector3 FirstPoint;
    public Vector3 SecondPoint;
    public float targetAngle;
    public float currentAngle;

    protected override void Start()
    {
        targetAngle = 0f;
        if (transform.childCount == 0) return;
        var eye = transform.GetChild(0);
        var camera = eye.GetComponent<Camera>();
        bool dressMode = VexaCustomizationManager.isVexaCustomization;
        if (camera is not null)
        {
            camera.nearClipPlane = dressMode ? 2f : 2.82f;
            camera.fieldOfView = dressMode ? 50f : 80f;
        }
        // Looking down at the room: a pitch below the horizon is a negative angle about X here.
        eye.localEulerAngles = new Vector3(dressMode ? -19f : -27f, 0f, 0f);
    }

    public void StartRotate()
    {
        CancelInvoke(nameof(ResetPosition));
        FirstPoint = Input.mousePosition;
        currentAngle = transform.localEulerAngles.Y;
        canRotate = true;
    }

    protected override void Update()
    {
        if (canRotate)
        {
            if (Input.GetMouseButton(0))
            {
                SecondPoint = Input.mousePosition;
                targetAngle = currentAngle + (SecondPoint.X - FirstPoint.X) * DegreesPerScreenWidth / Screen.width;
                transform.eulerAngles = new Vector3(0f, targetAngle, 0f);
            }
            if (Input.GetMouseButtonUp(0))
            {
                CancelInvoke(nameof(ResetPosition));
                Invoke(nameof(ResetPosition), ResetDelay);
                canRotate = false;
            }
            return;
        }
        if (moveTime >= 1f) return;
        moveTime += Time.deltaTime * speed;
        if (moveTime >= 1f) return;
        var direction = Vector3.Lerp(currentDirection, targetDirection, moveTime);
        if (direction.LengthSquared() > 1e-6f) transform.forward = direction;
    }

    public void LookAtTarget(GameObject? target, bool resetPosition)
    {
        if (target is null || target.IsDestroyed || speed <= 0f) return;
        enabled = true;
        this.target = target.transform;
        var toTarget = target.transform.position - transform.position;
        targetDirection = new Vector3(toTarget.X, 0f, toTarget.Z);
        currentDirection = transform.forward;
        moveTime = 0f;
        if (!resetPosition) return;
        CancelInvoke(nameof(ResetPosition));
        Invoke(nameof(ResetPosition), ResetDelay);
    }

    public void ResetPosition() => LookAtTarget(defaultPosition, false);
}
