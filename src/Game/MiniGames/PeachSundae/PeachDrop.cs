/// <summary>
/// A peach that, once shown, hops into its basket's next place, is caught there and hides itself. A peach that finds the basket
/// full stays where it is: nothing is caught past the last place.
/// </summary>
public sealed class PeachDrop : Component
{
    /// <summary>World units of the hop's arc.</summary>
    private const float JumpHeight = 2;

    /// <summary>Seconds of the hop.</summary>
    private const float JumpSeconds = 0.5f;

    public PeachBasket? basket;

    /// <summary>This peach is spoiled.</summary>
    public bool isHong;

    protected override void OnStart()
    {
        if (basket == null || !basket.HasPlace)
            return;
        Owner.JumpTo(basket.GetCurrentPos(), JumpHeight, 1, JumpSeconds).Then(Land);
    }

    private void Land()
    {
        // Another peach may have taken the last place while this one was in the air.
        if (basket == null || !basket.HasPlace)
            return;
        if (isHong)
            basket.PeachHong();
        else
            basket.ShowPeach();
        Owner.SetActive(false);
    }
}
