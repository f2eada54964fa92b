/// <summary>What a game button does besides its own work: the click sound, a small bounce and a click event.</summary>
public class BTNBase : Component
{
    /// <summary>Real seconds of the bounce back from half size; it runs while the game is paused.</summary>
    private const float BounceSeconds = 0.1f;

    public bool hasSound = true;
    public bool hasAnim;

    /// <summary>The button's name in the click event; none sends no event.</summary>
    public string analyticsName = "";

    /// <summary>The button on the same object, found when this starts.</summary>
    public Button? button;

    public void TaskOnClick()
    {
        if (hasSound && SoundManager.Current is { } sound)
        {
            sound.PlaySound(sound.clickUIClip, 1);
        }

        if (hasAnim)
        {
            Owner.LocalScale = Vector3.One * 0.5f;
            Owner.ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce).InRealTime();
        }

        if (analyticsName.Length > 0)
        {
            TamselAnalytics.ButtonClick(analyticsName, null);
        }
    }

    /// <summary>After the handlers that the content wired, so those run first.</summary>
    protected override void OnStart()
    {
        button = Get<Button>();
        button?.OnClick.Add(TaskOnClick);
    }

    protected override void OnDestroy() => button?.OnClick.Remove(TaskOnClick);
}
