/// <summary>A piece of food in a pan: a tool's hit sends it sliding, friction stops it, and the rim bounces it back.</summary>
public sealed class FoodItem : Component
{
    /// <summary>The pan the piece lives in. Required.</summary>
    public Pan? pan;

    /// <summary>World units a second.</summary>
    public Vector2 velocity;

    /// <summary>Share of a random direction added to a tool's hit.</summary>
    public float randomChaos = 0.4f;

    /// <summary>Per second: how fast the piece slows.</summary>
    public float friction = 10;

    public Body? body;
    public bool canChangeRotation = true;

    /// <summary>How much harder than the tool's own motion a hit sends the piece.</summary>
    private const float HitBoost = 5;

    /// <summary>Share of its speed a piece keeps off the rim.</summary>
    private const float RimBounce = 0.6f;

    protected override void OnCreate()
    {
        body = Owner.GetOrAdd<Body>();
        body.Kind = BodyKind.Kinematic;
        var collider = Get<Collider>() ?? Owner.Add<CircleCollider>();
        collider.IsTrigger = true;
    }

    /// <summary>A tool's hit sends the piece off with the tool's motion and a little chance, even when the tool stands still.</summary>
    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Get<CookingTool>() is not { } tool)
        {
            return;
        }

        var chaos = Vector2.Normalize(new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));
        velocity = (tool.GetVelocity() + (chaos * randomChaos)) * HitBoost;
    }

    protected override void OnFrame()
    {
        var position = Owner.Point + (velocity * Clock.Delta);
        Owner.Position = new Vector3(position, Owner.Position.Z);
        if (velocity.LengthSquared() > 0.01f && canChangeRotation)
        {
            Owner.Angle = MathF.Atan2(velocity.Y, velocity.X) * 180 / MathF.PI;
        }

        velocity = Vector2.Lerp(velocity, Vector2.Zero, Math.Clamp(Clock.Delta * friction, 0, 1));
        if (pan != null)
        {
            KeepInPan(pan);
        }
    }

    /// <summary>On the rim the piece is put back and bounces inward with part of its speed.</summary>
    private void KeepInPan(Pan pan)
    {
        var offset = Owner.Point - pan.Owner.Point;
        if (offset.Length() <= pan.radius)
        {
            return;
        }

        var normal = Vector2.Normalize(offset);
        Owner.Position = new Vector3(pan.Owner.Point + (normal * pan.radius), 0);
        velocity = (velocity - (2 * Vector2.Dot(normal, velocity) * normal)) * RimBounce;
    }
}
