namespace Yumvale.Engine;

/// <summary>
/// Watches the <see cref="SliceableSprite"/> on its object and fires <see cref="Met"/> once, after the cut that first meets
/// every requirement that is set: its remaining solid share within bounds, and at least so many pieces.
/// </summary>
public sealed class SliceRequirement : Component
{
    /// <summary>Fires once, until the sprite is rebuilt.</summary>
    public Signal Met { get; } = new();

    public bool ChecksShare { get; set; }

    public float MinShare { get; set; }

    public float MaxShare { get; set; } = 1;

    /// <summary>0 asks for no number of pieces.</summary>
    public int MinPieces { get; set; }

    public bool IsMet { get; private set; }

    /// <summary>Requires the remaining solid share to lie within 0..1 bounds.</summary>
    public void CheckShare(float min, float max) => (ChecksShare, MinShare, MaxShare) = (true, min, max);

    /// <summary>Fires when met, unless it already has. A sliceable calls it after each of its cuts.</summary>
    public void Check()
    {
        if (IsMet || !ChecksShare && MinPieces <= 0 || Get<SliceableSprite>() is not { } sprite)
            return;

        var share = sprite.SolidShare;
        if (ChecksShare && (share < MinShare || share > MaxShare) || sprite.Pieces < MinPieces)
            return;

        IsMet = true;
        Met.Invoke();
    }

    internal void Restart() => IsMet = false;
}
