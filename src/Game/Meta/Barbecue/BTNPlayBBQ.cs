using Assets.Lexora.Scripts;

/// <summary>The barbecue panel's Play: the next board, once a heart is there; without one it offers more hearts.</summary>
public class BTNPlayBBQ : Component
{
    public const string LevelKey = "UI.Level";

    public Label? levelTxt;

    /// <summary>A tap after the one that started a board does nothing, not even offer hearts over the loading cover.</summary>
    public void PlayBBQ()
    {
        if (LevelStartGuard.Started)
        {
            return;
        }

        if (HeartManager.Current is { } hearts && !hearts.CheckHasHeart())
        {
            PopupController.Current?.OpenPopup(PopupName.MoreHeart, false);
            return;
        }

        if (!BarbecueProgress.HasNext)
        {
            Log.Info("Out of level");
            return;
        }

        BarbecueProgress.PlayNext();
    }

    public void UpdateText() => levelTxt?.Text = LocalizationManager.Localize(LevelKey, BarbecueProgress.NextLevel + 1);

    protected override void OnStart() => UpdateText();

    /// <summary>A language chosen while the panel was open or closed is followed.</summary>
    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeLanguage, UpdateText);
        UpdateText();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeLanguage, UpdateText);
}
