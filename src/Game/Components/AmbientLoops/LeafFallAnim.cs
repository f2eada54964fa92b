namespace Pancove.Scripts.VekDev;

/// <summary>
/// A leaf that sways down to where the designer put it: from a start offset it eases to its rest while a sideways sway and a
/// swing die out, so it settles exactly at rest. Scaled frame time; without a loop it reports the landing and switches off.
/// </summary>
public class LeafFallAnim : Component
{
    /// <summary>Local units from the resting place.</summary>
    public Vector3 localStartFallOffset = new(0, 5, 0);

    /// <summary>Seconds of one fall.</summary>
    public float fallDuration = 2;

    /// <summary>Starts again from the top after landing.</summary>
    public bool loopFall;

    /// <summary>Local units of sideways sway at the top of the fall.</summary>
    public float swayAmplitude = 0.5f;

    /// <summary>Radians a second.</summary>
    public float swayFrequency = 1;

    /// <summary>Degrees of swing at the top of the fall.</summary>
    public float rotationAmplitude = 15;

    /// <summary>Radians a second.</summary>
    public float rotationFrequency = 1;

    /// <summary>At each landing.</summary>
    public Signal onFallComplete = new();

    /// <summary>The fall advances only while set.</summary>
    public bool isFalling = true;

    public Vector3 restPosition;

    public Quaternion restRotation;

    public Vector3 startPosition;

    /// <summary>Seconds into the fall.</summary>
    public float timer;

    /// <summary>Radians.</summary>
    public float timeOffset;

    protected override void OnCreate()
    {
        SpriteOn(false);
        (restPosition, restRotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }

    protected override void OnStart()
    {
        startPosition = restPosition + localStartFallOffset;
        BackToTop();
        SpriteOn(true);
    }

    protected override void OnFrame()
    {
        if (timer >= fallDuration && !loopFall)
        {
            onFallComplete.Invoke();
            Enabled = false;
            return;
        }

        if (!isFalling)
            return;

        timer += Clock.Delta;
        var progress = Maths.Clamp01(timer / fallDuration);
        var eased = progress * progress * (3 - 2 * progress);
        Place(eased);
        if (progress >= 1 && loopFall)
        {
            onFallComplete.Invoke();
            BackToTop();
        }
    }

    public void StopFall() => isFalling = false;

    public void ContinueFall() => isFalling = true;

    private void Place(float eased)
    {
        var wave = Clock.Time + timeOffset;
        var sway = MathF.Sin(wave * swayFrequency) * swayAmplitude * (1 - eased);
        var place = Vector3.Lerp(startPosition, restPosition, eased);
        Owner.LocalPosition = place with { X = place.X + sway };
        var swing = (1 - eased) * rotationAmplitude * MathF.Sin(wave * rotationFrequency);
        Owner.LocalRotation = restRotation * Rotations.AboutZ(swing);
    }

    private void BackToTop()
    {
        timer = 0;
        (Owner.LocalPosition, Owner.LocalRotation) = (startPosition, restRotation);
        timeOffset = Rng.Range(0, 2 * MathF.PI);
    }

    private void SpriteOn(bool on)
    {
        if (Get<SpriteRenderer>() is { } sprite)
            sprite.Enabled = on;
    }
}
