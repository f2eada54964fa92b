namespace Yumvale.Engine;

// Position, rotation and scale. Angles are degrees; a positive z angle turns anticlockwise.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 localToWorld;
    private bool matrixIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Read back within 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            localRotation = Rotations.FromAngles(value);
            Change(ref localAngles, Rotations.Wrap(value));
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => LocalAngles = Rotations.ToAngles(value);
    }

    /// <summary>The local angle about z, the only one that most of a flat scene uses.</summary>
    public float LocalAngle
    {
        get => localAngles.Z;
        set => LocalAngles = localAngles with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the plane; setting it keeps z.</summary>
    public Vector2 Point
    {
        get => Position.AsVector2();
        set => Position = new Vector3(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get => ParentRotation * localRotation;
        set => LocalRotation = Quaternion.Conjugate(ParentRotation) * value;
    }

    public Vector3 Angles
    {
        get => ParentRotation.IsIdentity ? localAngles : Rotations.ToAngles(Rotation);
        set => LocalAngles = ParentRotation.IsIdentity
            ? value
            : Rotations.ToAngles(Quaternion.Conjugate(ParentRotation) * Rotations.FromAngles(value));
    }

    /// <summary>The world angle about z.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    /// <summary>The product of the scales from the root down; it leaves out the skew of turned, unevenly scaled parents.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (matrixIsStale)
            {
                localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                localToWorld.Translation = localPosition;
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                matrixIsStale = false;
            }

            return ref localToWorld;
        }
    }

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale);
    }

    /// <summary>Moves by world units along the object's own axes.</summary>
    public void MoveAlongOwnAxes(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = localRotation * Rotations.FromAngles(degrees);

    /// <summary>Swings position and orientation about the z axis through a world point.</summary>
    public void TurnAround(Vector3 point, float degrees)
    {
        var turn = Rotations.AboutZ(degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;

        part = value;
        PoseChanged();
    }

    private void PoseChanged()
    {
        // A stale object's descendants are stale already.
        if (matrixIsStale)
            return;

        matrixIsStale = true;
        foreach (var child in children)
            child.PoseChanged();
    }
}
