namespace Pancove.Scripts.VekDev;

/// <summary>A note for whoever builds the level; it does nothing.</summary>
public class StringNote : Component
{
    public string[] note = [];
}
