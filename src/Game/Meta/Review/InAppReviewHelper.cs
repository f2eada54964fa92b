/// <summary>Asks the store's review service for a review.</summary>
public class InAppReviewHelper : Singleton<InAppReviewHelper>
{
    /// <summary>Returns at once; the request runs as a routine.</summary>
    public void TryRequestReview(bool fallbackToStore)
    {
        // UNBUILT
    }
}
