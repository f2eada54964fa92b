/// <summary>Fires whenever all of its steps have started, checked at each of their done events; it has no once-flag.</summary>
public sealed class ListenHandleComplete : StepsListener
{
    /// <summary>No once-flag: every later done event of a listed step fires it all again.</summary>
    public override void HandleDone()
    {
        if (CheckComplteALL())
        {
            Fire();
        }
    }
}
