namespace Pancove.Scripts.VekDev;

/// <summary>
/// A swarm around a hive: each bee hops between random points of a ring along a bent two-leg path, faces where it flies,
/// rests briefly and buzzes. On command the swarm flies to a rally point or home and stays there, buzzing. Every motion is a
/// tween of scaled time targeted at its bee; only the rest between hops counts real time.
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
    public readonly Dictionary<SceneObject, Tween> moveSeqs = [];

    public readonly Dictionary<SceneObject, Tween> buzzSeqs = [];

    /// <summary>True when the bee faces right.</summary>
    public readonly Dictionary<SceneObject, bool> facingRight = [];

    /// <summary>World positions that <see cref="ReturnAllToInitial"/> flies back to.</summary>
    public readonly Dictionary<SceneObject, Vector3> initialPos = [];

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
            buzzSeqs[bee] = Buzz(bee);
            moveSeqs[bee] = new Sequence(bee).Gap(Draw(startDelayRange)).Then(() => Hop(bee));
        }
    }

    public void StartBees() => StartAll();

    /// <summary>Kills, without completing, every tween of every bee; they stay as placed, turned and scaled.</summary>
    public void StopAll()
    {
        foreach (var bee in moveSeqs.Keys)
            Tweens.Kill(bee);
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

    /// <summary>Uniform between the pair's two values, in either order.</summary>
    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>A pulse around the scale at its start, without end.</summary>
    private Tween Buzz(SceneObject bee)
    {
        var rest = bee.LocalScale;
        var half = 0.5f / MathF.Max(buzzFreq, 0.01f);
        return new Sequence(bee)
            .Add(bee.ScaleTo(rest * (1 + buzzScale), half).Eased(Ease.InOutSine))
            .Add(bee.ScaleTo(rest, half).Eased(Ease.InOutSine))
            .Looped(Tween.Forever, LoopKind.Restart);
    }

    /// <summary>Turns the bee about the vertical axis to face along a step in x; a half turn shows it mirrored.</summary>
    private void Face(SceneObject bee, float dx)
    {
        if (MathF.Abs(dx) < 0.0001f)
        {
            bee.Angles = new Vector3(0, bee.Angles.Y, 0);
            return;
        }

        var right = dx > 0;
        bee.TurnTo(new Vector3(0, right ? 0 : 180, 0), Draw(turnDurationRange)).Eased(Ease.OutQuad);
        facingRight[bee] = right;
    }
}
