/// <summary>Hides its own object in the store-review mode, which this platform never turns on.</summary>
public class HideReview : Component
{
    protected override void OnStart()
    {
        if (FirebaseRemoteConfigManager.Current?.CheckRVIOS() == true)
        {
            Owner.Hide();
        }
    }
}
