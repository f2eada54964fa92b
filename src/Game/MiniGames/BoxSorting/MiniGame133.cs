namespace Pancove.Scripts.LevelScripts.Level133CheckSame3Item;

/// <summary>
/// Boxes of three slots dealt with pictures; a tap picks an item (it pulses), a tap on an empty slot puts it there. The board
/// is solved when every box holds three equal pictures or none. The check runs after every tap, so <see cref="onWinGame"/>
/// repeats for each tap on a solved board: wire it to something done once.
/// </summary>
public sealed class MiniGame133 : Component
{
    private const float PickScale = 0.7f;
    private const float PickSeconds = 0.8f;
    private const float ArriveScale = 0.6f;
    private const float ArriveSeconds = 0.1f;

    public List<MiniMatchGameData?> listBoxView = [];
    public List<SceneObject?> listItemInit = [];
    public Signal onWinGame { get; } = new();
    public bool randomizeOnStart = true;

    /// <summary>Every slot of every box, collected when created; shuffled by each deal.</summary>
    public List<SceneObject> allSlots = new(32);

    public SceneObject? selectedSource;
    public Tween? selectedLoopTween;
    public SceneObject? selectedTf;
    public Vector3 selectedTfOriginalScale;

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void ClickItem(SceneObject? slot)
    {
        if (slot == null)
            return;

        if (selectedSource == null)
        {
            if (!SlotPicture.IsEmpty(slot))
                Pick(slot);
        }
        else if (slot == selectedSource)
        {
            Drop();
        }
        else if (SlotPicture.IsEmpty(slot))
        {
            StopSelectFx();
            MoveSelectedTo(slot);
            selectedSource = null;
        }
        else
        {
            Pick(slot);
        }

        CheckWin();
    }

    public void RandomizeBoardFromItemList()
    {
        foreach (var slot in allSlots)
            SlotPicture.Set(slot, null);

        var pictures = new List<Sprite>();
        foreach (var item in listItemInit)
        {
            if (SlotPicture.Of(item) is { } picture)
                pictures.Add(picture);
        }

        Shuffle(pictures);
        Shuffle(allSlots);
        for (var i = 0; i < Math.Min(pictures.Count, allSlots.Count); i++)
            SlotPicture.Set(allSlots[i], pictures[i]);
    }

    public void CheckWin()
    {
        if (listBoxView.Count == 0)
            return;

        foreach (var box in listBoxView)
        {
            if (box == null || !IsSorted(box))
                return;
        }

        onWinGame.Invoke();
    }

    protected override void OnCreate()
    {
        allSlots.Clear();
        foreach (var box in listBoxView)
        {
            if (box == null)
                continue;
            foreach (var slot in (SceneObject?[])[box.slot1, box.slot2, box.slot3])
            {
                if (slot != null && !allSlots.Contains(slot))
                    allSlots.Add(slot);
            }
        }
    }

    protected override void OnStart()
    {
        if (!randomizeOnStart || listItemInit.Count == 0)
            return;

        RandomizeBoardFromItemList();
        CheckWin();
    }

    protected override void OnDisable() => StopSelectFx();

    private static bool IsSorted(MiniMatchGameData box)
    {
        var (first, second, third) = (SlotPicture.Of(box.slot1), SlotPicture.Of(box.slot2), SlotPicture.Of(box.slot3));
        if (first == null && second == null && third == null)
            return true;
        return first != null && first == second && second == third;
    }

    private void Pick(SceneObject slot)
    {
        StopSelectFx();
        selectedSource = slot;
        StartSelectFx(slot);
    }

    private void Drop()
    {
        StopSelectFx();
        selectedSource = null;
    }

    private void MoveSelectedTo(SceneObject target)
    {
        if (selectedSource == null || SlotPicture.Of(selectedSource) is not { } picture)
            return;

        SlotPicture.Set(target, picture);
        SlotPicture.Set(selectedSource, null);
        PulseArriveFx(target);
    }

    private void StartSelectFx(SceneObject slot)
    {
        StopSelectFx();
        // An arrival pulse still running ends first, so that its mid-way scale is not kept as the rest scale.
        Tweens.Kill(slot, complete: true);
        selectedTf = slot;
        selectedTfOriginalScale = slot.LocalScale;
        selectedLoopTween = slot.ScaleTo(PickScale, PickSeconds).Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    private void StopSelectFx()
    {
        if (selectedLoopTween is { IsAlive: true })
            selectedLoopTween.Kill();
        if (selectedTf != null)
            selectedTf.LocalScale = selectedTfOriginalScale;
        selectedLoopTween = null;
        selectedTf = null;
    }

    private static void PulseArriveFx(SceneObject slot)
    {
        slot.LocalScale = new Vector3(ArriveScale);
        slot.ScaleTo(1, ArriveSeconds);
    }
}
