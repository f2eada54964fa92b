/// <summary>The bare drop, quicker, with a landing event.</summary>
public class ObjectFall : SoftBodyFall
{
    /// <summary>Fired at the landing, only when the template wires a listener to it.</summary>
    public Signal callBackFall = new();

    public ObjectFall()
    {
        durationFall = 0.3f;
        durationSoft = 0.3f;
        startPosition = new Vector3(0, 1, 0);
    }

    protected override void Landed()
    {
        if (callBackFall.HasWired)
            callBackFall.Invoke();
        base.Landed();
    }
}
