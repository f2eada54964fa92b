namespace Yumvale.Tests.Animation;

/// <summary>Counts the stars that its animation asks it to show.</summary>
public sealed class WinPanel : Component
{
    public int StarsShown { get; private set; }

    public void ShowStar() => StarsShown++;
}
