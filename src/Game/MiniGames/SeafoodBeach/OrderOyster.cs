/// <summary>Lays the oysters out one by one: each call shows the next slot with the picture it is given.</summary>
public sealed class OrderOyster : Component
{
    public List<SpriteRenderer?> listOysterSprite = [];

    /// <summary>The slot the next call fills; calls past the last slot are ignored.</summary>
    public int currentIndex;

    public void AddNewOySter(Sprite? picture) => SlotRow.FillNext(listOysterSprite, ref currentIndex, picture);
}
