/// <summary>Tapped grapes move to the listed places in turn, starting over at the first once all are used.</summary>
public sealed class GrapeControl : Component
{
    /// <summary>Seconds of a grape's move.</summary>
    private const float MoveSeconds = 0.3f;

    /// <summary>Kept for authors; the grapes that come are the ones tapped.</summary>
    public List<SceneObject?> listGrape = [];

    public List<SceneObject?> listPosition = [];

    public int currentIndex;

    public void ClickGrape(SceneObject? grape)
    {
        if (grape == null || listPosition.Count == 0)
            return;
        if (currentIndex >= listPosition.Count)
            currentIndex = 0;
        if (listPosition[currentIndex] is { } place)
            grape.MoveTo(place.Position, MoveSeconds);
        currentIndex++;
    }
}
