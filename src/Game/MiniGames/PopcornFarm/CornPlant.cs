/// <summary>One corn plant of a field: a sprout that is watered and then grows into the full plant.</summary>
public sealed class CornPlant : Component
{
    /// <summary>The first sprout; the plant leaves it as it is.</summary>
    public SceneObject? mamNon0;

    /// <summary>The sprout that gives way to the grown plant.</summary>
    public SceneObject? mamNon1;

    public SceneObject? growNode;

    public SceneObject? waterFx;

    /// <summary>Watering: shows the splash of water.</summary>
    public void TuoiNuoc() => waterFx?.Show();

    public void Grow()
    {
        mamNon1?.Hide();
        growNode?.Show();
    }
}
