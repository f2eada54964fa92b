namespace Yumvale.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The mouse, which is also the one finger. Its state holds for a whole frame; a press and a release can share one.</summary>
public static class Pointer
{
    private static readonly Queue<(bool Down, Vector2 At)> Changes = [];
    private static Vector2 latest;
    private static bool latestDown;
    private static float wheelTurned;
    private static bool liftOwed;
    private static bool down;

    /// <summary>In design pixels from the bottom left; outside the screen when a drag leaves the window.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the current camera sees the pointer, in world units.</summary>
    public static Vector2 WorldPoint => Matrix3x2.Invert(Camera.View, out var toWorld) ? Vector2.Transform(Position, toWorld) : Position;

    /// <summary>Design pixels moved since the last frame.</summary>
    public static Vector2 Movement { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool IsHeld { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>This frame's press as it came in, also when the interface took it or it is captured.</summary>
    public static bool RawWasPressed { get; private set; }

    /// <summary>Down in this frame as it came in, also when the interface took the touch or it is captured.</summary>
    public static bool RawIsHeld { get; private set; }

    /// <summary>This frame's release as it came in, also when the interface took the touch or it is captured.</summary>
    public static bool RawWasReleased { get; private set; }

    /// <summary>
    /// Something over the whole game takes the touches, as a full-screen ad does: the interface still gets them, and
    /// whatever reads the pointer after it in the frame finds it up and still.
    /// </summary>
    public static bool IsCaptured { get; set; }

    /// <summary>
    /// The current touch began on the interface, over the stage: from its press to its release, whatever reads the pointer after
    /// the interface finds it up and still, so that no tap, drag or swipe starts under a popup.
    /// </summary>
    public static bool IsOnInterface { get; internal set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>A finger is on the screen, the frame of its lifting included.</summary>
    public static bool IsTouching => Phase != TouchPhase.None;

    /// <summary>
    /// The pointer as the first finger. A touch never begins and ends in one frame: after a press and a release that shared a
    /// frame it ends in the next, unless a new press begins another.
    /// </summary>
    public static TouchPhase Phase { get; private set; }

    /// <summary>The window or a tool reports where the pointer is and whether it is down; the next frame sees it.</summary>
    public static void Feed(Vector2 position, bool down)
    {
        latest = position;
        if (down != latestDown)
            Changes.Enqueue((down, position));
        latestDown = down;
    }

    public static void FeedWheel(float notches) => wheelTurned += notches;

    internal static void BeginFrame()
    {
        var position = latest;
        var lifted = liftOwed;
        WasPressed = WasReleased = false;

        // A release ends the frame's share, so that a second press is never lost.
        while (!WasReleased && Changes.TryDequeue(out var change))
        {
            (down, position) = change;
            WasPressed |= change.Down;
            WasReleased = !change.Down;
        }

        IsHeld = down;
        (RawWasPressed, RawIsHeld, RawWasReleased) = (WasPressed, IsHeld, WasReleased);
        Movement = WasPressed ? Vector2.Zero : position - Position;
        Position = position;
        (Wheel, wheelTurned) = (wheelTurned, 0);
        liftOwed = WasPressed && WasReleased;
        Phase = WasPressed ? TouchPhase.Began
            : WasReleased || lifted ? TouchPhase.Ended
            : !IsHeld ? TouchPhase.None
            : Movement == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
    }

    /// <summary>
    /// After the interface has had this frame's touches: the rest of the frame sees none while they are captured, nor the
    /// touch that the interface took. The wheel is no touch and stays.
    /// </summary>
    internal static void HideWhenCaptured()
    {
        var touchOver = Phase is TouchPhase.Ended or TouchPhase.None;
        if (IsCaptured || IsOnInterface)
            (WasPressed, WasReleased, IsHeld, Movement, Phase) = (false, false, false, Vector2.Zero, TouchPhase.None);
        if (IsCaptured)
            Wheel = 0;
        IsOnInterface &= !touchOver;
    }

    /// <summary>
    /// The immediate-mode interface took this frame's press: the canvas sees none, and the rest of the frame finds the pointer
    /// up and still until the touch ends, as for a touch that began on the interface.
    /// </summary>
    internal static void TakePress()
    {
        WasPressed = false;
        IsOnInterface = true;
    }

    /// <summary>The immediate-mode interface took this frame's wheel.</summary>
    internal static void TakeWheel() => Wheel = 0;

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Changes.Clear();
        (latest, latestDown, wheelTurned, down, Position, liftOwed, IsCaptured) = (Vector2.Zero, false, 0, false, Vector2.Zero, false, false);
        IsOnInterface = false;
        BeginFrame();
    }
}
