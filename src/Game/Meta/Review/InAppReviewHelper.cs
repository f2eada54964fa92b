/// <summary>Asks the store's review service for its review sheet. It lives for the whole run, and each request runs on its own.</summary>
public class InAppReviewHelper : PersistentSingleton<InAppReviewHelper>
{
    /// <summary>The setting that names the store's host; unset, the store page is not opened.</summary>
    public const string StoreAddressKey = "review.storeAddress";

    /// <summary>The setting with the game's identifier in the store.</summary>
    public const string AppIdKey = "review.appId";

    /// <summary>Returns at once; the request runs as a routine. The win screen passes false: a failure then shows nothing.</summary>
    public void TryRequestReview(bool fallbackToStore) => StartRoutine(RequestReview(fallbackToStore));

    /// <summary>The game's page in the store.</summary>
    public void OpenStoreListing() => Outside.Launcher.OpenAddress(
        WebAddress.FromSetting(StoreAddressKey, "/store/apps/details?id=" + Uri.EscapeDataString(Settings.Text(AppIdKey))));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            Owner.Name = "[InAppReviewHelper]";
        }
    }

    private IEnumerator<Wait> RequestReview(bool fallbackToStore)
    {
        var request = Outside.Review.RequestReviewFlow();
        yield return Wait.For(request);
        var flow = request.IsCompletedSuccessfully ? request.Result : new ReviewFlow("", "ServiceError");
        if (!flow.Succeeded)
        {
            Log.Warning($"[InAppReview] Request failed: {flow.Error}");
            if (fallbackToStore)
            {
                OpenStoreListing();
            }

            yield break;
        }

        var launch = Outside.Review.LaunchReviewFlow(flow);
        yield return Wait.For(launch);
    }
}
