/// <summary>
/// The serving plate: it slides in as the station slides out, back out again, and at the end carries the dish to the middle
/// of the table while the tools slide away. Positions are local x; all motion is in scaled time.
/// </summary>
public class PlateAppearControl : Component
{
    /// <summary>Local x of a place off to the side.</summary>
    private const float Aside = 30;

    /// <summary>Seconds of the closing moves, and of the wait between them.</summary>
    private const float ServeTime = 1;

    /// <summary>The station that makes room for the plate.</summary>
    public SceneObject? obj1;

    public SceneObject? plate;

    public SceneObject? toppingNode;

    public SceneObject? lastFlour;

    /// <summary>Shown under the dish once the tools are away.</summary>
    public SceneObject? carpet;

    /// <summary>Shown when the plate has reached the middle.</summary>
    public SceneObject? fxWin;

    /// <summary>Seconds of the plate's slide in or out.</summary>
    public float displayTime = 0.5f;

    public void AppearPlate()
    {
        plate?.MoveLocalXTo(0, displayTime);
        obj1?.MoveLocalXTo(Aside, displayTime);
    }

    public void DisapearPlate()
    {
        plate?.MoveLocalXTo(-Aside, displayTime);
        obj1?.MoveLocalXTo(0, displayTime);
    }

    public void Done()
    {
        lastFlour?.MoveLocalXTo(Aside, ServeTime);
        if (toppingNode is null)
            return;

        toppingNode.MoveLocalXTo(Aside, ServeTime).Then(() =>
        {
            carpet?.Show();
            plate?.MoveLocalTo(Vector3.Zero, ServeTime).After(ServeTime).Then(() => fxWin?.Show());
        });
    }
}
