namespace Pancove.Scripts.VekDev;

/// <summary>
/// A swarm around a hive: each bee hops between random points of a ring along a bent two-leg path, faces where it flies,
/// rests briefly and buzzes. On command the swarm flies to a rally point or home and stays there, buzzing. Every motion counts
/// scaled time and only the rest between hops real time. Each bee's flight and buzz are fields that the swarm steps every frame
/// and reuses, so that a swarm allocates nothing however long it hops.
/// </summary>
public partial class BeeAnimList : Component
{
    public List<SceneObject?> bees = [];

    public SceneObject? hive;

    /// <summary>World units, in either order; a negative bound counts as 0.</summary>
    public Vector2 radiusRange = new(2, 5);

    /// <summary>World units a second.</summary>
    public Vector2 speedRange = new(1.2f, 2.4f);

    /// <summary>Seconds of real time after each hop.</summary>
    public Vector2 pauseRange = new(0, 0.25f);

    /// <summary>Scale of a hop's sideways bend.</summary>
    public float curveJitter = 0.6f;

    public Ease moveEase = Ease.InOutSine;

    /// <summary>Seconds of a turn to face the way of travel.</summary>
    public Vector2 turnDurationRange = new(0.12f, 0.25f);

    /// <summary>Share by which the buzz swells the scale.</summary>
    public float buzzScale = 0.04f;

    /// <summary>Buzz cycles a second.</summary>
    public float buzzFreq = 3;

    public SceneObject? rallyDefaultTarget;

    /// <summary>World units a second; a rally flies at three times this.</summary>
    public float rallySpeed = 1.2f;

    /// <summary>World units: radius of the circle on which the bees gather.</summary>
    public float rallySpread = 0.4f;

    public Ease rallyEase = Ease.InOutSine;

    /// <summary>World units a second; a return flies at twice this.</summary>
    public float returnSpeed = 1.5f;

    public Ease returnEase = Ease.InOutSine;

    /// <summary>Seconds of scaled time before a bee's first hop.</summary>
    public Vector2 startDelayRange = new(0, 0.5f);

    /// <summary>Start hopping at every enabling.</summary>
    public bool playOnStart = true;

    /// <summary>When not 0, seeds the game's one random generator when created, which fixes every later draw of the run.</summary>
    public int seed;

    /// <summary>Each bee's start timer or flight.</summary>
    public readonly Dictionary<SceneObject, BeeFlight> moveSeqs = [];

    public readonly Dictionary<SceneObject, BeeBuzz> buzzSeqs = [];

    /// <summary>True when the bee faces right.</summary>
    public readonly Dictionary<SceneObject, bool> facingRight = [];

    /// <summary>World positions that <see cref="ReturnAllToInitial"/> flies back to.</summary>
    public readonly Dictionary<SceneObject, Vector3> initialPos = [];

    /// <summary>Every bee's flight and buzz, kept for reuse while they rest in neither list above.</summary>
    private readonly Dictionary<SceneObject, BeeFlight> flights = [];

    private readonly Dictionary<SceneObject, BeeBuzz> buzzes = [];

    public void StartAll()
    {
        StopAll();
        foreach (var bee in bees)
        {
            if (!bee.Exists())
                continue;

            initialPos.TryAdd(bee, bee.Position);
            bee.Rotation = Quaternion.Identity;
            facingRight[bee] = true;
            StartBuzz(bee);
            var flight = FlightOf(bee);
            (flight.Stage, flight.wait) = (BeeStage.Starting, Draw(startDelayRange));
        }
    }

    public void StartBees() => StartAll();

    /// <summary>Stops every bee, and kills, without completing, every tween of every bee; they stay as placed, turned and scaled.</summary>
    public void StopAll()
    {
        foreach (var (bee, flight) in moveSeqs)
        {
            flight.Clear();
            Tweens.Kill(bee);
        }

        foreach (var bee in buzzSeqs.Keys)
            Tweens.Kill(bee);
        moveSeqs.Clear();
        buzzSeqs.Clear();
        facingRight.Clear();
    }

    public void CaptureInitialPositions()
    {
        initialPos.Clear();
        foreach (var bee in bees)
        {
            if (bee.Exists())
                initialPos[bee] = bee.Position;
        }
    }

    protected override void OnCreate()
    {
        if (seed != 0)
            Rng.Seed(seed);
        CaptureInitialPositions();
    }

    protected override void OnEnable()
    {
        if (playOnStart)
            StartAll();
    }

    protected override void OnDisable() => StopAll();

    protected override void OnFrame()
    {
        foreach (var (bee, flight) in moveSeqs)
        {
            if (bee.Exists())
                Fly(bee, flight);
        }

        if (Clock.Delta <= 0)
            return;
        foreach (var (bee, buzz) in buzzSeqs)
        {
            if (bee.Exists())
                buzz.Step(bee, Clock.Delta);
        }
    }

    /// <summary>Uniform between the pair's two values, in either order.</summary>
    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>A pulse around the bee's scale at this moment, without end.</summary>
    private void StartBuzz(SceneObject bee)
    {
        if (!buzzes.TryGetValue(bee, out var buzz))
            buzzes[bee] = buzz = new BeeBuzz();
        buzz.Start(bee.LocalScale, buzzScale, 0.5f / MathF.Max(buzzFreq, 0.01f));
        buzzSeqs[bee] = buzz;
    }

    /// <summary>The bee's flight, cleared of what it did, and listed as running.</summary>
    private BeeFlight FlightOf(SceneObject bee)
    {
        if (!flights.TryGetValue(bee, out var flight))
            flights[bee] = flight = new BeeFlight();
        flight.Clear();
        moveSeqs[bee] = flight;
        return flight;
    }

    /// <summary>
    /// Turns the bee about the vertical axis to face along a step in x; a half turn shows it mirrored. A new turn takes the place
    /// of one that still runs.
    /// </summary>
    private void Face(SceneObject bee, BeeFlight flight, float dx)
    {
        if (MathF.Abs(dx) < 0.0001f)
        {
            bee.Angles = new Vector3(0, bee.Angles.Y, 0);
            return;
        }

        var right = dx > 0;
        flight.turn.Start(new Vector3(0, right ? 0 : 180, 0), Draw(turnDurationRange), Ease.OutQuad, turns: true);
        facingRight[bee] = right;
    }
}
