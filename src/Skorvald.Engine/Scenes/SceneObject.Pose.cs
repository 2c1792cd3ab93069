namespace Skorvald.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool worldPoseIsStale = true;

    /// <summary>
    /// Raised when the world pose changes, also through a parent, and then not again until it has been read. A handler
    /// notes the fact and reads the pose later.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>Kept at unit length and with w ≥ 0, so that its components can be compared.</summary>
    public Quaternion LocalRotation
    {
        get;
        set
        {
            var length = value.Length();
            field = length > 0 ? value * ((value.W < 0 ? -1 : 1) / length) : Quaternion.Identity;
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

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Resolved().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales from the root down; a turned child is not sheared.</summary>
    public Vector3 Scale => Resolved().worldScale;

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From the object's own space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            if (worldScale != Vector3.One)
                matrix = Matrix4x4.CreateScale(worldScale) * matrix;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) =>
        (LocalPosition, LocalRotation) = (position, rotation);

    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation.Turn(localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted.Turn(worldPoint - worldPosition) / worldScale;

    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    public float DistanceTo(Vector3 point) => Position.DistanceTo(point);

    private SceneObject Resolved()
    {
        if (!worldPoseIsStale)
            return this;
        worldPoseIsStale = false;
        if (Parent is null)
            (worldPosition, worldRotation, worldScale) = (LocalPosition, LocalRotation, LocalScale);
        else
        {
            worldPosition = Parent.ToWorld(LocalPosition);
            worldRotation = Parent.worldRotation * LocalRotation;
            worldScale = Parent.worldScale * LocalScale;
        }
        return this;
    }

    // Whatever lies under a stale object is stale too, so posing a whole skeleton visits each bone once.
    private void MarkMoved()
    {
        if (worldPoseIsStale)
            return;
        worldPoseIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
        Moved?.Invoke();
    }
}
