namespace Pancove.Scripts.TeskDev.Game;

/// <summary>One cut: the target points that one swipe must cross, and the piece that it launches.</summary>
public class FingerCuttingTargetPack
{
    public Body? targetRb;

    /// <summary>In the order of the guide line.</summary>
    public List<Collider?> targetColliders = [];

    /// <summary>Least and greatest launch strength.</summary>
    public Vector2 randomHeight;

    /// <summary>Least and greatest launch angle, in degrees from straight up, either way.</summary>
    public Vector2 randomAngle;

    /// <summary>Lets the piece fly off with a pop, and closes its targets.</summary>
    public void BeSlash()
    {
        if (targetRb is { } body)
            Launch(body);

        foreach (var target in targetColliders)
        {
            if (target.Exists())
                target!.Enabled = false;
        }
    }

    private void Launch(Body body)
    {
        body.Kind = BodyKind.Dynamic;
        var strength = Rng.Range(randomHeight.X, randomHeight.Y);
        var angle = Rng.Range(randomAngle.X, randomAngle.Y);
        if (Rng.Value < 0.5f)
            angle = -angle;

        body.AddImpulse(Rotations.Direction(90 + angle) * strength);
        body.AddSpinImpulse(Rng.Range(-2f, 2f));
        var piece = body.Owner;
        new Sequence(piece)
            .Add(piece.ScaleTo(1.2f, 0.1f).Eased(Ease.OutQuad))
            .Add(piece.ScaleTo(1, 0.15f).Eased(Ease.OutBounce));
    }
}
