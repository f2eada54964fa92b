namespace Pancove.Scripts.VekDev;

/// <summary>A swipe detector whose directions the content opens and closes by events, e.g. only after an earlier step.</summary>
public sealed class DetectSwipePlus : DetectSwipe
{
    public void EnableCheckUpSwipe() => checkUp = true;

    public void EnableCheckDownSwipe() => checkDown = true;

    public void EnableCheckRightSwipe() => checkRight = true;

    public void EnableCheckLeftSwipe() => checkLeft = true;

    public void DisableCheckUpSwipe() => checkUp = false;

    public void DisableCheckDownSwipe() => checkDown = false;

    public void DisableCheckRightSwipe() => checkRight = false;

    public void DisableCheckLeftSwipe() => checkLeft = false;
}
