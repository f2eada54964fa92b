namespace Yumvale.Tests.Meta;

/// <summary>The home screen's menus over a catalogue of menus of the given sizes, whose level ids count from 1.</summary>
internal static class HomeMenus
{
    public static SceneObject Make(TestRun run, params int[] menuSizes) => Make(run, _ => { }, menuSizes);

    public static SceneObject Make(TestRun run, Action<PlayerDataModel> progress, params int[] menuSizes)
    {
        progress(new SceneObject("Save").Add<PlayerDataManager>().PlayerData);
        new SceneObject("Game").Add<GameManager>();
        var next = 1;
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue => catalogue.listLevelGroup =
        [
            .. menuSizes.Select(size => new LevelDataSO { listLevelData = [.. Enumerable.Range(0, size).Select(_ => new LevelData { levelID = next++ })] }),
        ]);
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var menus = Template.Parse("{ include: home/menus }").Instantiate(canvas.Owner);
        run.Seconds(0.5f);
        return menus;
    }

    /// <summary>The cell whose top is the top of the list's view.</summary>
    public static SceneObject AtTop(SceneObject menus)
    {
        var top = menus.Find("List")!.Get<UiRect>()!.WorldBounds.Max.Y;
        return Cells(menus).First(cell => Math.Abs(cell.Get<UiRect>()!.WorldBounds.Max.Y - top) < 0.2f);
    }

    /// <summary>The rows and headers in sight, from the top.</summary>
    public static List<SceneObject> Cells(SceneObject menus) =>
    [
        .. menus.Find("List/Content")!.Children.Where(cell => cell.IsActiveSelf)
            .OrderByDescending(cell => cell.Position.Y),
    ];

    public static List<SelectLevelItem> ShownItems(SceneObject row) =>
        [.. row.Get<SelectLevelGroup>()!.listSelectLevelItem.Where(item => item.Owner.IsActiveSelf)];
}
