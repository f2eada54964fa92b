public partial class AnzuAdNodeEntrance
{
    /// <summary>
    /// Both PlaybackStarted and the poll in OnFrame can call this for one creative; the first call
    /// sets hasPlayed, so the other returns here.
    /// </summary>
    private void Enter()
    {
        if (hasPlayed || !InWorldAdGate.IsOpen || adNode == null)
            return;

        hasPlayed = true;
        adNode.Owner.SetActive(true);
        Fade(1);
        // The slide in starts from where the node already stands; this value is only the end of
        // the slide out, measured afresh in case the canvas has changed.
        hiddenPosition = HiddenPosition();
        StopSlide();
        var node = adNode;
        entranceTween = new Sequence(this)
            .Add(node.SlideTo(targetPosition, duration).Eased(ease))
            .Gap(visibleDuration)
            .Add(node.SlideTo(hiddenPosition, duration).Eased(Ease.InCubic))
            .Then(() =>
            {
                Fade(0);
                node.Owner.SetActive(false);
            })
            .InRealTime();
    }

    /// <summary>
    /// Clearing acceptsPlayback bars further entrances until Arm sets it again, and Arm is started
    /// only by OnEnable. The tween is stopped before the node is moved, or it would go on driving
    /// the position.
    /// </summary>
    private void HideNode()
    {
        (acceptsPlayback, hasPlayed) = (false, false);
        StopSlide();
        Fade(0);
        if (adNode == null)
            return;

        adNode.AnchoredPosition = hiddenPosition = HiddenPosition();
        adNode.Owner.SetActive(false);
    }

    /// <summary>Where the node waits: past its edge of the canvas by the padding, measured as if it stood at its target.</summary>
    private Vector2 HiddenPosition()
    {
        var direction = slideDirection switch
        {
            AnzuAdSlideDirection.Bottom => -Vector2.UnitY,
            AnzuAdSlideDirection.Left => -Vector2.UnitX,
            AnzuAdSlideDirection.Right => Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        // Without a canvas or parent to measure, the node goes a fixed distance out: with the
        // default padding, 416 units from the target.
        if (adNode == null || canvasRect == null || adNode.Owner.Parent is not { } parent)
            return targetPosition + ((offscreenPadding + 400) * direction);

        // Shifts are worked out on the screen, in world units, and carried back into the parent's units.
        var parentScale = new Vector2(parent.WorldScale.X, parent.WorldScale.Y);
        var node = adNode.WorldBounds;
        var centre = node.Center + ((targetPosition - adNode.AnchoredPosition) * parentScale);
        var half = node.HalfSize;
        var canvas = canvasRect.WorldBounds;
        var gap = offscreenPadding * canvasRect.Owner.WorldScale.Y;
        // For Top, with the canvas edge at 540, centre 400, half height 50 and gap 16, the shift
        // is 540 - 350 + 16 = 206, which leaves the node's lower edge at 556, 16 beyond the
        // canvas.
        var shift = slideDirection switch
        {
            AnzuAdSlideDirection.Bottom => new Vector2(0, canvas.Min.Y - (centre.Y + half.Y) - gap),
            AnzuAdSlideDirection.Left => new Vector2(canvas.Min.X - (centre.X + half.X) - gap, 0),
            AnzuAdSlideDirection.Right => new Vector2(canvas.Max.X - (centre.X - half.X) + gap, 0),
            _ => new Vector2(0, canvas.Max.Y - (centre.Y - half.Y) + gap),
        };
        return targetPosition + (shift / parentScale);
    }
}
