/// <summary>Shows the next snail of the row at each call, in the picture given, or its own when none is.</summary>
public sealed class DropSnail : Component
{
    public List<SpriteRenderer?> listSprite = [];

    /// <summary>The slot the next call fills; calls past the last slot are ignored.</summary>
    public int currentIndex;

    public void Drop(Sprite? picture) => SlotRow.FillNext(listSprite, ref currentIndex, picture, keepOwn: true);
}
