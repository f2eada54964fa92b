/// <summary>Counts the requests still on their way, so that a tool knows when the replies of its operations are all in.</summary>
public sealed class WebCounter(IWeb web) : IWeb
{
    private int waiting;

    public bool IsWaiting => Volatile.Read(ref waiting) > 0;

    public async Task<WebReply> Send(WebCall call)
    {
        Interlocked.Increment(ref waiting);
        try
        {
            return await web.Send(call);
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }
}
