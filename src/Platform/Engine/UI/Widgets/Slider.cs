namespace Yumvale.Engine;

/// <summary>A value between two bounds, shown by a filled picture and a knob that runs the width of its parent.</summary>
public sealed class Slider : Widget, IPressHandler, IDragHandler
{
    public Picture? Fill;
    public UiRect? Knob;
    public bool WholeNumbers;
    private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Signal<float> OnChanged { get; } = new();

    public float Value
    {
        get => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before && Owner.IsActive)
                OnChanged.Invoke(Value);
        }
    }

    /// <summary>The value within 0..1.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetQuietly(float newValue)
    {
        value = newValue;
        Fill?.Fill = Share;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(Share, 0.5f);
    }

    void IPressHandler.Press() => FollowPointer();

    void IPressHandler.Release() { }

    bool IDragHandler.BeginDrag(Vector2 screenTravel) => IsUsable;

    void IDragHandler.Drag() => FollowPointer();

    void IDragHandler.EndDrag() { }

    // The bounds may have changed since the value was set.
    protected override void OnLateFrame() => SetQuietly(value);

    private void FollowPointer()
    {
        var track = Knob?.Owner.Parent?.Get<UiRect>() ?? Area;
        if (IsUsable)
            Share = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(Pointer.Position).X);
    }
}
