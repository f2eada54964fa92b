/// <summary>Fires once when enough of its steps have started, checked at each of their done events.</summary>
public sealed class CountHandleComplete : StepsListener
{
    /// <summary>How many listed steps must have started.</summary>
    public int target = 1;

    /// <summary>Not used.</summary>
    public int currrentComplete;

    public bool isCallDone;

    public override void HandleDone()
    {
        if (isCallDone || !CheckReachTarget())
        {
            return;
        }

        isCallDone = true;
        Fire();
    }

    public bool CheckReachTarget()
    {
        var started = 0;
        if (started >= target)
        {
            return true;
        }

        foreach (var step in listStepListen)
        {
            if (step.isInvoked && ++started >= target)
            {
                return true;
            }
        }

        return false;
    }
}
