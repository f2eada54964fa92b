/// <summary>
/// For developers: stretches a bar from where it stood at the start to a moving target. The bar is a picture that points along
/// +y from its pivot at its foot, one world unit long at a local scale of 1.
/// </summary>
public sealed class TestIndicator : Component
{
    public SceneObject? target;

    /// <summary>The bar.</summary>
    public SceneObject? indicator;

    /// <summary>World position of the bar's foot, taken when this is created.</summary>
    public Vector3 startPoint;

    /// <summary>The bar's local scale across it.</summary>
    public float thinkless = 0.1f;

    protected override void OnCreate() => startPoint = indicator?.Position ?? startPoint;

    protected override void OnFrame()
    {
        if (target is null || indicator is null)
        {
            return;
        }

        var to = target.Position;
        var angle = MathF.Atan2(to.X - startPoint.X, to.Y - startPoint.Y);
        var distance = Vector3.Distance(to, startPoint);
        indicator.Position = startPoint;
        indicator.Angles = new Vector3(0, 0, -angle * 180 / MathF.PI);
        indicator.LocalScale = new Vector3(thinkless, distance, distance);
    }
}
