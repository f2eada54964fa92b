using System.Globalization;

public partial class DevConsole
{
    /// <summary>What the asset checks found for one level.</summary>
    public sealed class LevelAssetCheck
    {
        /// <summary>Normal levels: the catalogue index, from 0; barbecue levels: the place in the barbecue list.</summary>
        public int index;
        public int levelID;
        public GameMode mode;

        /// <summary>The menu index of a normal level.</summary>
        public int menu;

        /// <summary>A star level, which also needs its large icon.</summary>
        public bool special;

        /// <summary>"Level" or "BBQ_Level", and the id.</summary>
        public string templateKey = "";

        /// <summary>The short name of the bundle that holds the template; null when the catalogue has no bundles.</summary>
        public string? bundle;
        public bool templateMissing;

        /// <summary>The kinds of asset that are missing, and what the deep check found.</summary>
        public List<string> missing = [];
        public bool loaded;
        public string? loadError;

        /// <summary>Components of the template, its inactive children's included, that name no class.</summary>
        public int missingScripts;

        /// <summary>Milliseconds of real time that the deep check's load took.</summary>
        public float loadMs;

        /// <summary>Seconds of the level's countdown; 0 without one.</summary>
        public int timer;

        public bool HasProblem => templateMissing || missing.Count > 0 || !string.IsNullOrEmpty(loadError) || missingScripts > 0;

        public string Label => mode == GameMode.BBQ
            ? string.Format(CultureInfo.CurrentCulture, "BBQ {0:00} · ID {1}", index + 1, levelID)
            : string.Format(CultureInfo.CurrentCulture, "#{0:000} · ID {1} · M{2}", index + 1, levelID, menu) + (special ? " ★" : "");

        /// <summary>Forgets what an earlier deep run found; the quick check's kinds stay.</summary>
        internal void ClearDeepResults()
        {
            (loadError, loaded, missingScripts, loadMs, timer) = (null, false, 0, 0, 0);
            missing.RemoveAll(finding => DeepFindings.Any(start => finding.StartsWith(start, StringComparison.Ordinal)));
        }
    }
}
