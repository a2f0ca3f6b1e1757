using System.Numerics;

namespace Engine;

/// <summary>
/// A view into the 3D world. <see cref="rect"/> is the viewport in 0..1 of the logical screen with the origin at the
/// top left; screen points are logical pixels (origin top left, y down) and their z is the distance in front of the
/// camera. The camera looks along its transform's forward (-Z).
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private float _depth;

    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public RectF rect { get; set; } = new(0f, 0f, 1f, 1f);
    public Color backgroundColor { get; set; } = new(0.19215687f, 0.3019608f, 0.4745098f, 0f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;
    public bool orthographic { get; set; }
    public float orthographicSize { get; set; } = 5f;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float depth
    {
        get => _depth;
        set
        {
            _depth = value;
            if (Live) gameObject.Runtime.GetSystem<RenderWorld>().MarkCameraOrderDirty();
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera" in depth order, else the first enabled camera.</summary>
    public static Camera? main => Runtime.CurrentOrNull?.GetSystem<RenderWorld>().MainCamera;

    /// <summary>The enabled cameras, sorted by depth.</summary>
    public static IReadOnlyList<Camera> allCameras => Runtime.Current.GetSystem<RenderWorld>().SortedCameras;

    public static int allCamerasCount => allCameras.Count;

    /// <summary>The viewport in logical pixels.</summary>
    public RectF pixelRect
    {
        get
        {
            float w = gameObject.Runtime.ScreenWidth, h = gameObject.Runtime.ScreenHeight;
            var r = rect;
            return new RectF(r.x * w, r.y * h, r.width * w, r.height * h);
        }
    }

    public float aspect
    {
        get
        {
            var p = pixelRect;
            return p.height > 0f ? p.width / p.height : 1f;
        }
    }

    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            var p = t.position;
            return Matrix4x4.CreateLookAt(p, p + t.forward, t.up);
        }
    }

    public Matrix4x4 projectionMatrix => orthographic
        ? Matrix4x4.CreateOrthographic(2f * orthographicSize * aspect, 2f * orthographicSize, nearClipPlane, farClipPlane)
        : Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView * MathF.PI / 180f, aspect, nearClipPlane, farClipPlane);

    /// <summary>x, y in 0..1 of the viewport (origin top left), z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, worldToCameraMatrix);
        float distance = -view.Z;
        var (halfWidth, halfHeight) = HalfExtentsAt(distance);
        float ndcX = view.X / halfWidth, ndcY = view.Y / halfHeight;
        return new Vector3((ndcX + 1f) * 0.5f, (1f - ndcY) * 0.5f, distance);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var p = pixelRect;
        return new Vector3(p.x + v.X * p.width, p.y + v.Y * p.height, v.Z);
    }

    /// <summary>The world point at screen position (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (ndcX, ndcY) = ScreenToNdc(new Vector2(screen.X, screen.Y));
        return PointAt(ndcX, ndcY, screen.Z);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (ndcX, ndcY) = ScreenToNdc(screen);
        var near = PointAt(ndcX, ndcY, nearClipPlane);
        var far = PointAt(ndcX, ndcY, nearClipPlane + 1f);
        return new Ray(near, far - near);
    }

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var p = pixelRect;
        return ScreenPointToRay(new Vector2(p.x + viewport.X * p.width, p.y + viewport.Y * p.height));
    }

    private (float NdcX, float NdcY) ScreenToNdc(Vector2 screen)
    {
        var p = pixelRect;
        float vx = p.width > 0f ? (screen.X - p.x) / p.width : 0.5f;
        float vy = p.height > 0f ? (screen.Y - p.y) / p.height : 0.5f;
        return (vx * 2f - 1f, 1f - vy * 2f);
    }

    private Vector3 PointAt(float ndcX, float ndcY, float distance)
    {
        var (halfWidth, halfHeight) = HalfExtentsAt(distance);
        var t = transform;
        return t.position + t.forward * distance + t.right * (ndcX * halfWidth) + t.up * (ndcY * halfHeight);
    }

    /// <summary>Half the visible width and height at a distance in front of the camera.</summary>
    private (float HalfWidth, float HalfHeight) HalfExtentsAt(float distance)
    {
        float halfHeight = orthographic ? orthographicSize : distance * MathF.Tan(fieldOfView * MathF.PI / 360f);
        return (halfHeight * aspect, halfHeight);
    }

    protected internal override void OnEnable() => gameObject.Runtime.GetSystem<RenderWorld>().Add(this);

    protected internal override void OnDisable() => gameObject.Runtime.GetSystem<RenderWorld>().Remove(this);
}
