/*
 * Stores an object's placement relative to its parent and works out the world matrix and rotation
 * only when they are read. Setters write the local values and call MarkDirty, which flags the
 * subtree; world getters go through Refresh, which brings dirty ancestors up to date first. World
 * setters convert to local values through the parent. The tree is linked both ways, by parent and
 * the parent's children list, while a transform without a parent has its object listed in the
 * scene's roots instead, so SetParent and TakeOver must keep both sides in step.
 */
using System.Collections;

namespace Platform.Core;

/// <summary>Placement of an object (position, rotation, scale relative to its parent) and its ordered children.</summary>
public class Transform : Component, IEnumerable<Transform>
{
    internal Transform? parent;
    /// <summary>
    /// List order is sibling order, and Find and the enumerator follow it.
    /// </summary>
    internal readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// This cache and worldRotation hold good only while dirty is false, so outside readers reach
    /// them through Refresh.
    /// </summary>
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    /// <summary>
    /// Can start false because the identity caches already match the default local values of a
    /// transform without a parent.
    /// </summary>
    bool dirty;

    /// <summary>Set whenever the placement of this transform or a parent changes; cleared by whoever reads it.</summary>
    public bool HasChanged { get; set; } = true;

    // Counts placement changes for readers that cache world poses (physics); bumped whenever a clean transform turns dirty.
    internal int PlacementVersion { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// A transform counts as a child of itself, which lets SetParent refuse both itself and its
    /// descendants with one test.
    /// </summary>
    public bool IsChildOf(Transform? other)
    {
        if (other is null) return false;
        for (var t = this; t is not null; t = t.parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Platform.Diagnostics.Log.Error($"Cannot put {Name} under {newParent.Name}: that would make it its own parent.");
            return;
        }
        // The world pose must be read before the links change; afterwards it would be computed
        // under the new parent.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var owner = GameObject;
        if (parent is null)
        {
            owner.scene?.RemoveRoot(owner);
        }
        else
        {
            // AddRoot sets the scene on root objects only, so a child takes it from its root here,
            // while parent still leads there. AddRoot below then lists the detached object in that
            // same scene.
            owner.scene = Root.GameObject.scene;
            parent.children.Remove(this);
        }
        parent = newParent;
        if (newParent is null) owner.scene?.AddRoot(owner);
        else newParent.children.Add(this);

        if (worldPositionStays)
        {
            // Solves for the local values that give the old world pose. World position (5,0,0)
            // under an unrotated parent at (2,0,0) with scale 2 gives local (1.5,0,0), and a world
            // scale of 1 gives 0.5.
            localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
            localRotation = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * worldRot);
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }
        // Needed even when the local values were kept, because the world pose now depends on
        // another parent.
        MarkDirty();
        Lifecycle.Refresh(owner);
    }

