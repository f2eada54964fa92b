namespace Pancove.Scripts.LevelScripts.Level54;

/// <summary>At every enabling, sends each child to a random local point of a box around the object.</summary>
public class ChildMoveToRandom : Component
{
    /// <summary>Seconds of the move.</summary>
    public float duration;

    /// <summary>Reach of the box above, below, left and right of the object, in local units.</summary>
    public float limitBorderTop = 1;

    public float limitBorderBot = 1;

    public float limitBorderLeft = 1;

    public float limitBorderRight = 1;

    protected override void OnEnable()
    {
        foreach (var child in Owner.Children)
        {
            var end = new Vector3(Rng.Range(-limitBorderLeft, limitBorderRight), Rng.Range(-limitBorderBot, limitBorderTop), 0);
            child.MoveLocalTo(end, duration);
        }
    }
}
