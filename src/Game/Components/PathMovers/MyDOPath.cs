/*
 * Builds a path tween from the markers' positions and lets callers play, pause, restart or kill
 * it. CreateTween has Waypoints turn the markers into points, applies the settings and stores the
 * paused result in the tween property, which the other methods share. Play and Restart build a
 * tween themselves when none is alive. Markers and settings are read only during building, so
 * later changes take effect with the next CreateTween.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>Drives its object along a curve through a list of markers, with its own loop, ease and update settings.</summary>
public sealed class MyDOPath : Component
{
    public SceneObject?[] Positions = [];
    public bool isLocal;
    public bool isClosedPath;
    public PathShape pathType = PathShape.CatmullRom;
    public PathFacing pathMode = PathFacing.Full3D;
    public int resolution = 10;
    public float duration = 3; // seconds, or units a second when speed based
    public bool speedBased;
    public Ease easeType = Ease.OutQuad; // Unset takes the curve
    public Curve? easeCurve;
    public int loops; // 0 plays once, -1 without end
    public LoopKind loopType = LoopKind.Restart;
    public bool orientToPath = true;
    public float lookAhead = 0.01f;
    public TweenPhase updateType = TweenPhase.Normal;
    public bool ignoreTimeScale;
    public bool playOnStart = true;
    public bool autoKillOnComplete = true;
    public Signal onComplete = new();

    public Tween? tween { get; private set; }

    public void CreateTween()
    {
        // Ends the earlier path first, so that two do not drive the object at once.
        if (tween is { IsAlive: true })
            tween.Kill();
        if (Positions == null || Positions.Length < 2)
        {
            Log.Warning("[MyDOPath] Cần ít nhất 2 Positions để tạo path");
            return;
        }

        if (Waypoints() is not { } waypoints)
            return;
        var path = new PathTween(Owner, waypoints, duration)
        {
            Shape = pathType,
            IsLocal = isLocal,
            IsClosed = isClosedPath,
            Resolution = resolution,
            Facing = orientToPath ? pathMode : PathFacing.Ignore,
            LookAhead = lookAhead,
        };
        path.During(updateType).InRealTime(ignoreTimeScale).Kept(!autoKillOnComplete).Then(onComplete.Invoke).BySpeed(speedBased);
        if (loops != 0)
            path.Looped(loops, loopType);
        // The curve is used only when easeType is Unset and a curve is given; Unset without a
        // curve is passed on as it is.
        if (easeType == Ease.Unset && easeCurve != null)
            path.Eased(easeCurve);
        else
            path.Eased(easeType);
        // Left paused, so that building alone moves nothing until Play or Restart.
        path.Pause();
        tween = path;
    }

    public void Play()
    {
        if (tween is not { IsAlive: true })
            CreateTween();
        tween?.Play();
    }

    public void Pause() => tween?.Pause();

    public void Restart()
    {
        if (tween is not { IsAlive: true })
            CreateTween();
        tween?.Restart();
    }

    public void Kill()
    {
        if (tween is { IsAlive: true })
            tween.Kill();
        tween = null;
    }

    protected override void OnStart()
    {
        if (!playOnStart)
            return;
        // Builds afresh even if Play was called earlier, replacing that path.
        CreateTween();
        Play();
    }

    private List<Vector3>? Waypoints()
    {
        var waypoints = new List<Vector3>(Positions.Length);
        for (var i = 0; i < Positions.Length; i++)
        {
            if (Positions[i] is not { } marker)
            {
                Log.Warning($"[MyDOPath] Positions[{i}] đang null!");
                // One empty slot abandons the whole path, rather than dropping a point and
                // changing its shape.
                return null;
            }

            // Expressed in the object's own space, as the markers were laid out for it.
            waypoints.Add(isLocal ? Owner.ToLocal(marker.Position) : marker.Position);
        }

        return waypoints;
    }
}
