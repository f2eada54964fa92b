namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>The teaching hand: after a wait it goes over the sender, across to the receiver and down onto it.</summary>
public sealed class SortFoodTutorial : Component
{
    /// <summary>Real seconds of the three legs.</summary>
    private const float ToSender = 0.2f, Across = 0.5f, Down = 0.2f;

    public SceneObject? posTopSend;
    public SceneObject? posTopReceive;
    public SceneObject? posReceive;

    public List<Signal> callOnComplete = [];

    /// <summary>Bound in the template; the wait is in real milliseconds.</summary>
    public void StartMoveAfterMs(int ms) => MoveAfter(ms).Forget();

    private async Task MoveAfter(int ms)
    {
        try
        {
            await Delay.RealMilliseconds(ms);

            // A hidden hand goes on unseen; only a destroyed one stops.
            if (!this.Exists())
            {
                return;
            }

            var legs = new Sequence(Owner);
            Leg(legs, posTopSend, ToSender);
            Leg(legs, posTopReceive, Across);
            Leg(legs, posReceive, Down);
            legs.Call(() => callOnComplete.ForEach(done => done.Invoke())).InRealTime();
        }
        catch (Exception error)
        {
            Log.Error("[SortFoodTutorial] " + error.Message);
        }
    }

    private void Leg(Sequence legs, SceneObject? to, float seconds)
    {
        if (to != null)
        {
            legs.Add(Owner.MoveTo(to.Position, seconds));
        }
    }
}
