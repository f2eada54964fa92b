namespace Pancove.Scripts.TeskDev.Game;

/// <summary>
/// A slicing gesture: one quick swipe through all the targets on the guide line cuts off a piece, and the line moves to the
/// next cut. The finger sprite follows the touch; after the last cut the component stops, leaving the finger where it was.
/// </summary>
public class FingerCutting : Component
{
    /// <summary>When unset, the object named <see cref="fingerObjectName"/> is used.</summary>
    public SceneObject? fingerTransform;

    public string fingerObjectName = "finger";

    /// <summary>World units around the touch.</summary>
    public float checkRadius = 0.1f;

    /// <summary>The cuts in order; the first is the current one.</summary>
    public List<FingerCuttingTargetPack> targetPacks = [];

    public int targetLayer = Physics.AllLayers;

    public FingerCuttingTargetPack? currentTargetPack;

    /// <summary>Seconds of game time from the first target of a swipe to its last.</summary>
    public float comboTimeLimit = 0.5f;

    public LineRenderer? line;

    public SceneObject? fingerObject;

    public Camera? mainCamera;

    public bool isDragging;

    /// <summary>Shown at each cut, so that it plays.</summary>
    public SceneObject? slashSound;

    /// <summary>Seconds of game time from the last cut to the completion.</summary>
    public float delayComplete = 3;

    public Signal startDragEvent = new();

    public Signal endDragEvent = new();

    public Signal completeEvent = new();

    public HashSet<Collider> hitTargets = [];

    /// <summary>Game time of the swipe's first hit.</summary>
    public float comboStartTime;

    public bool comboActive;

    private readonly List<Collider> touched = [];

    public void SetUpLine(List<Collider?> colliders)
    {
        if (line is null)
            return;

        line.Points.Clear();
        foreach (var target in colliders)
        {
            if (target is null)
                continue;

            var world = target.Owner.Position;
            line.Points.Add(line.InWorldSpace ? world : line.Owner.ToLocal(world));
        }
    }

    public void ResetCombo()
    {
        hitTargets.Clear();
        comboActive = false;
    }

    public void CheckComboComplete()
    {
        if (comboActive && currentTargetPack is { } pack && hitTargets.Count == pack.targetColliders.Count)
            Slash();
    }

    /// <summary>An awaited body: after the last cut it waits <see cref="delayComplete"/> seconds of game time.</summary>
    public async void Slash()
    {
        try
        {
            currentTargetPack?.BeSlash();
            if (targetPacks.Count > 0)
                targetPacks.RemoveAt(0);
            slashSound?.Show();
            if (targetPacks.Count > 0)
            {
                currentTargetPack = targetPacks[0];
                SetUpLine(currentTargetPack.targetColliders);
                ResetCombo();
                return;
            }

            Enabled = false;
            line?.Owner.Hide();
            await Delay.Seconds(delayComplete);
            if (IsDestroyed)
                throw new ObjectDisposedException(Owner.Name, "the cutting is gone");
            endDragEvent.Invoke();
            completeEvent.Invoke();
        }
        catch (Exception error)
        {
            Log.Info("Error in Slash: " + error.Message);
        }
    }

    protected override void OnCreate()
    {
        mainCamera = Camera.Main;
        currentTargetPack = targetPacks.FirstOrDefault();
        if (currentTargetPack is not null)
            SetUpLine(currentTargetPack.targetColliders);

        fingerObject = fingerTransform ?? Stage.Find(fingerObjectName);
        if (fingerObject is null)
            Log.Error("Không tìm thấy object tên 'finger' trong scene!");
        fingerObject?.Hide();
        startDragEvent.Invoke();
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            isDragging = true;
            fingerObject?.Show();
            ResetCombo();
            startDragEvent.Invoke();
        }

        if (isDragging)
            Follow(Pointer.WorldPoint);

        if (Pointer.WasReleased)
        {
            isDragging = false;
            endDragEvent.Invoke();
            fingerObject?.Hide();
            ResetCombo();
        }
    }

    private void Follow(Vector2 point)
    {
        fingerObject?.Position = new Vector3(point, 0);
        touched.Clear();
        touched.AddRange(Physics.Overlap(point, checkRadius, targetLayer));
        foreach (var target in touched)
            Hit(target);

        if (comboActive && Clock.Time - comboStartTime > comboTimeLimit)
        {
            Log.Info("Combo timeout!");
            ResetCombo();
        }
    }

    private void Hit(Collider target)
    {
        if (currentTargetPack is not { } pack || !pack.targetColliders.Contains(target) || !hitTargets.Add(target))
            return;

        if (hitTargets.Count == 1)
        {
            comboStartTime = Clock.Time;
            comboActive = true;
            Log.Info("Bắt đầu combo! Còn lại: " + (pack.targetColliders.Count - 1));
        }

        CheckComboComplete();
    }
}
