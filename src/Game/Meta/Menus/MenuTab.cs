using System.Globalization;

/// <summary>One tab of the menu bar. Its menu is its place among its parent's children; a tab past the last menu hides.</summary>
public class MenuTab : Component
{
    public SceneObject? ActiveNode;
    public SceneObject? UnActiveNode;
    public Label? levelActiveTxt;
    public Label? levelUnactiveTxt;
    public int menuID;

    /// <summary>Shown while the menu is locked.</summary>
    public SceneObject? lockNode;

    public void UpdateUI() => lockNode?.SetActive(AssetDataManager.Current?.CheckUnlockMenu(menuID) != true);

    public void SetActive()
    {
        UnActiveNode?.Hide();
        ActiveNode?.Show();
        levelActiveTxt?.Owner.Show();
        levelUnactiveTxt?.Owner.Hide();
    }

    public void SetUnActive()
    {
        UnActiveNode?.Show();
        ActiveNode?.Hide();
        levelActiveTxt?.Owner.Hide();
        levelUnactiveTxt?.Owner.Show();
    }

    public void ChangeMenu(int menuID)
    {
        if (menuID == this.menuID)
        {
            SetActive();
        }
        else
        {
            SetUnActive();
        }
    }

    /// <summary>A locked menu can be chosen too: it shows its lock and its locked levels.</summary>
    public void ClickTab() => TabMenuController.Current?.ChangeMenu(menuID);

    protected override void OnCreate()
    {
        menuID = Owner.SiblingIndex;
        var number = (menuID + 1).ToString(CultureInfo.InvariantCulture);
        levelActiveTxt?.Text = number;
        levelUnactiveTxt?.Text = number;
    }

    protected override void OnStart()
    {
        if (AssetDataManager.Current is { } catalogue && menuID >= catalogue.MenuCount)
        {
            Owner.Hide();
            return;
        }

        UpdateUI();
    }
}
