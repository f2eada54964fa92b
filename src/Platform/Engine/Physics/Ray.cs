namespace Yumvale.Engine;

/// <summary>A half line in world units, for the few things that lie off the flat of the scene.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the plane, its origin included; false when it runs alongside or away from it.</summary>
    public bool Meets(Plane plane, out Vector3 point)
    {
        var facing = Vector3.Dot(plane.Normal, Direction);
        var distance = -Plane.DotCoordinate(plane, Origin) / facing;
        var meets = MathF.Abs(facing) > 1e-6f && distance >= 0;
        point = meets ? At(distance) : Origin;
        return meets;
    }
}
