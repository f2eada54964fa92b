namespace Yumvale.Engine;

/// <summary>
/// Sends out small pictures: steam, sparkles, crumbs, confetti, a pour. Lengths are in the object's own units, and times in
/// seconds. Gravity and drift go by the screen, so a tilted jug pours downwards. See content/templates/fx for examples.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, ITintable
{
    /// <summary>Each particle takes one of them; without any, it is a small square.</summary>
    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle takes one of them.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>Multiplies the colours of all particles.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long the rate lasts; 0 is until it is stopped.</summary>
    public float Duration { get; set; }

    /// <summary>Hides its object after the last particle, which hands a pooled effect back.</summary>
    public bool HideWhenDone { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>Particles move along with the object, and are not left behind in the world.</summary>
    public bool Follows { get; set; }

    public int Limit { get; set; } = 300;

    /// <summary>The size of the box around the object in which particles begin.</summary>
    public Vector2 Area { get; set; }

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; } = 200;

    /// <summary>Degrees anticlockwise from the object's right; 90 is up.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: 1 leaves about a third after a second.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity that all particles have on top of their own, all their life.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>Times the picture's size.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>Times its first size, at the end of its life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The picture's top trails behind, as a drop's does.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life in which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.3f;
}
