/*
 * Stores a node's placement relative to its parent and derives the world matrix and rotation from
 * it on demand. Local setters write the value and call MarkDirty; localToWorldMatrix and rotation
 * call Refresh, which recomputes through the parents. Both rely on one rule: a dirty transform has
 * only dirty descendants. World setters convert into the parent's space and go through the local
 * ones. SetParent keeps both ends of the link, parent and children, in step and then refreshes
 * activation.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>Position, rotation and scale of an object relative to its parent (left-handed, +Y up, +Z forward).</summary>
public sealed class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPositionValue;
    Quaternion localRotationValue = Quaternion.Identity;
    Vector3 localScaleValue = Vector3.One;
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    bool worldDirty = true;

    public Transform? parent { get; private set; }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    internal IReadOnlyList<Transform> Children => children;
    internal Transform[] ChildrenSnapshot() => [.. children];

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public Vector3 localPosition
    {
        get => localPositionValue;
        set { localPositionValue = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set { localRotationValue = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => Euler.FromQuaternion(localRotationValue);
        set => localRotation = Euler.ToQuaternion(value);
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // With an unrotated parent at (10, 0, 0) and scale 2, the world point (14, 0, 0) is stored
        // as (2, 0, 0), since (14 - 10) / 2 = 2.
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { Refresh(); return worldRotation; }
        set => localRotation = parent is null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Euler.FromQuaternion(rotation);
        set => rotation = Euler.ToQuaternion(value);
    }

    /// <summary>The scale of the whole chain, ignoring skew.</summary>
    public Vector3 lossyScale => parent is null ? localScaleValue : parent.lossyScale * localScaleValue;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = VectorMath.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Matrix4x4 localToWorldMatrix { get { Refresh(); return worldMatrix; } }

    /// <summary>
    /// A matrix with no inverse, for example after a zero scale, gives the identity, so
    /// InverseTransformPoint then returns its input and the position setter stores the world value
    /// as local.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, localToWorldMatrix);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotationValue)
    {
        position = worldPosition;
        rotation = worldRotationValue;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // A cycle would make root and the other walks up the parents run forever, so it is
        // rejected before anything changes.
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{name} cannot be parented under its own child");
        // Read before relinking, because all three are derived from the old parent.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        // The scene getter asks the root, so the answer is saved while the old root can still be
        // reached; once detached, this object reports ownScene.
        gameObject.ownScene = gameObject.scene;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Dividing axis by axis turns world scale 6 under parent scale 2 into local scale 3.
            // Skew is ignored, so under a rotated, unevenly scaled parent the shape can still
            // change.
            localScaleValue = new Vector3(Safe(worldScale.X, parentScale.X), Safe(worldScale.Y, parentScale.Y), Safe(worldScale.Z, parentScale.Z));
            localRotationValue = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRot);
            MarkDirty();
            position = worldPos;
        }
        else MarkDirty();
        // The new parent may differ in activity, so the subtree is settled again; a destroyed
        // object gets no more activation callbacks from here.
        if (gameObject.alive) gameObject.RefreshActivation();
    }

    /// <summary>
    /// A divisor near zero leaves the value undivided instead of giving infinity or NaN.
    /// </summary>
    static float Safe(float value, float divisor) => MathF.Abs(divisor) < 1e-6f ? value : value / divisor;

    /// <summary>
    /// Edits only the list; the child's own parent reference stays, as World calls this for a child
    /// that is being destroyed.
    /// </summary>
    internal void DetachChildForDestroy(Transform child) => children.Remove(child);

    public void DetachChildren()
    {
        foreach (var child in ChildrenSnapshot()) child.SetParent(null);
    }

    /// <summary>A descendant by name or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first child of that name is taken with no way back: for "A/B", with two children
            // A of which only the second holds B, the result is null.
            foreach (var child in current.children)
                if (child.name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(0, this);
    }

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = Euler.ToQuaternion(eulerDegrees);
        // The right-hand factor applies first, so here the turn is about the object's own axes,
        // and in delta * rotation about the world's.
        if (relativeTo == Space.Self) localRotation = localRotationValue * delta;
        else rotation = delta * rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var delta = VectorMath.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self) localRotation = localRotationValue * delta;
        else rotation = delta * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = VectorMath.AngleAxis(degrees, axis);
        // The offset from the point is turned: for point (0, 0, 0), position (0, 0, 2) and 180
        // degrees about Y it becomes (0, 0, -2).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var direction = worldPoint - position;
        // Closer than about 1e-6 units there is no usable direction, so the rotation is kept.
        if (direction.LengthSquared() > 1e-12f) rotation = VectorMath.LookRotation(direction, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    void MarkDirty()
    {
        // The descendants are dirty already, so a run of setter calls walks the subtree only once.
        if (worldDirty) return;
        worldDirty = true;
        foreach (var child in children) child.MarkDirty();
    }

    void Refresh()
    {
        if (!worldDirty) return;
        // With row vectors the left factor applies first: scale, rotation, translation, and then
        // the parent's matrix.
        var local = Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) * Matrix4x4.CreateTranslation(localPositionValue);
        if (parent is null)
        {
            worldMatrix = local;
            worldRotation = localRotationValue;
        }
        else
        {
            // Reading the parent's matrix refreshes the parent first, so a clean transform has
            // clean ancestors, which is what lets MarkDirty stop early.
            worldMatrix = local * parent.localToWorldMatrix;
            worldRotation = Quaternion.Normalize(parent.rotation * localRotationValue);
        }
        worldDirty = false;
    }
}

public enum Space
{
    World = 0,
    Self = 1,
}
