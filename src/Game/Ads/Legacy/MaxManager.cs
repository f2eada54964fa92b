/// <summary>The older ad manager of one network, kept for its medium rectangle.</summary>
public class MaxManager : Singleton<MaxManager>
{
    public void HideMREC()
    {
        // UNBUILT
    }
}
