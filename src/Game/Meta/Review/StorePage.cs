/// <summary>The game's page in the store: its app-details page, with the package identifier as the query parameter id.</summary>
public static class StorePage
{
    /// <summary>The setting that names the store's host; unset, the page is not opened.</summary>
    public const string StoreAddressKey = "review.storeAddress";

    /// <summary>The setting with the game's identifier in the store.</summary>
    public const string AppIdKey = "review.appId";

    public static string Address =>
        WebAddress.FromSetting(StoreAddressKey, "/store/apps/details?id=" + Uri.EscapeDataString(Settings.Text(AppIdKey)));

    public static bool Open() => Outside.Launcher.OpenAddress(Address);
}
