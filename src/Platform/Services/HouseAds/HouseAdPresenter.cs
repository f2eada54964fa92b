namespace Yumvale.Services;

/// <summary>
/// The house ads, built from the templates in templates/ads over everything else. The objects are kept across scene
/// switches, so that an ad that is up when a scene loads stays up and ends as it should.
/// <para>
/// What a walkthrough presses: "Ad/Close" and "Ad/Store" on a full-screen ad; "AdBanner/Store", "AdMrec/Store" and
/// "AdCollapsible/Fold" on the strips; "Consent/Agree" and "Consent/Decline" on the consent form.
/// </para>
/// </summary>
public sealed class HouseAdPresenter : IHouseAds
{
    private readonly List<HouseAdStripHandle> strips = [];
    private readonly List<Action<bool>> consentAnswers = [];
    private readonly HouseAdScreens screens = new();
    private SceneObject? consentForm;

    /// <summary>Counts the ads served, so that each shows the next of our dishes.</summary>
    private int served;

    public bool IsShowingFullScreen => screens.IsShowing;

    public float ReservedBottom => Most(static strip => strip.ReservedBottom);

    public float CoveredBottom => Most(static strip => strip.CoveredBottom);

    public void ShowFullScreen(HouseAdScreen screen, string unitId, HouseAdLayout layout, HouseAdEvents events) =>
        screens.Show(new HouseAdScreenView.Request(screen, unitId, layout, events, served++));

    public IHouseAdStrip CreateStrip(HouseAdStrip kind, string unitId, HouseAdEvents events)
    {
        var strip = new HouseAdStripHandle(kind, unitId, events, () => served++, strips.Remove);
        strips.Add(strip);
        return strip;
    }

    public void AskConsent(Action<bool> answered)
    {
        consentAnswers.Add(answered);
        if (consentForm is not null)
            return;

        if (Build<ConsentFormView>("ads/consent") is not { } form)
        {
            Later(_ => Answer(false), "");
            return;
        }

        consentForm = form.Owner;
        form.Answered = Answer;
    }

    public Sprite Board(Vector2 pixels, string unitId) => HouseAdBoard.Paint(pixels, unitId, HouseAdCreative.Pick(served++));

    /// <summary>Makes one of the ad templates, above every scene; null when the content is broken, which is logged.</summary>
    internal static T? Build<T>(string template) where T : Component
    {
        try
        {
            var view = AssetFiles.Named<Template>(template).Instantiate<T>();
            view.Owner.MakePersistent();
            return view;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>Reports on the next frame, never inside the call that asked.</summary>
    internal static void Later(Action<string>? report, string reason) => Report(report, reason).Forget();

    private static async Task Report(Action<string>? report, string reason)
    {
        await Delay.NextFrame();
        report?.Invoke(reason);
    }

    /// <summary>The most that any strip has of the bottom, 0 without strips.</summary>
    private float Most(Func<HouseAdStripHandle, float> ofStrip)
    {
        var most = 0f;
        for (var i = 0; i < strips.Count; i++)
            most = Math.Max(most, ofStrip(strips[i]));
        return most;
    }

    private void Answer(bool agreed)
    {
        consentForm?.Destroy();
        consentForm = null;
        var waiting = consentAnswers.ToArray();
        consentAnswers.Clear();
        foreach (var answered in waiting)
            Log.Guard(answered, agreed);
    }
}
