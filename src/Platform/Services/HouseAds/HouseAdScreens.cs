namespace Yumvale.Services;

/// <summary>
/// The full-screen ads that are up: one at a time, but a back card may wait under an interstitial or a rewarded video,
/// whichever came first, and shows when the ad over it closes. While any is up the game's scaled time is held, the pointer
/// is the ads' own and the game hears that the player is away; it hears the return when the last one closes.
/// </summary>
internal sealed class HouseAdScreens
{
    private readonly List<HouseAdScreenView> up = [];

    public bool IsShowing => up.Count > 0;

    public void Show(HouseAdScreenView.Request request)
    {
        if (!Fits(request.Screen))
        {
            HouseAdPresenter.Later(request.Events.Failed, "a full-screen ad is already showing");
            return;
        }

        if (HouseAdPresenter.Build<HouseAdScreenView>("ads/full-screen") is not { } view)
        {
            HouseAdPresenter.Later(request.Events.Failed, "the ad screen could not be built");
            return;
        }

        Pointer.IsCaptured = true;
        view.Begin(request, () => Ended(view));
        if (up.Count == 0)
        {
            up.Add(view);
        }
        else if (request.Screen == HouseAdScreen.BackCard)
        {
            // It waits under the ad that is up.
            view.Owner.Hide();
            up.Insert(0, view);
        }
        else
        {
            up[^1].Owner.Hide();
            up.Add(view);
        }
    }

    /// <summary>Nothing is up; or a back card alone, which the other kind may come over or go under.</summary>
    private bool Fits(HouseAdScreen screen) => up.Count switch
    {
        0 => true,
        1 => (up[0].Kind == HouseAdScreen.BackCard) != (screen == HouseAdScreen.BackCard),
        _ => false,
    };

    private void Ended(HouseAdScreenView view)
    {
        up.Remove(view);
        if (up.Count > 0)
        {
            up[^1].Owner.Show();
            return;
        }

        (Clock.IsHeld, Pointer.IsCaptured) = (false, false);
        App.SetPaused(false);
    }
}
