/// <summary>The authoring operations that work on a menu, a sound table or the texts, each writing its change back.</summary>
public static class AuthoredContent
{
    /// <summary>A level list such as "menus/breakfast-table" or "barbecue"; a bare menu name is looked for among the menus.</summary>
    public static LevelDataSO LevelList(string name) => AssetFiles.Named<LevelDataSO>(ListName(name));

    /// <summary><see cref="LevelDataSO.SwapLevel"/> on two positions of the list, counted from 0.</summary>
    public static void SwapLevel(string list, int index0, int index1)
    {
        var levels = LevelList(list);
        var count = levels.listLevelData.Count;
        if (index0 < 0 || index0 >= count || index1 < 0 || index1 >= count)
        {
            throw new AuthoringException($"{ListName(list)} holds positions 0 to {count - 1}.");
        }

        var before = new ListEdit.Before(levels.listLevelData, null);
        levels.SwapLevel(index0, index1);
        var writer = new ContentWriter(ListFile(list));
        writer.SetList([], null, nameof(LevelDataSO.listLevelData), before.After(levels.listLevelData));
        writer.Save(ContentText.Of(levels.listLevelData), () => ContentText.Of(LevelList(list).listLevelData));
    }

    /// <summary>
    /// <see cref="SoundDataControl.SetupAuto"/> on the table of a template ("managers/sound"): an entry without a clip for
    /// every kind of effect, in place of those there are.
    /// </summary>
    public static void SetupSoundTable(string template)
    {
        var path = "templates/" + template + ".yaml";
        var before = SoundTable(path, out var owner);
        var table = owner.Get<SoundDataControl>()!;
        var edit = new ListEdit.Before(before, null);
        table.SetupAuto();
        var writer = new ContentWriter(path);
        var steps = owner.Path.Split('/').Skip(2).ToList();
        writer.SetList(steps, nameof(SoundDataControl), nameof(SoundDataControl.listSoundData), edit.After(table.listSoundData));
        owner.Root.Destroy();
        writer.Save(ContentText.Of(table.listSoundData), () =>
        {
            var reread = ContentText.Of(SoundTable(path, out var again));
            again.Root.Destroy();
            return reread;
        });
    }

    private static string ListName(string name) =>
        name.Contains('/') || ContentFiles.Exists($"config/{name}.yaml") ? name : "menus/" + name;

    private static string ListFile(string name) => $"config/{ListName(name)}.yaml";

    /// <summary>The template's table, made under a switched-off holder, and the object that holds it.</summary>
    private static List<SoundData> SoundTable(string path, out SceneObject owner)
    {
        if (!ContentFiles.Exists(path) || AssetFiles.Load(path, typeof(Template)) is not Template template || template.Errors.Count > 0)
        {
            throw new AuthoringException($"{path} is not a template that reads without mistakes.");
        }

        var holder = new SceneObject("Authoring", active: false);
        var root = template.Instantiate(holder);
        var table = root.GetInChildren<SoundDataControl>(includeInactive: true);
        if (table is null)
        {
            holder.Destroy();
            throw new AuthoringException($"{path} has no SoundDataControl.");
        }

        owner = table.Owner;
        return table.listSoundData;
    }
}
