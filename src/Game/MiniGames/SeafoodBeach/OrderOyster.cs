/// <summary>Lays the oysters out one by one: each call shows the next slot with the picture it is given.</summary>
public sealed class OrderOyster : SpriteSlotRow
{
    public List<SpriteRenderer?> listOysterSprite = [];

    protected override List<SpriteRenderer?> Slots => listOysterSprite;

    public void AddNewOySter(Sprite? picture) => FillNext(picture, keepWhenNone: false);
}
