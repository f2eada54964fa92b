/// <summary>
/// The basket that catches jumping peaches: it glides to where a peach will fall, shows each caught one in its next place
/// (a spoiled one with the spoiled picture) and goes back to where it stood.
/// </summary>
public sealed class PeachBasket : Component
{
    /// <summary>Seconds of each glide.</summary>
    private const float MoveSeconds = 0.5f;

    /// <summary>Seconds the basket waits after a catch before it goes back.</summary>
    private const float ReturnDelay = 0.2f;

    /// <summary>World units above a place at which a peach lands.</summary>
    private const float LandingRise = 1;

    /// <summary>The places in the basket, hidden, in the order they fill.</summary>
    public List<SceneObject?> listPeach = [];

    /// <summary>The pictures of the places, in the same order.</summary>
    public List<SpriteRenderer?> listPeachSpr = [];

    /// <summary>The picture of a spoiled peach.</summary>
    public Sprite? peachHongSpr;

    public int index;

    /// <summary>World position, taken when the basket starts.</summary>
    public Vector3 initPosition;

    /// <summary>Whether a place is still free for a peach.</summary>
    public bool HasPlace => index >= 0 && index < listPeach.Count;

    public void MoveToPostion(SceneObject? target)
    {
        if (target != null)
            Owner.MoveTo(target.Position, MoveSeconds).Eased(Ease.Linear);
    }

    public void MoveInitPos() => Owner.MoveTo(initPosition, MoveSeconds).After(ReturnDelay).Eased(Ease.Linear);

    public void ShowPeach() => Catch(spoiled: false);

    public void PeachHong() => Catch(spoiled: true);

    /// <summary>Where the next peach lands; once the basket is full, just above the basket itself.</summary>
    public Vector3 GetCurrentPos()
    {
        var place = HasPlace ? listPeach[index] : null;
        return (place ?? Owner).Position + new Vector3(0, LandingRise, 0);
    }

    protected override void OnStart() => initPosition = Owner.Position;

    private void Catch(bool spoiled)
    {
        var place = index;
        if (!SlotRow.ShowNext(listPeach, ref index))
            return;
        if (spoiled && place < listPeachSpr.Count && listPeachSpr[place] is { } picture)
            picture.Sprite = peachHongSpr;
        MoveInitPos();
    }
}
