/// <summary>Waters or grows every plant of a field at once, in list order.</summary>
public sealed class CornPlantControl : Component
{
    public List<CornPlant?> listCornPlant = [];

    public void TuoiNuoc()
    {
        foreach (var plant in listCornPlant)
            plant?.TuoiNuoc();
    }

    public void Grow()
    {
        foreach (var plant in listCornPlant)
            plant?.Grow();
    }
}
