/// <summary>Shows the next snail of the row at each call, in the picture given, or its own when none is.</summary>
public sealed class DropSnail : SpriteSlotRow
{
    public List<SpriteRenderer?> listSprite = [];

    protected override List<SpriteRenderer?> Slots => listSprite;

    public void Drop(Sprite? picture) => FillNext(picture, keepWhenNone: true);
}
