namespace Offroad.Platform.Core;

/// <summary>Which axes a translation or rotation is given in.</summary>
public enum Space
{
    /// <summary>The world's axes.</summary>
    World,

    /// <summary>The object's own axes.</summary>
    Self,
}

/// <summary>
/// Position, rotation and scale of a <see cref="Core.GameObject"/>, local to its parent, and its place in the hierarchy.
/// Game space is Y up, X right, Z forward (left-handed), metres and degrees; yaw is positive clockwise seen from above.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // World pose worked out through the parents, kept until this transform or an ancestor changes.
    // A fresh cache here implies fresh caches up the parents, so a stale one implies stale ones below.
    // The inverse is fresh only while the matrix is. The local matrix changes only with the local pose and scale.
    private Matrix4x4 _localMatrix;
    private Matrix4x4 _localToWorld;
    private Matrix4x4 _worldToLocal;
    private Quaternion _worldRotation;
    private bool _localMatrixStale = true;
    private bool _matrixStale = true;
    private bool _inverseStale = true;
    private bool _rotationStale = true;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    /// <summary>The object this transform belongs to.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent, or null at a scene's root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The topmost ancestor (this transform at a root).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }
            return t;
        }
    }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Raised when game code writes this transform's position or rotation (not when a parent moves).</summary>
    internal event Action<Transform>? PoseWritten;

    /// <summary>The object's name (shortcut for <see cref="GameObject"/>.Name).</summary>
    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkLocalStale();
            PoseWritten?.Invoke(this);
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkLocalStale();
            PoseWritten?.Invoke(this);
        }
    }

    /// <summary>Scale relative to the parent. Default: one.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkLocalStale();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Mathx.ToEuler(_localRotation);
        set => LocalRotation = Mathx.Euler(value);
    }

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.LocalToWorldMatrix);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion Rotation
    {
        get
        {
            if (_rotationStale)
            {
                _worldRotation = Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
                _rotationStale = false;
            }
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.Euler(value);
    }

    /// <summary>The approximate world scale (the product of the scales up the hierarchy).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>The object's own +Z axis in world space; setting it turns the object to face that way.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Mathx.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>The object's own +X axis in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The object's own +Y axis in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local scale, rotation and position as one matrix (row vectors, as System.Numerics composes).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (_localMatrixStale)
            {
                _localMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _localMatrixStale = false;
            }
            return _localMatrix;
        }
    }

    /// <summary>Local space to world space.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_matrixStale)
            {
                _localToWorld = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;
                _matrixStale = false;
            }
            return _localToWorld;
        }
    }

    /// <summary>World space to local space.</summary>
    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            if (_inverseStale)
            {
                _worldToLocal = Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
                _inverseStale = false;
            }
            return _worldToLocal;
        }
    }

    /// <summary>The child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The position among the parent's children.</summary>
    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.Scene.RootIndexOf(GameObject);

    /// <summary>Moves this transform to the end of its parent's children (drawn last, so on top in UI).</summary>
    public void SetAsLastSibling()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent._children.Add(this);
        }
    }

    /// <summary>
    /// A descendant by name or by a path of names separated by '/' (for example "Panel/Button"), hidden ones included.
    /// </summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(part);
            if (current is null)
            {
                return null;
            }
        }
        return current;
    }

    private Transform? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.GameObject.Name == name && !child.GameObject.IsDestroyed)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>True when this transform is <paramref name="ancestor"/> or below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Moves the transform under <paramref name="parent"/> (null: the scene's root), by default keeping its world pose.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}.");
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Engine.Current.Lifecycle.Reparent(this, parent);
        if (worldPositionStays)
        {
            _localPosition = Parent is null ? position : Parent.InverseTransformPoint(position);
            _localRotation = Parent is null ? rotation : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * rotation);
            _localScale = Parent is null ? scale : scale / NonZero(Parent.LossyScale);
            MarkLocalStale();
        }
        PoseWritten?.Invoke(this);
    }

    /// <summary>Counts every change of a parent anywhere, so layouts that depend on the tree know to run again.</summary>
    internal static int HierarchyVersion { get; private set; }

    internal void LinkParent(Transform? parent)
    {
        HierarchyVersion++;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkWorldStale();
    }

    private void MarkLocalStale()
    {
        _localMatrixStale = true;
        MarkWorldStale();
    }

    private void MarkWorldStale()
    {
        if (_matrixStale && _rotationStale)
        {
            return;
        }
        _matrixStale = true;
        _inverseStale = true;
        _rotationStale = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkWorldStale();
        }
    }

    /// <summary>Moves by <paramref name="translation"/>, in the object's own axes unless <paramref name="relativeTo"/> says world.</summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    /// <summary>Rotates by Euler angles (degrees) about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 eulerAngles, Space relativeTo = Space.Self)
    {
        var delta = Mathx.Euler(eulerAngles);
        if (relativeTo == Space.Self)
        {
            LocalRotation = _localRotation * delta;
        }
        else
        {
            Rotation = delta * Rotation;
        }
    }

    /// <summary>Rotates by <paramref name="angle"/> degrees about <paramref name="axis"/>.</summary>
    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self)
        {
            LocalRotation = _localRotation * Mathx.AngleAxis(angle, axis);
        }
        else
        {
            Rotation = Mathx.AngleAxis(angle, axis) * Rotation;
        }
    }

    /// <summary>Turns the object by <paramref name="angle"/> degrees about a world axis through <paramref name="point"/>.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var turn = Mathx.AngleAxis(angle, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns +Z toward <paramref name="worldPoint"/>; a zero direction keeps the orientation.</summary>
    public void LookAt(Vector3 worldPoint, Vector3? worldUp = null)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }
        Rotation = Mathx.LookRotation(direction, worldUp ?? Vector3.UnitY);
    }

    /// <summary>Turns +Z toward <paramref name="target"/>.</summary>
    public void LookAt(Transform target, Vector3? worldUp = null) => LookAt(target.Position, worldUp);

    /// <summary>A local point in world space (scale, rotation and position applied).</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorldMatrix);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocalMatrix);

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>A local vector in world space (rotation and scale).</summary>
    public Vector3 TransformVector(Vector3 localVector) => Vector3.TransformNormal(localVector, LocalToWorldMatrix);

    /// <summary>Writes the world pose without notifying listeners; for the physics world's own updates.</summary>
    internal void SetPoseSilently(Vector3 position, Quaternion rotation)
    {
        _localPosition = Parent is null ? position : Parent.InverseTransformPoint(position);
        _localRotation = Parent is null ? Quaternion.Normalize(rotation) : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * rotation);
        MarkLocalStale();
    }

    private static Vector3 NonZero(Vector3 v) => new(
        MathF.Abs(v.X) < 1e-6f ? 1e-6f : v.X,
        MathF.Abs(v.Y) < 1e-6f ? 1e-6f : v.Y,
        MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z);

    /// <inheritdoc/>
    public override string ToString() => $"Transform({Name})";
}
