/// <summary>Makes one piece fall back to its resting place from a random height.</summary>
public class DropFoodElement : Component
{
    /// <summary>The last range of heights used.</summary>
    public float minY = 1;

    public float maxY = 2;

    /// <summary>The resting place (local), recorded at first use: creation or a drop, whichever comes first.</summary>
    public Vector3 initPosition;

    private bool recorded;

    protected override void OnCreate() => Record();

    /// <summary>A drop during a fall starts a new one from a new height alongside the old.</summary>
    public void Drop(float min, float max)
    {
        Record();
        (minY, maxY) = (min, max);
        Owner.LocalPosition = initPosition + new Vector3(0, Rng.Range(min, max), 0);
        Owner.MoveLocalTo(initPosition, Rng.Range(0.2f, 0.5f)).Eased(Ease.Linear);
    }

    private void Record()
    {
        if (recorded)
            return;

        recorded = true;
        initPosition = Owner.LocalPosition;
    }
}
