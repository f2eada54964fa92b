namespace Pancove.Scripts.LevelScripts.Level3;

/// <summary>
/// A press near the thrower starts an aim: the marker follows the finger's displacement, not the finger itself, inside a box
/// around where it stood, and a release throws a new object along an arc onto it. It reads the pointer itself and takes no
/// heed of the level's input gate.
/// </summary>
public class AimAndThrow : Component
{
    /// <summary>Turns screen points into world points; the main camera when left unset.</summary>
    public Camera? cam;

    /// <summary>The aim marker: a throw lands where it stands.</summary>
    public SceneObject? endPoint;

    /// <summary>Half the width of the marker's box, in the units of its parent.</summary>
    public float xLimit = 2;

    /// <summary>Half the height of the marker's box, in the units of its parent.</summary>
    public float yLimit = 2;

    /// <summary>Marker movement per unit of finger movement; a negative one counts as 0.</summary>
    public float moveScale = 1;

    /// <summary>World units from the thrower within which a press starts an aim; a negative one counts as 0.</summary>
    public float startAcceptRadius = 1;

    /// <summary>Seconds of game time from a release until the next aim may start; a negative one counts as 0.</summary>
    public float cooldown = 0.5f;

    /// <summary>What each release throws; without one, a release only fires <see cref="onReleased"/>.</summary>
    public Template? jumpPrefab;

    /// <summary>Seconds of a flight.</summary>
    public float jumpDuration = 0.6f;

    /// <summary>World units that the arc's control point stands above the middle of the throw.</summary>
    public float jumpHeight = 2;

    public SpawnScaleMode spawnScaleMode = SpawnScaleMode.CopyLocal;

    public Signal onReleased { get; } = new();

    public bool dragging;

    /// <summary>Design pixels, where the aim began.</summary>
    public Vector2 dragStartScreen;

    /// <summary>The marker in its box's space when the aim began.</summary>
    public Vector3 endLocalAtBegin;

    /// <summary>The space of the box: the marker's parent, or the world when none.</summary>
    public SceneObject? parent;

    /// <summary>The middle of the box: where the marker stood before the first frame.</summary>
    public Vector3 limitCenterLocal;

    public bool limitsInitialized;

    /// <summary>Seconds of game time before which no aim starts.</summary>
    public float nextReadyTime;

    /// <summary>Seconds that a flight of no length is given, so that it still ends.</summary>
    private const float ShortestFlight = 0.0001f;

    protected override void OnCreate()
    {
        cam ??= Camera.Main;
        parent = endPoint?.Parent;
        if (endPoint is null)
            Log.Warning("[DragEnd2D_DeltaScaled] Chưa gán endPoint.");
    }

    protected override void OnStart()
    {
        if (endPoint is null)
        {
            Enabled = false;
            return;
        }

        limitCenterLocal = InBox(endPoint.Position);
        limitsInitialized = true;
        nextReadyTime = 0;
    }

    // The pointer is the first finger and the mouse at once, so its touch phases serve for both.
    protected override void OnFrame()
    {
        switch (Pointer.Phase)
        {
            case TouchPhase.Began:
                BeginDrag(Pointer.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when dragging:
                DragTo(Pointer.Position);
                break;
            case TouchPhase.Ended:
                EndDrag();
                break;
        }
    }

    public void BeginDrag(Vector2 screen)
    {
        if (!limitsInitialized || endPoint is null || Clock.Time < nextReadyTime)
            return;

        if (Vector2.Distance(World(screen), Owner.Point) > Math.Max(0, startAcceptRadius))
            return;

        dragStartScreen = screen;
        dragging = true;
        endLocalAtBegin = InBox(endPoint.Position);
    }

    public void DragTo(Vector2 screen)
    {
        if (!dragging || endPoint is null)
            return;

        var moved = (World(screen) - World(dragStartScreen)) * Math.Max(0, moveScale);
        var delta = new Vector3(moved, 0);
        if (parent is not null)
            delta = parent.ToLocal(delta) - parent.ToLocal(Vector3.Zero);

        var wanted = new Vector3(
            Maths.Clamp(endLocalAtBegin.X + delta.X, limitCenterLocal.X - xLimit, limitCenterLocal.X + xLimit),
            Maths.Clamp(endLocalAtBegin.Y + delta.Y, limitCenterLocal.Y - yLimit, limitCenterLocal.Y + yLimit),
            endLocalAtBegin.Z);
        var world = parent?.ToWorld(wanted) ?? wanted;
        endPoint.Position = world with { Z = endPoint.Position.Z };
    }

    public void EndDrag()
    {
        if (!dragging)
            return;

        dragging = false;
        onReleased.Invoke();
        if (jumpPrefab is not null && endPoint is not null)
            Throw(jumpPrefab, endPoint);
        nextReadyTime = Clock.Time + Math.Max(0, cooldown);
    }

    private void Throw(Template prefab, SceneObject marker)
    {
        var start = new Vector3(Owner.Point, marker.Position.Z);
        var thrown = prefab.Instantiate(Owner, root => (root.Position, root.Rotation) = (start, Quaternion.Identity));
        thrown.LocalScale = spawnScaleMode == SpawnScaleMode.MatchWorld ? WorldSizeOf(marker, thrown.Parent) : marker.LocalScale;
        StartRoutine(Fly(thrown, marker.Position, jumpDuration, jumpHeight));
    }

    /// <summary>
    /// A quadratic arc whose control point stands <paramref name="height"/> above the middle of the throw, so it peaks at half
    /// that height, in scaled time. It is the thrower's: hiding the thrower stops the flights under way.
    /// </summary>
    private static IEnumerator<Wait> Fly(SceneObject thrown, Vector3 target, float duration, float height)
    {
        duration = duration > 0 ? duration : ShortestFlight;
        var start = thrown.Position;
        var control = ((start + target) / 2) + new Vector3(0, height, 0);
        for (var t = 0f; t < 1;)
        {
            if (!thrown.Exists())
                yield break;

            t += Clock.Delta / duration;
            var c = Math.Clamp(t, 0, 1);
            var point = ((1 - c) * (1 - c) * start) + (2 * c * (1 - c) * control) + (c * c * target);
            thrown.Position = point with { Z = target.Z };
            yield return Wait.Frame;
        }

        if (thrown.Exists())
            thrown.Position = target;
    }

    /// <summary>The local scale that gives an object under the parent the marker's size in the world.</summary>
    private static Vector3 WorldSizeOf(SceneObject marker, SceneObject? parent)
    {
        var (size, under) = (marker.WorldScale, parent?.WorldScale ?? Vector3.One);
        return new Vector3(size.X / Divisor(under.X), size.Y / Divisor(under.Y), size.Z / Divisor(under.Z));

        static float Divisor(float scale) => Maths.Approximately(scale, 0) ? 1 : scale;
    }

    private Vector2 World(Vector2 screen) => (cam ?? Camera.Main).ScreenToWorld(screen);

    private Vector3 InBox(Vector3 world) => parent?.ToLocal(world) ?? world;
}
