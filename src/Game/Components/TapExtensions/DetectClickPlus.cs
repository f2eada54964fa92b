namespace Pancove.Scripts.VekDev;

/// <summary>A tap detector with a recovery time that nothing reads yet.</summary>
public sealed class DetectClickPlus : DetectClick
{
    public float recoveryTime;
}
