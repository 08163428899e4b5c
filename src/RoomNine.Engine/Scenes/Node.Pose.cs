namespace RoomNine.Engine;

// World poses are worked out on demand: trees are shallow, and a widget's place depends on more than its own fields.
public partial class Node : IScenePart
{
    private long movedAt;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a parent is both turned and scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>
    /// Grows whenever this node or one above it is moved: compare it to skip work for what stands still.
    /// </summary>
    public long PoseStamp
    {
        get
        {
            long stamp = movedAt;
            for (Node? above = Parent; above is not null; above = above.Parent)
            {
                stamp = Math.Max(stamp, above.movedAt);
            }

            return stamp;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Vector3 inParent = LocalPosition + LocalRotation.Rotate(local * LocalScale);
        return Parent?.TransformPoint(inParent) ?? inParent;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    // A node in the middle of popping in has no size; dividing by that would poison every pose below it.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void MarkMoved() => movedAt = ++Scene.PoseClock;

    private void RelinkInPlace(Node parent)
    {
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        Vector3 scale = WorldScale;
        Relink(parent);
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, parent.WorldScale);
    }
}
