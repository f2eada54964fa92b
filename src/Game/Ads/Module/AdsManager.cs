/// <summary>The ad module: it sets up the networks once a run and shows ads under the show rules.</summary>
public class AdsManager : PersistentSingleton<AdsManager>
{
    /// <summary>Once a run; later calls only log.</summary>
    public void InitAds()
    {
        // UNBUILT
    }
}
