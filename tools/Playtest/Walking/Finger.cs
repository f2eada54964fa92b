namespace Yumvale.Playtest;

/// <summary>The player's finger: the only way in which a walkthrough touches the game. Points are design pixels.</summary>
public sealed class Finger(Session session)
{
    /// <summary>Design pixels a second; a brisk but human pace.</summary>
    public const float Pace = 1800;

    public Vector2 At { get; private set; }

    public bool IsDown { get; private set; }

    public void Press(Vector2 point) => Report(point, down: true);

    public void Release() => Report(At, down: false);

    public void Tap(Vector2 point)
    {
        Press(point);
        session.Frames(2);
        Release();
    }

    /// <summary>In a straight line, at <see cref="Pace"/> unless the seconds are given.</summary>
    public void MoveTo(Vector2 point, float? seconds = null)
    {
        var from = At;
        Trace(t => Vector2.Lerp(from, point, t), seconds ?? Vector2.Distance(from, point) / Pace);
    }

    /// <summary>Follows a path whose parameter runs from 0 to 1.</summary>
    public void Trace(Func<float, Vector2> path, float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / Session.FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            Report(path(frame / (float)frames), IsDown);
    }

    /// <summary>Does a gesture that begins at a point: as a stroke of its own, or with whatever the finger already holds.</summary>
    public void Stroke(Vector2 start, Action gesture)
    {
        var wasDown = IsDown;
        if (wasDown)
            MoveTo(start);
        else
            Press(start);

        gesture();
        if (!wasDown)
            Release();
    }

    private void Report(Vector2 point, bool down)
    {
        session.StartGame();
        (At, IsDown) = (point, down);
        if (session.Mouse is { } mouse)
            mouse.Put(point, down);
        else
            Pointer.Feed(point, down);
        session.Frames(1);
    }
}
