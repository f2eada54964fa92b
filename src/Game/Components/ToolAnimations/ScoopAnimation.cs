namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A spoon that tips into the food, scoops while it turns back, and carries the food to its last place.</summary>
public class ScoopAnimation : Component
{
    public SceneObject? rotateTarget;

    public SceneObject? moveTarget;

    public SceneObject? finalTarget;

    /// <summary>Seconds of each turn.</summary>
    public float rotateDuration = 1;

    /// <summary>Seconds of each move.</summary>
    public float moveDuration = 1;

    public Ease rotateEase = Ease.OutQuad;

    public Ease moveEase = Ease.InOutQuad;

    /// <summary>World rotation at the start of the latest scoop.</summary>
    public Quaternion initialRotation = Quaternion.Identity;

    public Signal onComplete = new();

    public Signal onScoop = new();

    /// <summary>The targets' poses are read now.</summary>
    public void StartAnimation()
    {
        if (rotateTarget is null || moveTarget is null || finalTarget is null)
            return;

        initialRotation = Owner.Rotation;
        var turnBackAt = rotateDuration + 0.5f;
        new Sequence(this)
            .Add(Owner.TurnTo(rotateTarget.Rotation, rotateDuration).Eased(rotateEase))
            .Add(Owner.MoveTo(moveTarget.Position, moveDuration).Eased(moveEase).Then(onScoop.Invoke))
            .At(turnBackAt, Owner.TurnTo(initialRotation, rotateDuration).Eased(rotateEase))
            .Add(Owner.MoveTo(finalTarget.Position, moveDuration).Eased(moveEase))
            .Then(onComplete.Invoke);
    }
}
