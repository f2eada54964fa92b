using Assets.Lexora.Scripts;

/// <summary>The authoring operations that work on a menu, a sound table or the texts, each writing its change back.</summary>
public static partial class AuthoredContent
{
    /// <summary>A level list such as "menus/breakfast-table" or "barbecue"; a bare menu name is looked for among the menus.</summary>
    public static LevelDataSO LevelList(string name) => ContentFiles.Exists(ListFile(name))
        ? AssetFiles.Named<LevelDataSO>(ListName(name))
        : throw new AuthoringException($"There is no level list {ListName(name)}: {ListFile(name)} is not in the content.");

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

    /// <summary>
    /// <see cref="LevelController.CreateNewLevelBase"/> with the level base of the "Game" scene's controller; the new level is
    /// kept as the file levels/{id}-{dish}/level.yaml, which includes that base and names its id.
    /// </summary>
    /// <returns>The new file.</returns>
    public static string NewLevel(int id, string dish)
    {
        if (id < 1)
        {
            throw new AuthoringException("A level's id is 1 or more; 0 stands in for any id that the catalogue does not know.");
        }

        if (!DishName().IsMatch(dish))
        {
            throw new AuthoringException($"'{dish}' is not a dish's name: small letters and digits, joined by '-'.");
        }

        if (AssetCatalog.Locate("Level" + id) is { } taken)
        {
            throw new AuthoringException($"The id {id} is taken by {taken.Path}.");
        }

        var scene = (Template)AssetFiles.Load("scenes/Game.yaml", typeof(Template));
        var prefab = scene.PeekAll<LevelController>().FirstOrDefault()?.levelBasePrefab
            ?? throw new AuthoringException("The level controller of the \"Game\" scene has no levelBasePrefab.");
        var file = $"levels/{id}-{dish}/level.yaml";
        var full = Path.Combine(ContentFiles.Root, file);
        if (Directory.Exists(Path.GetDirectoryName(full)))
        {
            throw new AuthoringException($"levels/{id}-{dish} is there already.");
        }

        // The controller stays switched off, so that nothing but the operation runs.
        var holder = new SceneObject("Authoring", active: false);
        holder.Add<LevelController>(added => added.levelBasePrefab = prefab).CreateNewLevelBase();
        _ = holder.Children.Single(child => child.Name == "Level");
        var text = $"# {dish}: a new level on {TemplateName(prefab)}, the base of every level.\ninclude: {TemplateName(prefab)}\nid: {id}\n";
        holder.Destroy();

        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        System.IO.File.WriteAllText(full, text);
        ContentFiles.Refresh();
        if (((Template)AssetFiles.Load(file, typeof(Template))).Errors.Count > 0 || AssetCatalog.Locate("Level" + id)?.Path != file)
        {
            Directory.Delete(Path.GetDirectoryName(full)!, recursive: true);
            ContentFiles.Refresh();
            throw new AuthoringException($"{file} would not read back as a level; nothing is written.");
        }

        return file;
    }

    /// <summary>
    /// <see cref="LocalizationController.SaveJsonFile"/>: the sheets that resources/LocalizationSettings lists become the text
    /// table resources/localization.json, which is then read back as the game reads it. A table that does not read back is
    /// put back as it was.
    /// </summary>
    public static void ImportTexts()
    {
        try
        {
            _ = LocalizationSettings.Instance;
        }
        catch (FileNotFoundException)
        {
            throw new AuthoringException(
                "resources/LocalizationSettings.yaml, which lists the sheets to import, is missing or cannot be read.");
        }

        var file = ResourceFolder.Folder + LocalizationManager.TableResource + ".json";
        var before = ContentFiles.Exists(file) ? ContentFiles.ReadText(file) : null;
        LocalizationController.SaveJsonFile();
        var written = ContentFiles.Exists(file) ? ContentFiles.ReadText(file) : null;
        if (written is null || written == before)
        {
            return;
        }

        if (ResourceFolder.Load<TextFile>(LocalizationManager.TableResource)?.Text != written
            || Json.Read<Dictionary<string, Dictionary<string, string>>>(written) is not { Count: > 0 })
        {
            if (before is null)
            {
                System.IO.File.Delete(ContentFiles.FullPath(file));
            }
            else
            {
                System.IO.File.WriteAllText(ContentFiles.FullPath(file), before);
            }

            ContentFiles.Refresh();
            throw new AuthoringException($"{file} would not read back as the game's text table; it is left as it was.");
        }
    }

    /// <summary>The name by which a file includes a template: its path below templates/, without the extension.</summary>
    private static string TemplateName(Template template) =>
        Path.ChangeExtension(template.Source.File, null).Replace("templates/", "");

    [System.Text.RegularExpressions.GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial System.Text.RegularExpressions.Regex DishName();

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
