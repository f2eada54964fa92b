/// <summary>The clip of one kind of effect.</summary>
public class SoundData
{
    public SoundType soundType;
    public SoundClip? clip;
}

/// <summary>A table from kinds of effect to clips.</summary>
public class SoundDataControl : Component
{
    public List<SoundData> listSoundData = [];

    /// <summary>For authoring: starts the table afresh with an empty entry for each kind.</summary>
    public void SetupAuto() => listSoundData = [.. Enum.GetValues<SoundType>().Select(kind => new SoundData { soundType = kind })];

    public SoundClip? GetSoundClip(SoundType soundType)
    {
        Log.Warning("GetSoundClip");
        if (listSoundData.Find(entry => entry.soundType == soundType) is { } found)
        {
            Log.Info("HAS CLIP");
            return found.clip;
        }

        Log.Warning($"Sound clip for {soundType} not found!");
        return null;
    }
}
