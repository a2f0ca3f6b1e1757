/*
 * Keeps the tree of objects and each node's local position, rotation and scale; the world setters
 * convert into those local values through the parent. The world matrix is built lazily: a change
 * marks the node and its subtree dirty, and the next read rebuilds it, ancestors first. World
 * rotation and lossyScale are not cached but worked out up the parent chain on each read.
 * SetParent also keeps the scene's root list in step and fires the activation hooks when the move
 * changes whether the object is active.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale relative to the parent, with the world values derived and cached.
/// Coordinates are right-handed with +Y up; <see cref="forward"/> is -Z, the way a camera looks.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Set whenever the local values change; cleared by whoever watches it.</summary>
    public bool hasChanged { get; set; }

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        // Normalised on each write, so rounding does not build up over repeated Rotate calls.
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(_localRotation);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                // System.Numerics multiplies row vectors, so the leftmost matrix acts first:
                // scale, then rotation, then translation, and the parent's matrix last.
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                            Matrix4x4.CreateTranslation(_localPosition);
                _world = _parent is null ? local : local * _parent.localToWorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>
    /// A zero scale makes the matrix impossible to invert; the identity is used then, and
    /// InverseTransformPoint returns its input unchanged.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // Under an unrotated, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores a local
        // position of (2, 0, 0).
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => _parent is null ? _localRotation : _parent.rotation * _localRotation;
        // The inverse cancels the parent's rotation, which the getter multiplies back in on the
        // left.
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => EulerAngles.FromQuaternion(rotation);
        set => rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>
    /// Multiplied axis by axis without regard to rotation: a parent of (2, 2, 2) and a local (1, 3,
    /// 1) give (2, 6, 2).
    /// </summary>
    public Vector3 lossyScale => _parent is null ? _localScale : _parent.lossyScale * _localScale;

    public Vector3 forward
    {
        get => Vector3.Transform(-Vector3.UnitZ, rotation);
        set => rotation = LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    public void Translate(Vector3 delta) => localPosition += delta;

    /// <summary>
    /// Multiplying on the right turns the transform about its own axes rather than the parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = _localRotation * EulerAngles.ToQuaternion(eulerDegrees);

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation is
        // kept.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>The rotation whose forward (-Z) points along <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(direction);
        // An up vector almost parallel to the direction would give CreateLookAt a vanishing cross
        // product, so another axis stands in: looking straight down, with f.Y at -1, picks UnitZ.
        if (MathF.Abs(Vector3.Dot(f, Vector3.Normalize(up))) > 0.9999f) up = MathF.Abs(f.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, f, up);
        // The view matrix takes world to camera space; its inverse holds the rotation of a camera
        // that faces along -Z.
        Matrix4x4.Invert(view, out var world);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(world));
    }

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == _parent || IsDestroyed) return;
        // The walk starts at the new parent itself, so parenting a transform to itself is refused
        // as well. It runs before any change, leaving the tree intact when it throws.
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant");

        var go = gameObject;
        bool wasActive = go.activeInHierarchy;
        // World values have to be read while the old parent is still in place.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var scenes = go.Runtime.Scenes;

        if (_parent is null) scenes.RemoveRoot(go);
        else _parent._children.Remove(this);
        _parent = newParent;
        if (newParent is null) scenes.AddRoot(go, scenes.SceneOf(go) ?? scenes.ActiveScene);
        else newParent._children.Add(this);

        if (worldPositionStays)
        {
            rotation = worldRot;
            position = worldPos;
            var ps = _parent?.lossyScale ?? Vector3.One;
            // A world scale of 2 under a parent of scale 4 becomes a local scale of 0.5.
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        // Without worldPositionStays no setter has run, so this is what discards the matrix
        // computed under the old parent.
        MarkDirty();
        bool isActive = go.activeInHierarchy;
        // The hooks run last, when parent, child lists and local values already agree.
        if (wasActive != isActive) go.Runtime.OnHierarchyActiveChanged(go, isActive);
    }

    /// <summary>
    /// A divisor near zero returns the dividend, so a flattened parent does not produce infinite
    /// scales.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject.Runtime.Scenes.RootIndex(gameObject);

    public void SetSiblingIndex(int index)
    {
        // Roots are left where they are.
        if (_parent is null) return;
        var list = _parent._children;
        list.Remove(this);
        // The clamp uses the length after removal: with four siblings, int.MaxValue becomes 3, the
        // last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a slash-separated path of child names, or null.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        int start = 0;
        // For "a/b" the first pass takes "a" and moves start to 2; the second finds no slash,
        // takes "b" and returns. An empty path or a trailing slash looks for a child with an empty
        // name. The first child that matches is followed, with no return to try a namesake.
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            var part = slash < 0 ? path.AsSpan(start) : path.AsSpan(start, slash - start);
            Transform? next = null;
            for (int i = 0; i < current._children.Count; i++)
                if (part.SequenceEqual(current._children[i].gameObject.name)) { next = current._children[i]; break; }
            if (next is null) return null;
            current = next;
            if (slash < 0) return current;
            start = slash + 1;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public IEnumerable<Transform> Children => _children;

    internal void DetachFromParentForDestroy()
    {
        // Fires no activation hooks and adds no scene root, unlike SetParent; Commit has already
        // torn the object down.
        if (_parent is not null) _parent._children.Remove(this);
        _parent = null;
    }

    /// <summary>Moves this transform's place in the tree and its local values to <paramref name="replacement"/>.</summary>
    internal void ReplaceWith(Transform replacement)
    {
        replacement._localPosition = _localPosition;
        replacement._localRotation = _localRotation;
        replacement._localScale = _localScale;
        replacement._parent = _parent;
        // Takes over the same slot, so the sibling order is kept.
        if (_parent is not null) _parent._children[_parent._children.IndexOf(this)] = replacement;
        foreach (var c in _children)
        {
            c._parent = replacement;
            replacement._children.Add(c);
        }
        _children.Clear();
        replacement.MarkDirty();
    }

    private void MarkDirty()
    {
        hasChanged = true;
        // Stopping here relies on a dirty node having no clean descendants. Reading a child's
        // matrix rebuilds its ancestors first, which fits that rule. The flag above is raised
        // before this return, so a watcher still sees repeated changes to a node that is already
        // dirty.
        if (_worldDirty) return;
        _worldDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }
}
