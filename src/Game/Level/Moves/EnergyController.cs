using System.Globalization;

/// <summary>
/// The level's move budget: every player action spends one; at none left the out-of-moves popup offers 20 more for a
/// video or 500 gold, each costing a star. Off unless the remote switch and the level both ask for it.
/// </summary>
public sealed class EnergyController : Singleton<EnergyController>
{
    /// <summary>Moves a revive gives back, up to the budget.</summary>
    private const int ReviveMoves = 20;

    /// <summary>Seconds the bar takes to fill when the level opens.</summary>
    private const float FillSeconds = 1;

    /// <summary>Moves left; never below 0.</summary>
    public int totalEnergy;

    /// <summary>The move bar; its fill is the share of moves left.</summary>
    public Picture? energyFill;

    /// <summary>The HUD's move display; shown only while the budget is on.</summary>
    public SceneObject? energyNode;

    /// <summary>The budget given at set-up.</summary>
    public int maxEnergy;

    /// <summary>Shown at every spent move.</summary>
    public SceneObject? fxEnergyNode;

    /// <summary>The budget is on.</summary>
    public bool hasEnergy;

    /// <summary>The moves left as a number, beside the bar, so that the player can count them.</summary>
    public Label? energyTxt;

    public void RegisterEnergy(int totalStep)
    {
        if (FirebaseRemoteConfigManager.Current is { config.config_has_energy: false })
        {
            DonotHasEnergy();
            return;
        }

        hasEnergy = true;
        energyNode?.Show();
        totalEnergy = maxEnergy = totalStep;
        ShowCount();
    }

    public void DonotHasEnergy()
    {
        hasEnergy = false;
        energyNode?.Hide();
    }

    /// <summary>Spends one move. The action has already begun; at none left every further one reopens the popup.</summary>
    public void ReduceEnergy()
    {
        // Once the level has ended nothing spends a move, and no paid revive opens.
        if (!hasEnergy || !LevelController.InPlay)
        {
            return;
        }

        totalEnergy--;
        fxEnergyNode?.Show();
        if (totalEnergy <= 0)
        {
            totalEnergy = 0;
            ShowPopupOutOfEnery();
        }

        UpdateUI();
    }

    public void ShowPopupOutOfEnery()
    {
        TamselAnalytics.LevelFail("out_of_energy");
        GameUIController.Current?.ShowOutOfEnergy();
        if (FirebaseAnalystManager.Current is { } analytics)
        {
            analytics.OutOfEnergy(GameManager.Current?.RulesLevelIndex ?? 0);
        }
    }

    public void UpdateUI()
    {
        if (energyFill != null && maxEnergy > 0)
        {
            energyFill.Fill = (float)totalEnergy / maxEnergy;
        }

        ShowCount();
    }

    /// <summary>The revive: one star less, and up to 20 moves back.</summary>
    public void SaveMe()
    {
        LevelController.Current?.ChangeStar(-1);
        totalEnergy = Math.Min(totalEnergy + ReviveMoves, maxEnergy);
        UpdateUI();
    }

    public void GiveUP()
    {
        LevelController.Current?.LoseByEnergy();
        Owner.Hide();
    }

    private void ShowCount() => energyTxt?.Text = totalEnergy.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart() => energyFill?.FillTo(1, FillSeconds);
}
