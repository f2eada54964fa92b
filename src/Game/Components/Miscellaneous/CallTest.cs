namespace Pancove.Scripts.VekDev;

/// <summary>A developer's shortcut: the space key shows and starts the listed steps. Keep it out of players' levels.</summary>
public class CallTest : Component
{
    public List<StepHandle?> callBack = [];

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Space))
            return;

        foreach (var step in callBack)
        {
            if (step is null)
                continue;

            step.Owner.Parent?.Show();
            step.Owner.Show();
            step.InvokeHandle();
        }

        Log.Info("CallTest");
    }
}
