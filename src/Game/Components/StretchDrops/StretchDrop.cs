/// <summary>
/// The cartoon drop that both drop components play: stretched while falling onto a height, squashed at the landing, then
/// settling back to the own scale.
/// </summary>
public static class StretchDrop
{
    /// <summary>Factors of the recorded scale at each stage, and the stages' lengths in seconds.</summary>
    public readonly record struct Shape(Vector2 Stretch, Vector2 Squash, float Drop, float SquashTime, float Settle);

    public static Sequence Build(SceneObject target, Vector3 scale, float landY, Shape shape, Ease dropEase, Ease settleEase, Action landed)
    {
        var stretch = new Vector3(scale.X * shape.Stretch.X, scale.Y * shape.Stretch.Y, scale.Z);
        var squash = new Vector3(scale.X * shape.Squash.X, scale.Y * shape.Squash.Y, scale.Z);
        var sequence = new Sequence(target);
        sequence.At(0, target.ScaleTo(stretch, 0.5f * shape.Drop));
        sequence.At(0, target.MoveYTo(landY, shape.Drop).Eased(dropEase).Then(landed));
        sequence.At(shape.Drop, target.ScaleTo(squash, shape.SquashTime).Eased(Ease.OutQuad));
        sequence.At(shape.Drop + shape.SquashTime, target.ScaleTo(scale, shape.Settle).Eased(settleEase));
        return sequence;
    }
}
