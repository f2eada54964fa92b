/*
 * Runs an emitter's particles from birth to removal and draws them. Begin only sets the emission
 * state; the late frame then ages the living particles, works out how many new ones are due and
 * has Emit create them through Born. Positions are held relative to Origin, so Born, Bounds and
 * Draw must all use the same one. Spread, speed, size, gravity and drift scale with the owner,
 * while drawing happens in world units.
 */
namespace Yumvale.Engine;

// The life of the particles. They have dice of their own, so that decoration never changes how a level goes.
public sealed partial class ParticleEmitter
{
    private static readonly Rect Square = Rect.Around(Vector2.Zero, new Vector2(12));
    private static Random dice = new(0);

    private readonly List<Particle> particles = [];
    private float played;
    /// <summary>
    /// Particles due but not yet born. It starts at the burst and carries the fraction of a
    /// particle over between frames.
    /// </summary>
    private float owed;
    private bool hasPlayed;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    public override Rect Bounds
    {
        get
        {
            var bounds = base.Bounds;
            foreach (var particle in particles)
                bounds = bounds.Union(Rect.Around(Origin + particle.Position, (particle.Sprite?.Size ?? Square.Size) * SizeOf(particle)));
            return bounds;
        }
    }

    private static float Roll => dice.NextSingle();

    /// <summary>World units in one of the object's own.</summary>
    private float Unit => MathF.Abs(Owner.WorldScale.Y);

    /// <summary>
    /// When following, living particles move along with the owner; otherwise they stay where they
    /// were born in the world. Only the owner's place counts here, not its rotation.
    /// </summary>
    private Vector2 Origin => Follows ? Owner.Point : Vector2.Zero;

    /// <summary>Starts this emitter and those below it.</summary>
    public void Play() => Owner.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Begin());

    /// <summary>Ends the emission here and below; the particles live out their time.</summary>
    public void Stop() => Owner.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.IsEmitting = false);

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < Limit; i++)
            particles.Add(Born());
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = hasPlayed = false;
        Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
        // Ageing comes before emission, so a new particle is first shown at age zero, unmoved.
        Age(seconds);
        if (IsEmitting)
        {
            played += seconds;
            // At a rate of 25 and frames of 0.1 seconds, 2.5 are owed: two are born and 0.5 stays,
            // so the next frame owes 3. Whatever Limit holds back is dropped, not owed later.
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            // Without a rate, the burst is all there is and emission ends in its first frame. A
            // duration of zero or less goes on until stopped.
            IsEmitting = Rate > 0 && (Duration <= 0 || played < Duration);
        }

        // An emitter that has not begun since it was enabled must not hide its owner.
        if (HideWhenDone && hasPlayed && !IsPlaying)
            Owner.Hide();
    }

    protected override void Draw(DrawList list)
    {
        list.PlaceInWorld();
        var view = Matrix3x2.CreateTranslation(Origin) * list.Transform;
        foreach (var particle in particles)
        {
            var degrees = FacesMotion ? Rotations.AngleOf(particle.Velocity) + 90 : particle.Angle + particle.Spin * particle.Age;
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * SizeOf(particle);
            list.Transform = (pose with { Translation = particle.Position }) * view;

            var color = particle.Color * Color;
            color = color.WithAlpha(color.A * Opacity(particle.Age / particle.Life));
            if (particle.Sprite is { } sprite)
                list.Sprite(sprite, sprite.Bounds, color);
            else
                list.Quad(null, Square, color);
        }
    }

    /// <summary>The burst waits for the end of the frame, by when a pooled effect has been put in its place.</summary>
    private void Begin() => (IsEmitting, hasPlayed, played, owed) = (true, true, 0, Burst);

    private float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, EndSize, particle.Age / particle.Life);

    /// <summary>
    /// With a FadeIn of 0.2, a share of 0.1 gives half opacity. A fade of zero never reaches its
    /// division.
    /// </summary>
    private float Opacity(float share) =>
        (share < FadeIn ? share / FadeIn : 1) * (1 - share < FadeOut ? (1 - share) / FadeOut : 1);

    /// <summary>
    /// The least life keeps the divisions by Life finite. TransformNormal turns and scales the
    /// velocity without adding the owner's position.
    /// </summary>
    private Particle Born() => new()
    {
        Position = Owner.ToWorld(new Vector3(Area * new Vector2(Roll - 0.5f, Roll - 0.5f), 0)).AsVector2() - Origin,
        Velocity = Vector2.TransformNormal(Rotations.Direction(Direction.At(Roll)) * Speed.At(Roll), Owner.LocalToWorld),
        Life = Math.Max(0.01f, Life.At(Roll)),
        Size = Size.At(Roll) * Unit,
        Angle = Angle.At(Roll),
        Spin = Spin.At(Roll),
        Sprite = Sprites.Count > 0 ? Sprites[dice.Next(Sprites.Count)] : null,
        Color = Colors.Count > 0 ? Colors[dice.Next(Colors.Count)] : Color.White,
    };

    private void Age(float seconds)
    {
        // The exponential makes drag independent of the frame rate: two half steps slow a particle
        // as much as one whole step.
        var (kept, keptSpeed, unitSeconds) = (0, MathF.Exp(-Drag * seconds), Unit * seconds);
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - Vector2.UnitY * Gravity * unitSeconds;
            particle.Position += particle.Velocity * seconds + Drift * unitSeconds;
            // Survivors move down over the dead in their old order, which is also the drawing
            // order; the leftover tail is then cut off.
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    [RunHook(RunStage.Reset)]
    private static void ResetDice() => dice = new Random(Runtime.Options.Seed ?? 0);

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Angle, float Spin, Sprite? Sprite, Color Color);
}
