using Assets.Lexora.Scripts;
using OrvelEngine;

/// <summary>
/// The first scene's flow: the bar runs for a minimum time, later runs show an app-open ad and wait until it is over, and
/// then "Home" loads with its activation held until both the load and the bar are complete.
/// </summary>
public class SplashLoading : Component
{
    /// <summary>Present once the game has been opened before.</summary>
    public const string FirstTimePlayKey = "FirstTimePlay";

    private const float FinishSeconds = 0.3f;

    public Picture? progressImg;
    public Label? percentTxt;
    public Label? versionTxt;

    /// <summary>Seconds of the opening bar run, and of the minimum wait.</summary>
    public float minLoadingTime = 3;

    /// <summary>The bar's value at the end of the minimum wait.</summary>
    public float fakeProgressTarget = 0.7f;

    public Tween? progressTween;
    public bool isLoading;
    public bool isFirstOpen;

    /// <summary>The percent on the label, which is only written anew when it changes.</summary>
    private int shownPercent = -1;

    public void InitUI()
    {
        SetProgress(0);
        versionTxt?.Text = "Version " + App.Version;
    }

    public void SetProgress(float value)
    {
        value = Maths.Clamp01(value);
        progressImg?.Fill = value;
        UpdatePercentText((int)MathF.Round(value * 100, MidpointRounding.ToEven));
    }

    public void UpdatePercentText(int percent)
    {
        if (percentTxt != null && percent != shownPercent)
        {
            shownPercent = percent;
            percentTxt.Text = LocalizationManager.Localize("UI.Loading_percent", percent);
        }
    }

    public void AnimateProgress(float target, float duration)
    {
        progressTween?.Kill();
        progressTween = Tweens.Value(this, () => progressImg?.Fill ?? 0, SetProgress, target, duration).Eased(Ease.Linear);
    }

    /// <summary>The ad module calls back exactly once: at once when no ad may or can show, else when it is over.</summary>
    public void ShowAOABeforeContinue(Action? callback)
    {
        if (AdsManager.Current is { } ads)
        {
            ads.ShowOpenAdsWithCallback(callback);
            Log.Info("ShowAOABeforeContinue");
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Runs once per component; a second start does nothing.</summary>
    public IEnumerator<Wait> LoadFlow()
    {
        if (isLoading)
        {
            yield break;
        }

        isLoading = true;
        isFirstOpen = !Preferences.HasKey(FirstTimePlayKey);
        if (isFirstOpen)
        {
            // Written before anything else, so that a run ended during the splash still counts as the first.
            Preferences.SetInt(FirstTimePlayKey, 1);
            Preferences.Flush();
        }

        AnimateProgress(fakeProgressTarget, minLoadingTime);
        yield return WaitForSecondCache.GetWFSCache(minLoadingTime);
        if (!isFirstOpen)
        {
            // No time-out: the ad module always calls back.
            var waiting = true;
            ShowAOABeforeContinue(() => waiting = false);
            while (waiting)
            {
                yield return Wait.Frame;
            }
        }

        yield return Wait.For(LoadSceneAsync());
    }

    public IEnumerator<Wait> LoadSceneAsync()
    {
        var load = SceneLoader.Load(GameRun.HomeScene, holdActivation: true);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            // The bar follows the load but never moves back.
            var shown = Maths.Clamp01(load.Progress / SceneLoad.ReadyProgress);
            if ((progressImg?.Fill ?? 0) < shown)
            {
                SetProgress(shown);
            }

            yield return Wait.Frame;
        }

        AnimateProgress(1, FinishSeconds);
        yield return WaitForSecondCache.GetWFSCache(FinishSeconds);
        TamselAnalytics.LoadingComplete(isFirstOpen);
        load.AllowActivation = true;
    }

    protected override void OnStart()
    {
        InitUI();
        StartRoutine(LoadFlow());
    }

    protected override void OnDestroy() => progressTween?.Kill();
}
