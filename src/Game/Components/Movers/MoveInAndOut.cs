namespace Pancove.Scripts.LornDev;

/// <summary>Slides its object between an "in" and an "out" place, one offset apart; the template's state says where it starts.</summary>
public sealed class MoveInAndOut : Component
{
    public bool isIn;
    public Vector2 target;
    public float moveTime = 1; // seconds
    public float delay; // seconds, scaled
    public Ease ease = Ease.OutQuad;
    public Vector2 initPos;
    public bool isStartIn;

    public void MoveIn()
    {
        if (isIn)
        {
            Log.Info(Owner.Name + " was In");
            return;
        }

        isIn = true;
        Slide(isStartIn ? initPos : initPos + target);
    }

    public void MoveOut()
    {
        if (!isIn)
        {
            Log.Info(Owner.Name + " was Out");
            return;
        }

        isIn = false;
        Slide(isStartIn ? initPos + target : initPos);
    }

    // The state is tested when the call fires.
    public void MoveIn(float delayTime) => CallLater(MoveIn, delayTime);

    public void MoveOut(float delayTime) => CallLater(MoveOut, delayTime);

    protected override void OnStart()
    {
        isStartIn = isIn;
        initPos = new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y);
    }

    private void Slide(Vector2 place) =>
        Owner.MoveLocalTo(new Vector3(place, 0), moveTime).Eased(ease).After(delay);
}
