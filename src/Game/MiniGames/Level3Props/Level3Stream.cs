/// <summary>
/// Batter poured place after place: each call fills the place at the cursor of <see cref="listFour"/> and gives the same
/// picture, unshown, to the places of the two parallel rows; a second later the mark of the place after it shows.
/// </summary>
public class Level3Stream : Component
{
    /// <summary>Seconds of game time from a pour until the next mark shows.</summary>
    private const float MarkDelay = 1;

    /// <summary>The places that show as they are poured.</summary>
    public List<SpriteRenderer?> listFour = [];

    /// <summary>Parallel to <see cref="listFour"/>: they take the picture and stay as they are.</summary>
    public List<SpriteRenderer?> listFour2 = [];

    public List<SpriteRenderer?> listFour3 = [];

    /// <summary>The marks of the places, shown one after the other.</summary>
    public List<SceneObject?> listStream = [];

    public int currentIndex;

    /// <summary>The picture that <see cref="Test"/> pours.</summary>
    public Sprite? spriteTest;

    public void AddNewStream(Sprite? picture)
    {
        // Past the last place there is nothing to pour into.
        if (currentIndex >= listFour.Count)
            return;

        if (listFour[currentIndex] is { } place)
        {
            place.Sprite = picture;
            place.Owner.Show();
        }

        Give(listFour2, picture);
        Give(listFour3, picture);
        currentIndex++;

        // The mark is the one at the cursor when the delay ends, which a quicker pour may already have moved on.
        this.StartDelayAction(ShowMark, MarkDelay);
    }

    public void Test() => AddNewStream(spriteTest);

    private void Give(List<SpriteRenderer?> row, Sprite? picture)
    {
        if (currentIndex < row.Count && row[currentIndex] is { } place)
            place.Sprite = picture;
    }

    private void ShowMark()
    {
        if (currentIndex < listFour.Count && currentIndex < listStream.Count)
            listStream[currentIndex]?.Show();
    }
}