    /// <summary>
    /// A parent scale of 0 on an axis gives 0, not an infinity or NaN that would spread through the
    /// matrices.
    /// </summary>
    static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>
    /// An object without a parent is counted among its scene's roots; without a scene the index is
    /// 0.
    /// </summary>
    public int GetSiblingIndex() => parent is not null ? parent.children.IndexOf(this) : GameObject.scene?.roots.IndexOf(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent is not null)
        {
            var list = parent.children;
            list.Remove(this);
            // Clamped after the removal, so Count is the last place: moving A to 2 in A, B, C
            // leaves B, C, then inserts at 2 for B, C, A. A negative index means first.
            list.Insert(Math.Clamp(index, 0, list.Count), this);
        }
        else if (GameObject.scene is { } scene)
        {
            var list = scene.roots;
            list.Remove(GameObject);
            list.Insert(Math.Clamp(index, 0, list.Count), GameObject);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The descendant at a path of child names separated by '/', or null.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "/a//b" equals "a/b" and an empty path returns this
            // transform.
            if (part.Length == 0) continue;
            Transform? next = null;
            // Looks at direct children only; with equal names the first in sibling order wins, and
            // there is no backtracking to a later one.
            foreach (var child in t.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public ChildEnumerator GetEnumerator() => new(this);

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the children by index, so a child removed on the way does not break the walk.</summary>
    public struct ChildEnumerator : IEnumerator<Transform>
    {
        readonly Transform owner;
        int index;

        internal ChildEnumerator(Transform owner)
        {
            this.owner = owner;
            index = -1;
        }

        public readonly Transform Current => owner.children[index];

        readonly object IEnumerator.Current => Current;

        /// <summary>
        /// Reads the live count at each step, so a child appended during the walk is still visited.
        /// </summary>
        public bool MoveNext() => ++index < owner.children.Count;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }

    // ---- placement ----

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            var m = LocalToWorldMatrix;
            // Matrices here act on row vectors, so the translation sits in the fourth row.
            return new Vector3(m.M41, m.M42, m.M43);
        }
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left;
        // normalizing keeps rounding errors from building up.
        set => LocalRotation = parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale, ignoring the skew that rotated, unevenly scaled parents cause.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Quaternion.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        // Built from the world axis rather than the current rotation, so any earlier turn about
        // the new up direction is not kept. Right works the same way.
        set => Rotation = Quaternion.FromToRotation(Vector3.UnitY, value);
    }

    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.UnitX);
        set => Rotation = Quaternion.FromToRotation(Vector3.UnitX, value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    /// <summary>
    /// Inverted anew on each read, so keep the result when converting many points. A scale of 0 on
    /// an axis leaves no inverse; the identity then makes InverseTransformPoint return its input.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The matrix from this transform's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    /// <summary>A direction turned by the rotation only; its length stays.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Inverse(Rotation).Rotate(direction);

    /// <summary>A vector turned and scaled, without the translation.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorldMatrix);

    /// <summary>
    /// Undoes scale as well as rotation: with scale 2 and no turn, (4,0,0) becomes (2,0,0), where
    /// InverseTransformDirection keeps (4,0,0).
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocalMatrix);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Writes the fields directly so that the subtree is marked once, not once per property.
        localPosition = position;
        localRotation = rotation;
        MarkDirty();
    }

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        // Closer than about a millionth of a unit there is no usable direction, so the rotation
        // stays as it was.
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Quaternion.LookRotation(direction, up ?? Vector3.UnitY);
    }

    public void LookAt(Transform target, Vector3? up = null) => LookAt(target.Position, up);

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var turn = Quaternion.Euler(eulerDegrees);
        // The right-hand factor applies first, so a turn on the right is about the object's own
        // axes and one on the left about the world's.
        if (space == Space.Self) LocalRotation = Quaternion.Normalize(localRotation * turn);
        else Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        // An own axis is first turned into world space, so both cases can multiply on the left.
        var worldAxis = space == Space.Self ? TransformDirection(axis) : axis;
        Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, worldAxis) * Rotation);
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Swings the offset from the point, then turns the object by the same amount: from
        // (2,0,0), 180 degrees about Y at the origin leads to (-2,0,0).
        Position = point + turn.Rotate(Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>
    /// Only rotation is applied to the translation, so the distance is in world units whatever the
    /// scale.
    /// </summary>
    public void Translate(Vector3 translation, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(translation) : translation;

    public void Translate(Vector3 translation, Transform relativeTo) =>
        Position += relativeTo.TransformDirection(translation);

    // A clean transform always has clean ancestors, so a dirty one already has a dirty subtree.
    void MarkDirty()
    {
        // Both flags are tested because a reader may clear HasChanged while the pose is still
        // dirty, and the next change must set it again. Two moves in a row with no read between
        // raise PlacementVersion at most once, so a caching reader must also read the world pose
        // for later moves to count.
        if (dirty && HasChanged) return;
        dirty = true;
        HasChanged = true;
        PlacementVersion++;
        foreach (var child in children) child.MarkDirty();
        OnPlacementChanged();
    }

    /// <summary>Called after the placement of this transform or a parent changed.</summary>
    protected virtual void OnPlacementChanged() { }

    void Refresh()
    {
        if (!dirty) return;
        if (parent is null)
        {
            worldMatrix = LocalMatrix;
            worldRotation = localRotation;
        }
        else
        {
            // The parent's caches must be current before they are combined. A local (1,0,0) under
            // an unrotated parent at (10,0,0) with scale 2 gives world (12,0,0).
            parent.Refresh();
            worldMatrix = LocalMatrix * parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
        }
        dirty = false;
    }

    // Takes the place of another transform on the same object (see GameObject.UseTransform).
    internal void TakeOver(Transform old)
    {
        parent = old.parent;
        // Keeps the sibling index. A root needs no such step, since the scene lists its object and
        // not its transform.
        if (parent is not null) parent.children[parent.children.IndexOf(old)] = this;
        foreach (var child in old.children)
        {
            child.parent = this;
            children.Add(child);
        }
        old.children.Clear();
        old.parent = null;
        localPosition = old.localPosition;
        localRotation = old.localRotation;
        localScale = old.localScale;
        // Comes after the children are attached, so that the marking reaches them through this
        // transform.
        MarkDirty();
    }

    // Copies placement when an object tree is cloned.
    internal void CopyPlacement(Transform source)
    {
        // Only local values are copied, so the world pose follows from the clone's own parent.
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
        MarkDirty();
    }
}
