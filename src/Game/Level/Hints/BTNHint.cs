/// <summary>The HUD's hint button.</summary>
public sealed class BTNHint : Component
{
    /// <summary>Marks that hints are held.</summary>
    public SceneObject? hintNode;

    /// <summary>Shows how many hints are held; optional.</summary>
    public Label? qtyTxt;

    public void Click()
    {
        if (HintController.Current is not { } hints || !GoldOffer.OnSale)
        {
            return;
        }

        // After 3 hints were shown, lastHint is 3 and the same set reopens; a fourth registered,
        // or the initial -1, leads to the selection popup instead.
        if (hints.CheckCanShowHintInstant())
        {
            hints.ShowPopup();
        }
        else
        {
            GameUIController.Current?.ShowPopupShowHintSelection();
        }
    }

    public void UpdateUI()
    {
        // Without player data the count is 0, which hides the marker and shows "0".
        var held = PlayerDataManager.Current?.GetHint() ?? 0;
        hintNode?.SetActive(held >= 1);
        qtyTxt?.Text = held.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeHint, UpdateUI);
        // Changes made while disabled went unheard, so the count is read afresh here.
        UpdateUI();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeHint, UpdateUI);
}
