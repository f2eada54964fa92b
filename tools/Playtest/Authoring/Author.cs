using System.CommandLine;
using System.Text.Json;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>
/// One authoring operation on the real content, without a window. The game's log is printed; the addresses and the key come
/// from the environment or from the developer's own settings.json, are set for this run in memory alone, and are never printed.
/// </summary>
public sealed class Author
{
    public static readonly Option<string> DataDir = new("--data-dir")
    {
        Recursive = true,
        Description = "The data folder whose settings.json holds the authoring addresses and key (the game's own by default).",
    };

    /// <summary>Real seconds that the replies of a web service may take.</summary>
    private const int ReplyPatience = 120;

    /// <summary>The environment's word for each authoring setting, over the settings file.</summary>
    private static readonly (string Setting, string Variable)[] FromEnvironment =
    [
        (ChatGPTTranslator.AddressKey, "YUMVALE_TRANSLATOR_ADDRESS"),
        (ChatGPTTranslator.SecretKey, "YUMVALE_TRANSLATOR_KEY"),
        (GoogleSheetSubmitByAppScript.AddressKey, "YUMVALE_SHEET_ADDRESS"),
    ];

    private readonly Session session;
    private readonly WebCounter web;
    private SceneObject? desk;

    private Author(Session session)
    {
        this.session = session;
        Outside.Web = web = new WebCounter(Outside.Web);
    }

    public static int Run(ParseResult given, Action<Author, ParseResult> operation)
    {
        var failures = 0;
        using var session = new Session(Session.ContentFolder(given), inWindow: false) { PrintsLog = true };
        var log = session.Options.LogSink!;
        session.Options = session.Options with
        {
            FirstScene = "",
            LogSink = line =>
            {
                // The check of a level list reports at error level even that all is well.
                if (line.IsFailure && line.Message != "Everything oke")
                    Interlocked.Increment(ref failures);
                log(line);
            },
        };
        session.AllowedErrors.Add("");
        var own = OwnSettings(Path.Combine(given.GetValue(DataDir) ?? Folders.DefaultData, Settings.FileName));
        if (own is null)
            return 1;

        // The settings are set in memory only: the run's data folder, which a killed run leaves behind, never holds the key.
        session.StartGame();
        foreach (var (setting, variable) in FromEnvironment)
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value)
                Settings.Set(setting, value);
            else if (own.GetValueOrDefault(setting) is { ValueKind: JsonValueKind.String } written)
                Settings.Set(setting, written.GetString()!);
        }

        try
        {
            var author = new Author(session);
            operation(author, given);
            author.AwaitReplies();
        }
        catch (Exception mistake) when (mistake is AuthoringException or ContentException or IOException or UnauthorizedAccessException)
        {
            // The author's mistake or the content's, in a sentence; anything else is a fault of the tool and shows in full.
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }

        session.StopGame();
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The members of the developer's settings.json, none where there is no such file; null, told, for one that cannot be read.</summary>
    private static Dictionary<string, JsonElement>? OwnSettings(string file)
    {
        if (!File.Exists(file))
            return [];

        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(file)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The reader's own message may quote the text, and with it the key.
            Console.Error.WriteLine($"{file} cannot be read as settings; nothing is changed.");
            return null;
        }
    }

    public void OnLevel(int id, Action<AuthoredLevel> operation)
    {
        using var level = AuthoredLevel.Open(id);
        operation(level);
        Console.WriteLine($"{level.File} is up to date.");
    }

    /// <summary>Tells which keys still want their texts.</summary>
    public static void Untold(List<string> keys)
    {
        if (keys.Count > 0)
            Console.WriteLine($"No text file has these keys yet; the content check fails until one does: {string.Join(", ", keys)}");
    }

    public void Translate(int id)
    {
        using var level = AuthoredLevel.Open(id);
        var sent = level.Translate(Tool<ChatGPTTranslator>());
        if (sent == 0)
            throw new AuthoringException($"Level {id} has no Vietnamese text (vi) in its hints or voice lines.");

        AwaitReplies();
        level.SaveTranslations();
        Console.WriteLine($"{sent} texts asked for; {level.File} is up to date.");
    }

    public void Submit(int id, Action<AuthoredLevel> operation)
    {
        Tool<GoogleSheetSubmitByAppScript>();
        using var level = AuthoredLevel.Open(id);
        operation(level);
        AwaitReplies();
    }

    public void TranslateText(string vietnamese)
    {
        var translator = Tool<ChatGPTTranslator>();
        translator.textInVietnamese = vietnamese;
        translator.TranslateAndGenerateKey();
        AwaitReplies();
        Console.WriteLine($"tiengAnh: {translator.tiengAnh}");
        Console.WriteLine($"keyText: {translator.keyText}");
    }

    public void SheetRow(string key, string english, string sheet)
    {
        Tool<GoogleSheetSubmitByAppScript>().SubmitFormOneLine(key, english, sheet);
        AwaitReplies();
    }

    /// <summary>The tool of the authoring desk, which is made once, with its objects named as the operations look for them.</summary>
    private T Tool<T>() where T : Component
    {
        if (desk is null)
        {
            desk = AssetFiles.Named<Template>("authoring/desk").Instantiate();
            session.Frames(1);
        }

        return desk.GetInChildren<T>() ?? throw new AuthoringException($"The authoring desk has no {typeof(T).Name}.");
    }

    /// <summary>Plays frames until every request has its reply and the routines that waited for them have taken it.</summary>
    private void AwaitReplies()
    {
        var end = DateTime.UtcNow.AddSeconds(ReplyPatience);
        while (web.IsWaiting && DateTime.UtcNow < end)
        {
            session.Frames(1);
            Thread.Sleep(5);
        }

        session.Frames(3);
    }
}
