/// <summary>Asks the store's review service for its review sheet. It lives for the whole run, and each request runs on its own.</summary>
public class InAppReviewHelper : PersistentSingleton<InAppReviewHelper>
{
    public const string StoreAddressKey = StorePage.StoreAddressKey;

    /// <summary>Returns at once; the request runs as a routine. The win screen passes false: a failure then shows nothing.</summary>
    public void TryRequestReview(bool fallbackToStore) => StartRoutine(RequestReview(fallbackToStore));

    /// <summary>The game's page in the store.</summary>
    public void OpenStoreListing() => StorePage.Open();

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
            LegacyAdViews.ShowAgain();
            Log.Warning($"[InAppReview] Request failed: {flow.Error}");
            if (fallbackToStore)
            {
                OpenStoreListing();
            }

            yield break;
        }

        var launch = Outside.Review.LaunchReviewFlow(flow);
        yield return Wait.For(launch);
        LegacyAdViews.ShowAgain();
    }
}
