/// <summary>Blows the smoke of its own emitter sideways, to the left.</summary>
public sealed class ChangeSmokeVelocity : Component
{
    /// <summary>The emitter's own units a second, on every particle for all its life.</summary>
    private static readonly Vector2 Sideways = new(-20, 0);

    public void ChangeVelocity()
    {
        if (Owner.Get<ParticleEmitter>() is { } smoke)
            smoke.Drift = Sideways;
    }
}
