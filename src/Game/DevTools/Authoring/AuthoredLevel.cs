using Assets.Lexora.Scripts;

/// <summary>
/// A level template made for authoring under a switched-off holder: its objects and fields are there, but none of its
/// components is created, so nothing of the level runs. Each operation writes what it changed back into the level's file.
/// </summary>
public sealed class AuthoredLevel : IDisposable
{
    private readonly SceneObject holder;

    /// <summary>What the translated fields held when the requests went out.</summary>
    private (ListEdit.Before Hints, ListEdit.Before? Lines, string Opening)? translationsBefore;

    private AuthoredLevel(int id, string file)
    {
        Id = id;
        File = file;
        var template = (Template)AssetFiles.Load(file, typeof(Template));
        if (template.Errors.Count > 0)
        {
            throw new AuthoringException($"{file} has mistakes:\n" + string.Join('\n', template.Errors));
        }

        holder = new SceneObject("Authoring", active: false);
        Root = template.Instantiate(holder);
        if (Root.Get<Level>() is not { } level)
        {
            holder.Destroy();
            throw new AuthoringException($"{file} has no Level at its root.");
        }

        Level = level;
    }

    public int Id { get; }

    /// <summary>Its file inside the content folder.</summary>
    public string File { get; }

    public SceneObject Root { get; }

    public Level Level { get; }

    public LevelVoice Voice => Root.Get<LevelVoice>() ?? throw new AuthoringException($"{File} has no LevelVoice at its root.");

    public static AuthoredLevel Open(int id) =>
        new(id, AssetCatalog.Locate("Level" + id)?.Path ?? throw new AuthoringException($"No level has the id {id}."));

    /// <summary><see cref="Level.AutoGetStepHandle"/>: a hint line for every progress step, added to those there are.</summary>
    public void AutoGetStepHandle()
    {
        var before = new ListEdit.Before(Level.hints, Root);
        Level.AutoGetStepHandle();
        Write(writer => writer.SetList([], "Level", nameof(Level.hints), before.After(Level.hints)));
    }

    /// <summary><see cref="LevelVoice.SetUp"/>: names the opening line and a line for every step that advances or loses.</summary>
    /// <returns>The keys of its lines that no text file has yet; the content check fails until one has them.</returns>
    public List<string> SetUpVoice()
    {
        var voice = Voice;
        var before = new ListEdit.Before(voice.listVoice, Root);
        voice.SetUp();
        Write(writer =>
        {
            writer.SetValue([], nameof(LevelVoice), nameof(LevelVoice.startVoice), ContentText.Of(voice.startVoice, Root));
            writer.SetList([], nameof(LevelVoice), nameof(LevelVoice.listVoice), before.After(voice.listVoice));
        });

        var known = TextEntries.ReadAll(new ContentReport()).Select(entry => entry.Key).ToHashSet();
        return
        [
            .. voice.listVoice.Select(line => line.localizeData.localizeKey).Prepend(voice.startVoice.localizeKey)
                .Where(key => !known.Contains(key)).Distinct(),
        ];
    }

    /// <summary>
    /// Asks the translator for the English of every hint, voice line and opening line that has Vietnamese. The requests run
    /// on; <see cref="SaveTranslations"/> writes what they brought once they are over.
    /// </summary>
    /// <returns>How many texts were sent.</returns>
    public int Translate(ChatGPTTranslator translator)
    {
        var voice = Root.Get<LevelVoice>();
        translationsBefore = (
            new ListEdit.Before(Level.hints, Root),
            voice is null ? null : new ListEdit.Before(voice.listVoice, Root),
            ContentText.Of(voice?.startVoice, Root));
        var hints = Level.hints.Where(hint => hint.vi.Length > 0).ToList();
        hints.ForEach(translator.Translate);
        var lines = voice?.listVoice.Where(line => line.localizeData.vi.Length > 0).ToList() ?? [];
        lines.ForEach(translator.TranslateVoice);
        var opening = voice?.startVoice.vi.Length > 0;
        if (opening)
        {
            translator.TranslateLocalizeData(voice!.startVoice);
        }

        return hints.Count + lines.Count + (opening ? 1 : 0);
    }

    public void SaveTranslations()
    {
        var (hints, lines, opening) = translationsBefore ?? throw new InvalidOperationException("nothing was translated");
        var voice = Root.Get<LevelVoice>();
        Write(writer =>
        {
            if (Level.hints.Count > 0)
            {
                writer.SetList([], "Level", nameof(Level.hints), hints.After(Level.hints));
            }

            if (voice is not null && lines is not null)
            {
                writer.SetList([], nameof(LevelVoice), nameof(LevelVoice.listVoice), lines.After(voice.listVoice));
                if (ContentText.Of(voice.startVoice, Root) is var now && now != opening)
                {
                    writer.SetValue([], nameof(LevelVoice), nameof(LevelVoice.startVoice), now);
                }
            }
        });
    }

    public void Dispose() => holder.Destroy();

    /// <summary>Writes the file, and takes the change back unless the file, read again, holds exactly what the level holds now.</summary>
    private void Write(Action<ContentWriter> edit)
    {
        var writer = new ContentWriter(File);
        edit(writer);
        writer.Save(Fields(this), () =>
        {
            using var reread = new AuthoredLevel(Id, File);
            return Fields(reread);
        });
    }

    private static string Fields(AuthoredLevel level) =>
        ContentText.Of(level.Level.hints, level.Root) + "\n" + (level.Root.Get<LevelVoice>() is { } voice
            ? ContentText.Of(voice.startVoice, level.Root) + "\n" + ContentText.Of(voice.listVoice, level.Root)
            : "");
}

/// <summary>A mistake of the author's, told in a sentence.</summary>
public sealed class AuthoringException(string message) : Exception(message);
