/// <summary>For developers watching the crash reports: throws a test exception on its first frame and then every 61st.</summary>
public class CrashticTester : Component
{
    /// <summary>Frames left before the next exception.</summary>
    public int updatesBeforeException;

    protected override void OnStart() => updatesBeforeException = 0;

    protected override void OnFrame()
    {
        if (updatesBeforeException > 0)
        {
            updatesBeforeException--;
            return;
        }

        updatesBeforeException = 60;
        throw new InvalidOperationException("test exception please ignore");
    }
}
