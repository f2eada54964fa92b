namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A knife that comes in turning, slashes (by itself or at a tap) and slides away off the stage.</summary>
public class SlashAnimation : Component
{
    /// <summary>Where a knife that is done slides to, off the stage.</summary>
    private static readonly Vector3 Parking = new(10, 0, 0);

    /// <summary>Seconds of the approach.</summary>
    public float duration = 5;

    /// <summary>Degrees turned on the approach; more than a full turn spins.</summary>
    public float rotateValue;

    /// <summary>Degrees of the slash, on top of the approach.</summary>
    public float slashValue;

    public Ease easeMode = Ease.Linear;

    public SceneObject? rotatePosition;

    public SceneObject? targetPosition;

    /// <summary>World position when created.</summary>
    public Vector3 startPosition;

    public SceneObject? slashEffect;

    /// <summary>Seconds of game time from the slash to <see cref="completeEvent"/>.</summary>
    public float delayComplete;

    public Signal completeEvent = new();

    /// <summary>Wait after the approach until <see cref="clickObj"/> is tapped.</summary>
    public bool needTriggerToCut;

    public SceneObject? clickObj;

    /// <summary>An awaited body.</summary>
    public async void Slash()
    {
        Owner.TurnLocalTo(new Vector3(0, 0, slashValue), 0.5f, TurnMode.Additive).Eased(Ease.OutBounce);
        if (targetPosition is not null)
            Owner.MoveTo(targetPosition.Position, 0.5f).Then(RemoveKnife);
        slashEffect?.Show();
        await Delay.Seconds(delayComplete);
        try
        {
            if (IsDestroyed)
                throw new ObjectDisposedException(Owner.Name, "the knife is gone");
            completeEvent.Invoke();
        }
        catch (Exception error)
        {
            Log.Info("Error in Slash: " + error.Message);
        }
    }

    public void RemoveKnife() => Owner.MoveTo(Parking, 2).Then(Owner.Hide);

    protected override void OnCreate() => startPosition = Owner.Position;

    protected override void OnEnable()
    {
        Owner.LocalAngles = Vector3.Zero;
        Owner.Position = startPosition;
        slashEffect?.Hide();
        if (rotatePosition is not null)
            Owner.MoveTo(rotatePosition.Position, duration).Eased(easeMode);
        Owner.TurnLocalTo(new Vector3(0, 0, rotateValue), duration, TurnMode.Full).Eased(easeMode).Then(Approached);
    }

    private void Approached()
    {
        if (needTriggerToCut)
            clickObj?.Show();
        else
            Slash();
    }
}
