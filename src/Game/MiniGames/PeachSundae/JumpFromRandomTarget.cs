/// <summary>At every enabling, the object jumps in from one of its start points, drawn at random, to where it was created.</summary>
public sealed class JumpFromRandomTarget : Component
{
    public List<SceneObject?> listStartPosition = [];

    /// <summary>World units: the lowest arc drawn.</summary>
    public float jumpPowerMin = 1;

    /// <summary>World units: the highest arc drawn.</summary>
    public float jumpPowerMax = 2;

    /// <summary>Seconds.</summary>
    public float duration = 0.2f;

    /// <summary>World position, taken when created.</summary>
    public Vector3 initPosition;

    protected override void OnCreate() => initPosition = Owner.Position;

    protected override void OnEnable()
    {
        if (listStartPosition.Count == 0)
            return;
        var start = listStartPosition[Rng.Range(0, listStartPosition.Count)];
        if (start == null)
            return;
        Owner.Position = start.Position;
        Owner.JumpTo(initPosition, Rng.Range(jumpPowerMin, jumpPowerMax), 1, duration);
    }
}
