/// <summary>What becomes of the dropped object when its step is done.</summary>
public enum CompleteDisplayType
{
    HiddenItem = 0,
    StillShowItem = 1,
    ForceHidden = 2,
}
