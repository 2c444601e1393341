/*
 * Keeps the parent and child links of game objects and turns local placement into world matrices
 * on demand. Placement setters end in Touch, which advances a counter; the next read of
 * localToWorldMatrix finds its stamp out of date and rebuilds, asking its parent for a matrix in
 * the same way. Points and directions are converted through that matrix or its inverse. SetParent
 * and TakeOver must keep _parent and the parent's _children in step, and a change of placement
 * that skips Touch would leave old matrices in use.
 */
using System.Numerics;

namespace Zelnora.Engine;

/// <summary>
/// Placement of a game object: local position, rotation and scale under an optional parent,
/// children in sibling order. World matrices are cached and recomputed only after some
/// transform changed (a world-wide epoch), so a still scene costs nothing to place.
/// Row-vector convention (System.Numerics): world = local × parent.
/// </summary>
public class Transform : Component
{
    /// <summary>
    /// One counter per thread, starting at 0; a Touch on one thread does not invalidate matrices
    /// read on another.
    /// </summary>
    [ThreadStatic] private static long _epoch;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    /// <summary>
    /// Being read-only and not an ICloneOwned, this list is skipped by CloneFields, so a copy made
    /// by CloneInto keeps its own empty list.
    /// </summary>
    internal readonly List<Transform> _children = new();
    /// <summary>
    /// The counter starts at 0 and only rises, so -1 forces the first read to compute.
    /// </summary>
    private long _cachedEpoch = -1;
    private Matrix4x4 _cachedWorld;

    internal static void Touch() => _epoch++;
    internal static long Epoch => _epoch;

    /// <summary>
    /// Moves this thread's epoch past one reached on another thread, so that a transform cached
    /// there can never match an epoch counted here.
    /// </summary>
    internal static void ContinueFrom(long epoch)
    {
        // Equality must advance too, or a matrix stamped 10 elsewhere would match a 10 here: given
        // 10, a counter at 3 or 10 becomes 11, and one at 12 stays.
        if (_epoch <= epoch) _epoch = epoch + 1;
    }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    /// <summary>
    /// A live view, not a snapshot: reparenting a child while enumerating it breaks the
    /// enumeration.
    /// </summary>
    public IReadOnlyList<Transform> Children => _children;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public virtual Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; Touch(); }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEuler = MathUtil.ToEuler(_localRotation);
            Touch();
        }
    }

    /// <summary>Degrees, applied Z first, then X, then Y (roll, pitch, yaw).</summary>
    public Vector3 localEulerAngles
    {
        get => _localEuler;
        set
        {
            // The angles are stored as given, so 450 reads back as 450; a write through
            // localRotation derives them from the quaternion instead.
            _localEuler = value;
            _localRotation = MathUtil.FromEuler(value);
            Touch();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; Touch(); }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_cachedEpoch == _epoch) return _cachedWorld;
            // Reads the localPosition property, not the field, because RectTransform overrides it
            // to derive the position from its parent's rectangle.
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation)
                        * Matrix4x4.CreateTranslation(localPosition);
            _cachedWorld = _parent == null ? local : local * _parent.localToWorldMatrix;
            _cachedEpoch = _epoch;
            return _cachedWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A matrix without an inverse, such as one with a zero scale,
    /// yields identity, so InverseTransformPoint then returns its input unchanged.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => _parent == null ? _localRotation : _localRotation * _parent.rotation;
        set => localRotation = _parent == null ? value : value * Quaternion.Inverse(_parent.rotation);
    }

    public Vector3 eulerAngles
    {
        get => _parent == null ? _localEuler : MathUtil.ToEuler(rotation);
        set => rotation = MathUtil.FromEuler(value);
    }

    /// <summary>Scale in the world, ignoring skew from rotated parents.</summary>
    public Vector3 lossyScale => _parent == null ? _localScale : _localScale * _parent.lossyScale;

    public Vector3 right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, localToWorldMatrix));
    public Vector3 up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, localToWorldMatrix));
    public Vector3 forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, localToWorldMatrix));

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, worldToLocalMatrix);

    /// <summary>
    /// The delta is in world axes and is not turned by this transform's rotation.
    /// </summary>
    public void Translate(Vector3 delta) => position += delta;

    public void SetLocalPositionAndRotation(Vector3 p, Quaternion r)
    {
        localPosition = p;
        localRotation = r;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // The walk starts at the new parent itself, so passing this transform is refused as well
        // as any of its descendants.
        for (var t = newParent; t != null; t = t._parent)
            if (t == this) throw new InvalidOperationException("a transform cannot become its own descendant");

        Vector3 worldPos = default; Quaternion worldRot = default; Vector3 worldScale = default;
        // These getters read through _parent, so they must run before the links change.
        if (worldPositionStays) { worldPos = position; worldRot = rotation; worldScale = lossyScale; }

        // Throws when unattached, before any link has been altered.
        var go = gameObject;
        var wasRoot = _parent == null;
        var oldScene = go.scene;
        _parent?._children.Remove(this);
        _parent = newParent;
        if (newParent != null)
        {
            newParent._children.Add(this);
            if (wasRoot) oldScene?.RemoveRoot(go);
        }
        else
        {
            (oldScene ?? World.Current.Scenes.SceneForNewObjects)?.AddRoot(go);
        }
        Touch();
        OnParentChanged();

        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        // Activity depends on the ancestors, so it is re-evaluated once the new links and
        // placement are set.
        World.Current.RefreshActive(go);
    }

    /// <summary>
    /// A world scale of 2 under a parent scale of 4 gives 0.5; under a parent scale near zero, the
    /// 2 is kept rather than divided into infinity.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject.scene?.RootIndex(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) { gameObject.scene?.SetRootIndex(gameObject, index); Touch(); return; }
        var list = _parent._children;
        list.Remove(this);
        // The index counts positions after removal: moving A to 1 in A, B, C gives B, A, C.
        // Clamping lets int.MaxValue mean the end.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Touch();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first match in sibling order and never backtracks: for "A/B" with two
            // children named A, only the first is searched for B.
            foreach (var c in t._children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Depth-first search of the whole subtree by name.</summary>
    public Transform? FindDeep(string childName)
    {
        foreach (var c in _children)
        {
            if (c.gameObject.name == childName) return c;
            // A child's subtree is searched before its next sibling, so a deep match under the
            // first child wins over a later direct child.
            var d = c.FindDeep(childName);
            if (d != null) return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    internal void CopyPlacementFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localEuler = other._localEuler;
        _localScale = other._localScale;
        Touch();
    }

    /// <summary>Takes over another transform's children and parent (used when a plain transform becomes a rectangle).</summary>
    internal void TakeOver(Transform old)
    {
        CopyPlacementFrom(old);
        _parent = old._parent;
        if (_parent != null)
        {
            var i = _parent._children.IndexOf(old);
            // Reuses the old slot, so sibling order is kept; the old transform must still be in
            // its parent's list.
            _parent._children[i] = this;
        }
        foreach (var c in old._children) { c._parent = this; _children.Add(c); }
        old._children.Clear();
    }
}
