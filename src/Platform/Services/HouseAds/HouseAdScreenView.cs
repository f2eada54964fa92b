namespace Yumvale.Services;

/// <summary>
/// A full-screen house ad: over everything, taking the input, with the game's scaled time held and the game told that the
/// player is away, as a phone tells it when an ad takes the screen. Its clock is real time. The close button comes when the wait
/// of its kind and layout has run out; a rewarded ad can be closed at once, and earns its reward only by being watched to the end.
/// </summary>
public sealed class HouseAdScreenView : Component
{
    /// <summary>Seconds that a rewarded ad runs before it rewards.</summary>
    public const float RewardSeconds = 5;

    /// <summary>Seconds before the close button of a countdown layout appears.</summary>
    public const float CountdownSeconds = 3;

    /// <summary>Seconds of one frame that count at most towards the ad's time on screen.</summary>
    private const float LongestWatchedFrame = 0.25f;

    /// <summary>Seconds that the store button stands alone in the store-first layout.</summary>
    public const float StoreFirstSeconds = 1.5f;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public SceneObject? close;
    public SceneObject? store;

    /// <summary>The ring that counts down to the close button.</summary>
    public SceneObject? countdown;
    public Label? countdownValue;

    /// <summary>The line "Reward in" with its seconds, and the line that replaces it when the reward is earned.</summary>
    public SceneObject? rewardLine;
    public Label? rewardValue;
    public SceneObject? rewardDone;

    public SceneObject? dishes;
    public Label? unit;

    /// <summary>Words shown for a back card only, and for an app-open ad only.</summary>
    public SceneObject? backCardNote;
    public SceneObject? appOpenNote;

    private Request request;
    private Action? ended;
    private float shownFor;
    private int begunAt = -1;
    private bool displayed;
    private bool rewarded;
    private bool closed;
    private int shownDigit = -1;

    public HouseAdScreen Kind => request.Screen;

    /// <summary>Seconds after which the close button shows.</summary>
    public float CloseAfter => request.Screen switch
    {
        HouseAdScreen.Rewarded or HouseAdScreen.BackCard => 0,
        _ => request.Layout == HouseAdLayout.StoreThenClose ? StoreFirstSeconds : CountdownSeconds,
    };

    /// <summary>Sets the ad up inside the show call; it reports from its first frame on.</summary>
    internal void Begin(Request request, Action ended)
    {
        (this.request, this.ended, begunAt) = (request, ended, Clock.Frame);
        Owner.Name = "Ad";
        unit?.Text = request.UnitId;
        HouseAdCreative.Show(dishes, request.Served);
        var isRewarded = request.Screen == HouseAdScreen.Rewarded;
        rewardLine?.SetActive(isRewarded);
        rewardDone?.SetActive(false);
        backCardNote?.SetActive(request.Screen == HouseAdScreen.BackCard);
        appOpenNote?.SetActive(request.Screen == HouseAdScreen.AppOpen);
        countdown?.SetActive(CloseAfter > 0 && request.Layout == HouseAdLayout.CountdownClose);
        close?.SetActive(CloseAfter <= 0);
        store?.Get<Button>()?.OnClick.Add(Click);
        close?.Get<Button>()?.OnClick.Add(Close);
        UpdateCountdown();
    }

    /// <summary>The store button: the ad's click. Our own game is already open, so the click only counts.</summary>
    public void Click()
    {
        if (!closed)
            request.Events.Clicked?.Invoke();
    }

    /// <summary>Ends the ad: the game runs again, and then it hears that the ad closed, whatever came before.</summary>
    public void Close()
    {
        if (closed || !displayed)
            return;

        closed = true;
        ended?.Invoke();
        Owner.Destroy();
        request.Events.Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (closed || begunAt < 0 || Clock.Frame <= begunAt)
            return;

        if (!displayed)
        {
            Display();
            return;
        }

        // A long gap between frames is time away from the game (or a stall), not time spent watching.
        shownFor += Math.Min(Clock.RealDelta, LongestWatchedFrame);
        if (close is { IsActiveSelf: false } && shownFor >= CloseAfter)
        {
            countdown?.SetActive(false);
            close.SetActive(true);
        }

        if (request.Screen == HouseAdScreen.Rewarded && !rewarded && shownFor >= RewardSeconds)
        {
            rewarded = true;
            rewardLine?.SetActive(false);
            rewardDone?.SetActive(true);
            request.Events.Rewarded?.Invoke();
        }

        UpdateCountdown();

        // Escape is the phone's back button: it closes what the close button closes, once that shows.
        if (close is { IsActiveSelf: true } && Keyboard.WentDown(Key.Escape))
            Close();
    }

    protected override void OnDestroy()
    {
        // Taken away by something else: the show still ends. At the end of the run nobody is left to hear it.
        if (closed || begunAt < 0 || !Runtime.IsRunning)
            return;

        if (displayed)
        {
            Close();
            return;
        }

        closed = true;
        ended?.Invoke();
        HouseAdPresenter.Later(request.Events.Failed, "the ad was taken away before it showed");
    }

    private void Display()
    {
        displayed = true;
        Clock.IsHeld = true;
        request.Events.Displayed?.Invoke();
        App.SetPaused(true);
    }

    private void UpdateCountdown()
    {
        var total = request.Screen == HouseAdScreen.Rewarded ? RewardSeconds : CloseAfter;
        var left = Math.Clamp((int)MathF.Ceiling(total - shownFor), 0, Digits.Length - 1);
        if (left == shownDigit)
            return;

        shownDigit = left;
        countdownValue?.Text = Digits[left];
        rewardValue?.Text = Digits[left];
    }

    internal readonly record struct Request(HouseAdScreen Screen, string UnitId, HouseAdLayout Layout, HouseAdEvents Events, int Served);
}
