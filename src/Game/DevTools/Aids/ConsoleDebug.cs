/// <summary>For developers: the space key fires <see cref="eventHandle"/>; <see cref="DebugLog"/> writes a line with the game time.</summary>
public sealed class ConsoleDebug : Singleton<ConsoleDebug>
{
    public Signal eventHandle = new();

    /// <summary>"[12.5]: text", with the scaled seconds since the start.</summary>
    public void DebugLog(string log) => Log.Info(string.Format("[{0}]: {1}", Clock.Time, log));

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
        {
            eventHandle.Invoke();
            Log.Info("Call Event!");
        }
    }
}
