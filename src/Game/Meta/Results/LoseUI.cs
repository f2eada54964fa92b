using Assets.Lexora.Scripts;

/// <summary>The lose screen of the level scene, shown by the HUD: why the level was lost, and the dish as it stood.</summary>
public class LoseUI : Component
{
    public const string ReasonPrefixKey = "UI.ReasonLose";

    public Picture? screenShotImage;
    public Label? description;

    public void SetUp()
    {
        var key = LevelController.Current?.GetFaildReason() ?? "";
        if (key.Length == 0)
        {
            description?.Owner.Hide();
            return;
        }

        description?.Owner.Show();
        description?.Text = LocalizationManager.Localize(ReasonPrefixKey) + LocalizationManager.Localize(key);
    }

    public IEnumerator<Wait> IETakeScreenShot(int height)
    {
        yield return Wait.EndOfFrame;
        WinUI.TryCapture(screenShotImage, height);
        ShowUI();
    }

    /// <summary>Nothing to show after the capture.</summary>
    public void ShowUI()
    {
    }

    protected override void OnEnable() => SetUp();

    protected override void OnStart() => StartRoutine(IETakeScreenShot(Screen.Width));
}
