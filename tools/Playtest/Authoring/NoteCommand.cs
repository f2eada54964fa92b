/*
 * Adds one note to the content and proves that it can be loaded. Run writes the file first, then
 * starts a windowless session on the same content folder, loads the note by its asset name and
 * compares it with what was asked for. A note that differs is deleted again and the command fails.
 */
using System.CommandLine;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>Writes a developer's note into the content, dated now, and reads it back as the game would.</summary>
public static class NoteCommand
{
    public static Command Create()
    {
        var text = new Argument<string>("text") { Description = "What the note says." };
        var type = new Option<NoteType>("--type") { Description = "Normal, Bug or Feature.", DefaultValueFactory = _ => NoteType.Normal };
        var complete = new Option<bool>("--complete") { Description = "The note is already dealt with." };
        var command = new Command("note", "Add a developer's note to the content, under config/notes.") { text, type, complete };
        command.SetAction(given => Run(given, given.GetRequiredValue(text), given.GetValue(type), given.GetValue(complete)));
        return command;
    }

    private static int Run(ParseResult given, string text, NoteType type, bool complete)
    {
        // Checked before anything is written, so an empty or blank text leaves no file behind.
        if (string.IsNullOrWhiteSpace(text))
            throw new PlaytestFailure("A note needs a text.");

        var content = Session.ContentFolder(given);
        var note = new NoteDataSO { noteDes = text, noteType = type, isComplete = complete, createTime = DateTime.Now };
        var path = note.WriteNew(content);
        using (var session = new Session(content, inWindow: false))
        {
            session.Options = session.Options with { FirstScene = "" };
            session.StartGame();
            var name = Path.GetRelativePath(Path.Combine(content, "config"), path).Replace('\\', '/')[..^".yaml".Length];
            var read = AssetFiles.Named<NoteDataSO>(name);
            session.StopGame();
            // Text, type and the complete flag must match; the creation time is not compared.
            if (read.noteDes != note.noteDes || read.noteType != type || read.isComplete != complete)
            {
                File.Delete(path);
                throw new PlaytestFailure($"The note did not read back as written, so {path} is not kept.");
            }
        }

        Console.WriteLine($"note: {Path.GetRelativePath(content, path)}");
        return 0;
    }
}
