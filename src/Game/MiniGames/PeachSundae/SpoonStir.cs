/// <summary>
/// Listens to a spoon and counts how far it has stirred: the mixed look shows more the further it goes, and the stir is done,
/// once, when the spoon has travelled far enough inside the bowl.
/// </summary>
public sealed class SpoonStir : Component
{
    public SpoonMove? spoon;

    /// <summary>World units of spoon travel that finish the stir.</summary>
    public float stirDistance = 30;

    /// <summary>The mixed look, shown by its opacity from 0 to whole as the stir goes on.</summary>
    public SpriteRenderer? mixed;

    /// <summary>World units travelled so far.</summary>
    public float stirred;

    public bool isDone;

    /// <summary>At the spoon's first move.</summary>
    public Signal startEvent { get; } = new();

    public Signal callBackDone { get; } = new();

    private readonly Action<Vector2> moved;

    private Vector2? lastPoint;

    public SpoonStir() => moved = Moved;

    /// <summary>The share of the stir done, 0 to 1.</summary>
    public float Progress => stirDistance > 0 ? Math.Clamp(stirred / stirDistance, 0, 1) : 1;

    protected override void OnEnable()
    {
        if (spoon != null)
            spoon.OnSpoonMoved += moved;
    }

    protected override void OnDisable()
    {
        if (spoon != null)
            spoon.OnSpoonMoved -= moved;
        lastPoint = null;
    }

    private void Moved(Vector2 point)
    {
        if (isDone)
            return;
        if (lastPoint is not { } last)
        {
            lastPoint = point;
            startEvent.Invoke();
            return;
        }

        stirred += Vector2.Distance(last, point);
        lastPoint = point;
        if (mixed != null)
            mixed.Alpha = Progress;
        if (Progress >= 1)
        {
            isDone = true;
            callBackDone.Invoke();
        }
    }
}
