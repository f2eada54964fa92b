/// <summary>Short forms for poses and vectors.</summary>
public static partial class TransformExtention
{
    /// <summary>
    /// Works relative to the parent, so the object lands on its parent's origin, not the world's.
    /// </summary>
    public static void ResetTransform(this SceneObject target)
    {
        target.LocalPosition = Vector3.Zero;
        target.LocalAngles = Vector3.Zero;
        target.LocalScale = Vector3.One;
    }

    public static void ResetTransformUI(this SceneObject target) => target.ResetTransform();

    public static void DestroyChildren(this SceneObject parent)
    {
        // Runs from the last child down, so a child leaving the list when destroyed does not shift
        // those still to be visited.
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }

    /// <summary>
    /// Vectors are values: this and the methods below return a changed copy, and the caller must
    /// assign it to have any effect.
    /// </summary>
    public static Vector2 SetX(this Vector2 vector, float x) => vector.WithX(x);

    public static Vector2 AddX(this Vector2 vector, float dx) => vector.WithX(vector.X + dx);

    public static Vector2 xy(this Vector3 vector) => vector.AsVector2();

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
