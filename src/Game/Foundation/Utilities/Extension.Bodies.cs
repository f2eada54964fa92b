/// <summary>Steering of bodies.</summary>
public static partial class Extension
{
    private const float Still = 1e-5f;

    /// <summary>Keeps the speed and takes the new direction; a direction too short to have one stops the body.</summary>
    public static void ChangeDirection(this Body body, Vector2 direction) =>
        body.Velocity = direction.Length() < Still ? Vector2.Zero : Vector2.Normalize(direction) * body.Velocity.Length();

    /// <summary>Keeps the direction and takes the new speed, in world units a second.</summary>
    public static void NormalizeVelocity(this Body body, float speed) =>
        body.Velocity = body.Velocity.Length() < Still ? Vector2.Zero : Vector2.Normalize(body.Velocity) * speed;
}
