namespace Pancove.Scripts.LevelScripts.Level58;

/// <summary>Bobs up and down and sways to and fro without end, each object a little differently.</summary>
public class Float : Component
{
    /// <summary>World units above the starting height, before a random factor of 0.8 to 1.2.</summary>
    public float baseFloatHeight = 0.5f;

    /// <summary>Seconds each way, before a random factor of 0.9 to 1.1.</summary>
    public float baseFloatDuration = 2;

    /// <summary>Degrees of world z angle, before a random factor of 0.8 to 1.2.</summary>
    public float baseRotateAmount = 5;

    /// <summary>Seconds each way, before a random factor of 0.9 to 1.1.</summary>
    public float baseRotateDuration = 1;

    /// <summary>Read once, before the first frame.</summary>
    public bool isAuto = true;

    public void Floating()
    {
        var height = baseFloatHeight * Rng.Range(0.8f, 1.2f);
        Owner.MoveYTo(Owner.Position.Y + height, baseFloatDuration * Rng.Range(0.9f, 1.1f)).Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
        var angle = baseRotateAmount * Rng.Range(0.8f, 1.2f);
        Owner.TurnTo(new Vector3(0, 0, angle), baseRotateDuration * Rng.Range(0.9f, 1.1f)).Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    protected override void OnStart()
    {
        if (isAuto)
            Floating();
    }
}
