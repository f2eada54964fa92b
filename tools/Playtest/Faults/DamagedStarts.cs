/*
 * Builds one advanced save, then gives each case its own copy to damage, play on and compare with
 * what was there before. Cases signal trouble by throwing PlaytestFailure, which Attempt turns
 * into the message that Run yields. Play is the shared step: it runs a session on the given folder
 * and returns its log, and the folder is inspected only after that session has stopped. FolderCopy
 * owns a case's files and removes them on disposal; FullFolder does the same on a small mounted
 * file system.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Yumvale.Playtest.Faults;

/// <summary>
/// Starts the game on a data folder that has gone wrong and plays at random on it. The game must start, log no error, say in
/// its log what it found, and lose none of what was stored.
/// </summary>
public sealed class DamagedStarts(string contentFolder, int frames, int seed)
{
    private const string StoreFile = "preferences.json";
    private const string LastGoodFile = "preferences.last-good.json";
    /// <summary>
    /// Written as a JSON string value, which the serializer escapes, so the store itself still
    /// parses and only this one value is bad.
    /// </summary>
    private const string Garbage = "\u0001}{garbage\"[";

    /// <summary>The names of the cases and what went wrong in each, or null for one that held.</summary>
    public IEnumerable<(string Case, string? Failure)> Run(bool everyKey)
    {
        // The method is an iterator, so the save is made when the caller asks for the first case,
        // and the finally below also runs if the caller's foreach stops early.
        var saved = MakeSave();
        try
        {
            var keys = Keys(Read(Path.Combine(saved, StoreFile)));
            // The short list only filters keys the save really holds; a name that is absent gives
            // no case at all.
            foreach (var key in everyKey ? keys : keys.Where(key => key is "PlayerData" or "Language" or "heart_data_quantity"))
                yield return ($"stored \"{key}\" is garbage", Attempt(() => GarbageKey(saved, key)));
            yield return ("the store is empty", Attempt(() => DamagedStore(saved, _ => [])));
            // Whole-number division: a store of 1001 bytes keeps its first 500.
            yield return ("the store is cut short", Attempt(() => DamagedStore(saved, bytes => bytes[..(bytes.Length / 2)])));
            if (!OperatingSystem.IsWindows())
                yield return ("the data folder is read-only", Attempt(() => ReadOnly(saved)));
            if (FullFolder.CanMake())
                yield return ("the data folder is full", Attempt(() => Full(saved)));
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    private static string? Attempt(Action check)
    {
        // Only PlaytestFailure counts as a failed case; any other exception leaves Run and ends
        // the whole command.
        try
        {
            check();
            return null;
        }
        catch (PlaytestFailure failure)
        {
            return failure.Message;
        }
    }

    /// <summary>A data folder far into the game, played on twice, so that it holds a last good copy as well.</summary>
    private string MakeSave()
    {
        var folder = Directory.CreateTempSubdirectory("yumvale-save-").FullName;
        Play(folder, session => FlowVerbs.Perform(session, "run _advanced-save; wait 3; quit; clock +25; wait 3"));
        return folder;
    }

    private void GarbageKey(string saved, string key)
    {
        using var copy = new FolderCopy(saved);
        var store = Read(copy.File(StoreFile));
        // The key is taken out of all three tables first, so that it ends up in texts alone, even
        // if it held a number before.
        foreach (var table in new[] { "ints", "floats", "texts" })
            store[table]!.AsObject().Remove(key);
        store["texts"]![key] = Garbage;
        File.WriteAllText(copy.File(StoreFile), store.ToJsonString());

        var session = Play(copy.Folder);
        var after = Read(copy.File(StoreFile));
        // Compares names across the tables together, so a key that the game moved back from texts
        // to ints is not missing.
        var missing = Keys(store).Except(Keys(after)).ToList();
        if (missing.Count > 0)
            throw new PlaytestFailure($"{string.Join(", ", missing)} went missing");
        // The garbage may survive under its own key or under the backup key; if it is in neither
        // place, a log line naming the key is enough.
        var kept = (string?)after["texts"]?[key] == Garbage || (string?)after["texts"]?[key + StoredRecord.BackupSuffix] == Garbage;
        if (!kept && !session.Any(line => line.Contains(key, StringComparison.Ordinal)))
            throw new PlaytestFailure("its text was replaced, and the log does not say so");
    }

    private void DamagedStore(string saved, Func<byte[], byte[]> damage)
    {
        using var copy = new FolderCopy(saved);
        var damaged = damage(File.ReadAllBytes(copy.File(StoreFile)));
        File.WriteAllBytes(copy.File(StoreFile), damaged);
        // Read before playing, because the game writes this file too and the comparison below
        // needs its state from before the damage was met.
        var lastGood = Read(copy.File(LastGoodFile));

        var log = Play(copy.Folder);
        if (!log.Any(line => line.Contains("damaged", StringComparison.Ordinal)))
            throw new PlaytestFailure("the log does not say that the store is damaged");
        var setAside = copy.File(StoreFile + ".damaged-1");
        if (!File.Exists(setAside) || !File.ReadAllBytes(setAside).SequenceEqual(damaged))
            throw new PlaytestFailure("the damaged store was not kept aside");
        // Measured against the last good copy, as the damaged store can no longer tell which keys
        // it held. Only names are compared, not values.
        var missing = Keys(lastGood).Except(Keys(Read(copy.File(StoreFile)))).ToList();
        if (missing.Count > 0)
            throw new PlaytestFailure($"{string.Join(", ", missing)} of the last good copy went missing");
    }

    private void ReadOnly(string saved)
    {
        using var copy = new FolderCopy(saved);
        var before = copy.Contents();
        List<string> log;
        FolderCopy.SetReadOnly(copy.Folder, true);
        try
        {
            log = Play(copy.Folder);
        }
        finally
        {
            // Has to happen before the copy is disposed, since files cannot be deleted from a
            // folder that is still locked.
            FolderCopy.SetReadOnly(copy.Folder, false);
        }

        Unchanged(copy, before, log);
    }

    private void Full(string saved)
    {
        using var full = new FullFolder(saved);
        // Taken before Fill, so that the filler file is not among the files that must stay
        // unchanged.
        var before = full.Contents();
        full.Fill();
        var log = Play(full.Folder);
        Unchanged(full, before, log);
    }

    private static void Unchanged(FolderCopy copy, Dictionary<string, string> before, List<string> log)
    {
        if (!log.Any(line => line.Contains("progress", StringComparison.OrdinalIgnoreCase) && line.Contains("be saved", StringComparison.Ordinal)))
            throw new PlaytestFailure("the log does not say that progress cannot be saved");
        // Lines may be added to a file of events, but only whole ones.
        var after = copy.Contents();
        // Contents are hexadecimal text, two digits a byte, so 0A at the end is a newline. A
        // .jsonl file going from 7B7D0A to 7B7D0A7B7D0A passes, while 7B7D0A7B fails as a broken
        // line. Any other file must be identical, and files that are new are not looked at.
        var damaged = before.Where(file => after.GetValueOrDefault(file.Key) is not { } now
                || (now != file.Value && !(file.Key.EndsWith(".jsonl", StringComparison.Ordinal) && now.StartsWith(file.Value, StringComparison.Ordinal) && now.EndsWith("0A", StringComparison.Ordinal))))
            .Select(file => file.Key).ToList();
        if (damaged.Count > 0)
            throw new PlaytestFailure($"{string.Join(", ", damaged)} lost what they held");
    }

    /// <summary>Plays on the folder at random and gives the lines of the log.</summary>
    private List<string> Play(string folder, Action<Session>? first = null)
    {
        var log = new List<string>();
        using var session = new Session(contentFolder, inWindow: false) { LogTo = log };
        // The session comes with a data folder of its own, replaced here by the case's. The delete
        // is not recursive, so it throws if that folder already holds anything.
        Directory.Delete(session.Options.DataFolder!);
        session.Options = session.Options with { DataFolder = folder, Seed = seed };
        // Callers read the folder after this method has disposed the session, so it must outlive
        // it.
        session.KeepsDataFolder = true;
        first?.Invoke(session);
        // Starts from the same seed in every case, so a failure can be played again with the same
        // --seed and --frames.
        var dice = new Random(seed);
        while (session.FramesPlayed < frames)
            MonkeyCommand.Act(session, dice);
        session.StopGame();
        return log;
    }

    private static JsonNode Read(string path) =>
        JsonNode.Parse(File.ReadAllText(path)) ?? throw new PlaytestFailure($"{Path.GetFileName(path)} holds nothing");

    /// <summary>
    /// Flattens the tables to bare names, losing which table each came from; all three tables must
    /// be present.
    /// </summary>
    private static List<string> Keys(JsonNode store) =>
        [.. new[] { "ints", "floats", "texts" }.SelectMany(table => store[table]!.AsObject().Select(pair => pair.Key))];

    /// <summary>A copy of a data folder, gone with its files when disposed.</summary>
    private class FolderCopy : IDisposable
    {
        /// <summary>
        /// Copies only the files directly in the folder, not subfolders. A given target must
        /// already exist.
        /// </summary>
        public FolderCopy(string from, string? to = null)
        {
            Folder = to ?? Directory.CreateTempSubdirectory("yumvale-damaged-").FullName;
            foreach (var file in Directory.GetFiles(from))
                System.IO.File.Copy(file, File(Path.GetFileName(file)));
        }

        public string Folder { get; }

        /// <summary>
        /// Hides the File class inside this type, which is why the calls around it spell out
        /// System.IO.File.
        /// </summary>
        public string File(string name) => Path.Combine(Folder, name);

        public Dictionary<string, string> Contents() => Directory.GetFiles(Folder)
            .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(System.IO.File.ReadAllBytes(file)));

        /// <summary>Also for the superuser, who ignores permissions: an unchangeable folder.</summary>
        public static void SetReadOnly(string folder, bool readOnly)
        {
            const UnixFileMode readable = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            if (OperatingSystem.IsWindows())
                return;
            // Order matters: the immutable flag blocks a change of mode, so it is cleared before
            // the mode is set here and added after it below. Both act on the folder alone, so
            // files in it can still be written to, but none can be added, renamed or removed.
            if (Environment.IsPrivilegedProcess && !readOnly)
                Run("chattr", "-i", folder);
            System.IO.File.SetUnixFileMode(folder, readOnly ? readable : readable | UnixFileMode.UserWrite);
            if (Environment.IsPrivilegedProcess && readOnly)
                Run("chattr", "+i", folder);
        }

        public virtual void Dispose() => Directory.Delete(Folder, recursive: true);

        protected static bool Run(string program, params string[] arguments)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                // The program is not installed or cannot be started, which callers treat like a
                // failed run.
                return false;
            }
        }
    }

    /// <summary>A small file system of its own, which only the superuser can make, filled to its last byte.</summary>
    private sealed class FullFolder(string from) : FolderCopy(from, Mounted())
    {
        public static bool CanMake()
        {
            if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
                return false;
            try
            {
                // A trial mount, undone at once, since being superuser does not guarantee the
                // right to mount, for instance in a container.
                Unmount(Mounted());
                return true;
            }
            catch (PlaytestFailure)
            {
                return false;
            }
        }

        public void Fill()
        {
            using var filler = System.IO.File.Create(File("filler"));
            var page = new byte[4096];
            try
            {
                // Ends only through the IOException thrown when no space is left, which is the
                // wanted outcome and so is swallowed.
                while (true)
                    filler.Write(page);
            }
            catch (IOException)
            {
            }
        }

        /// <summary>
        /// Replaces the base deletion, because a folder cannot be removed while a file system is
        /// mounted on it.
        /// </summary>
        public override void Dispose() => Unmount(Folder);

        /// <summary>
        /// Runs as an argument to the base constructor, so the mount is in place before any file is
        /// copied into it.
        /// </summary>
        private static string Mounted()
        {
            var folder = Directory.CreateTempSubdirectory("yumvale-full-").FullName;
            if (Run("mount", "-t", "tmpfs", "-o", "size=512k", "tmpfs", folder))
                return folder;
            Directory.Delete(folder);
            throw new PlaytestFailure("a small file system could not be mounted");
        }

        private static void Unmount(string folder)
        {
            Run("umount", folder);
            Directory.Delete(folder, recursive: true);
        }
    }
}
