/// <summary>The HUD's hint button.</summary>
public sealed class BTNHint : Component
{
    /// <summary>Marks that hints are held.</summary>
    public SceneObject? hintNode;

    public void Click()
    {
        if (HintController.Current is not { } hints)
        {
            return;
        }

        if (hints.CheckCanShowHintInstant())
        {
            hints.ShowPopup();
        }
        else
        {
            GameUIController.Current?.ShowPopupShowHintSelection();
        }
    }

    public void UpdateUI() => hintNode?.SetActive((PlayerDataManager.Current?.GetHint() ?? 0) >= 1);

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeHint, UpdateUI);
        UpdateUI();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeHint, UpdateUI);
}
