/// <summary>Shows the splash objects meant for this platform and hides those of the other.</summary>
public class SplashCheck : Component
{
    public List<SceneObject> listIOSUI = [];
    public List<SceneObject> listAndroidUI = [];

    public static bool CheckIsIOS() => false;

    public void ShowAndroid()
    {
        HideIOSUI();
        listAndroidUI.ForEach(item => item.Show());
    }

    public void ShowIOSUI()
    {
        HideAndroid();
        listIOSUI.ForEach(item => item.Show());
    }

    public void HideAndroid() => listAndroidUI.ForEach(item => item.Hide());

    public void HideIOSUI() => listIOSUI.ForEach(item => item.Hide());

    protected override void OnStart() => ShowAndroid();
}
