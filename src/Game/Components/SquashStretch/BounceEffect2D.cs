namespace Pancove.Scripts.TeskDev.Game;

/// <summary>Bounces in place once before the first frame, and hides its sound object as it does.</summary>
public class BounceEffect2D : Component
{
    /// <summary>World units of each arc.</summary>
    public float jumpPower = 2;

    public int numJumps = 1;

    /// <summary>Seconds.</summary>
    public float duration = 1;

    /// <summary>Required: without it the bounce does nothing.</summary>
    public SceneObject? soundEffect;

    protected override void OnStart() => Bounce();

    public void Bounce()
    {
        if (!soundEffect.Exists())
            return;

        Owner.JumpTo(Owner.Position, jumpPower, numJumps, duration).Eased(Ease.OutBounce);
        soundEffect.Hide();
    }
}
