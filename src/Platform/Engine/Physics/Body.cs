namespace Yumvale.Engine;

public enum BodyKind
{
    /// <summary>Gravity and pushes move it.</summary>
    Dynamic,

    /// <summary>Only its own velocity moves it.</summary>
    Kinematic,
}

/// <summary>Lets an object fly, fall and spin. Colliders report its contacts but never stop it.</summary>
public sealed class Body : Component
{
    private static readonly Vector2 Gravity = new(0, -9.81f);

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>That of an even plate as large as its collider.</summary>
    private float Inertia => Mass * (Get<Collider>()?.Bounds.Size.LengthSquared() is > 0 and var diagonal ? diagonal / 12 : 1);

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    public void AddSpinImpulse(float impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Spin += float.RadiansToDegrees(impulse / Inertia);
    }

    /// <summary>A torque that lasts for one fixed step.</summary>
    public void AddTorque(float torque) => AddSpinImpulse(torque * Clock.FixedDelta);

    /// <summary>Moves by frames, not by fixed steps, which would judder against the screen's rate.</summary>
    protected override void OnFrame()
    {
        var pull = Kind == BodyKind.Dynamic ? Gravity * GravityScale * Clock.Delta : Vector2.Zero;
        if (Velocity != Vector2.Zero || pull != Vector2.Zero)
            Owner.Point += (Velocity + pull / 2) * Clock.Delta;
        if (Spin != 0)
            Owner.Angle += Spin * Clock.Delta;
        Velocity += pull;
    }
}
