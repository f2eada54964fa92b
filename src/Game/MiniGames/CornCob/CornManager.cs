namespace Pancove.Scripts.LevelScripts.Level58;

/// <summary>
/// A cob of kernels. A tap on a kernel jumps it onto a plate slot (the slots are used in turn), shakes the cob and, when
/// it lands, hides it, shows and squashes its slot and squashes the bowl. Once as many kernels have landed as the
/// template listed, the cob is complete; every later landing completes it again.
/// </summary>
public class CornManager : Component
{
    /// <summary>The kernels; the set-up replaces the list with every jump under the cob.</summary>
    public List<SceneObject?> cornsInCob = [];

    /// <summary>Where the kernels land, hidden until one does.</summary>
    public List<SceneObject?> cornInPlate = [];

    public SoftBody2D? bowl;

    /// <summary>Shaken at each tap.</summary>
    public AutoShake? autoShake;

    /// <summary>Landings that complete the cob: the length of the kernel list as the template wrote it.</summary>
    public int cornInCobCount;

    /// <summary>Landings so far.</summary>
    public int counter;

    public Signal completeCob { get; } = new();

    /// <summary>Read once, when the cob is created.</summary>
    public bool isAutoSetup;

    public Signal onClickCorn { get; } = new();

    /// <summary>Sorting order of a kernel in flight, over everything between the cob and the plate.</summary>
    private const int FlyingOrder = 999;

    /// <summary>Wires every kernel's tap and landing, replacing what an earlier set-up added.</summary>
    public void SetupTweenToTarget()
    {
        var jumps = Owner.GetAllInChildren<TweenJumpToTarget>(includeInactive: true);
        cornsInCob = jumps.ConvertAll(jump => (SceneObject?)jump.Owner);
        if (cornInPlate.Count == 0)
            Log.Info("No plate slot for the kernels!");

        for (var i = 0; i < jumps.Count; i++)
        {
            WireTap(jumps[i]);
            WireLanding(jumps[i], cornInPlate.Count > 0 ? cornInPlate[i % cornInPlate.Count] : null);
        }
    }

    public void CheckCompleteCob()
    {
        counter++;
        if (counter >= cornInCobCount)
            completeCob.Invoke();
    }

    protected override void OnCreate()
    {
        // Counted before the set-up replaces the list, as the cob has always done: a template that lists no kernels
        // completes at the first landing.
        cornInCobCount = cornsInCob.Count;
        if (isAutoSetup)
            SetupTweenToTarget();
    }

    private void WireTap(TweenJumpToTarget jump)
    {
        var kernel = jump.Owner;
        if (kernel.Get<DetectClick>() is not { } tap)
        {
            Log.Info("Not find Detect Click in! " + kernel.Name);
            return;
        }

        tap.handleClick.RemoveListeners();
        tap.handleClick.Add(() =>
        {
            jump.JumpAndRotate();
            kernel.Get<SpriteRenderer>()?.Order = FlyingOrder;
            autoShake?.Shake();
            onClickCorn.Invoke();
        });
    }

    /// <summary>Without a slot the kernel keeps the target its template gave, and its landing still counts.</summary>
    private void WireLanding(TweenJumpToTarget jump, SceneObject? slot)
    {
        if (slot != null)
            jump.target = slot;

        jump.callBackDone.RemoveListeners();
        jump.callBackDone.Add(() =>
        {
            jump.Owner.Hide();
            if (slot != null)
            {
                slot.Show();
                slot.Get<SoftBody2D>()?.Soft();
            }

            bowl?.Soft();
            CheckCompleteCob();
        });
    }
}
