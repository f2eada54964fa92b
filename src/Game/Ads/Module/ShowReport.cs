/// <summary>
/// What the module has heard of one show. An adapter that reports an outcome twice, or a failure after a success (or the
/// other way round), is heard once: a reward is paid at most once and never beside a failure, and a show ends once.
/// </summary>
public sealed class ShowReport
{
    private bool settled;

    public bool Displayed { get; private set; }

    /// <summary>Closed, or failed to show.</summary>
    public bool Ended { get; private set; }

    /// <summary>True the first time only.</summary>
    public bool Display() => !Displayed && (Displayed = true);

    /// <summary>True for the first outcome, a success or a failure; false for any after it.</summary>
    public bool Settle() => !settled && (settled = true);

    /// <summary>True the first time the show ends, by a close or a failure.</summary>
    public bool End() => !Ended && (Ended = true);

    /// <summary>
    /// The adapter's bundle for this show: <paramref name="succeeded"/> on the first success and <paramref name="failed"/> on a
    /// first failure, <paramref name="displayed"/> on the first display; a close or a failure calls <paramref name="ended"/>,
    /// which asks <see cref="End"/> itself.
    /// </summary>
    public AdsCallback Bundle(Action succeeded, Action<string> failed, Action ended, Action? displayed = null, Action? clicked = null) => new()
    {
        onSuccess = () =>
        {
            if (Settle())
            {
                succeeded();
            }
        },
        onDisplay = () =>
        {
            if (Display())
            {
                displayed?.Invoke();
            }
        },
        onClicked = clicked,
        onClosed = ended,
        onFail = reason =>
        {
            if (Settle())
            {
                failed(reason);
            }

            ended();
        },
    };
}
