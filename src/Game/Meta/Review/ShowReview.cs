/// <summary>Shows its objects in the store-review mode, which this platform never turns on; they stay as placed.</summary>
public class ShowReview : Component
{
    public List<SceneObject> listObjects = [];

    protected override void OnStart()
    {
        if (FirebaseRemoteConfigManager.Current?.CheckRVIOS() == true)
        {
            listObjects.ForEach(item => item.Show());
        }
    }
}
