/// <summary>A yes-or-no question whose yes is a rewarded video; what each answer does is wired in content.</summary>
public class PopupMoreOption : Component
{
    public Signal callBackYes { get; } = new();
    public Signal callBackNo { get; } = new();

    /// <summary>The video's success. The popup stays: closing it is for the listeners to do.</summary>
    public void WatchVideoSuccess() => callBackYes.Invoke();

    public void ClickNo()
    {
        callBackNo.Invoke();
        Owner.Hide();
    }
}
