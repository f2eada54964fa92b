namespace Pancove.Scripts.LevelScripts.Level71;

/// <summary>
/// The juice-sorting puzzle: a tap selects a bottle, a tap on another pours the whole top run there when it fits. Once the
/// template calls <see cref="SetDone"/>, a tap chooses the tapped bottle's flavour instead. No legal pour left loses.
/// </summary>
public sealed class JuiceManager : Component
{
    public const int DefaultBottleSize = 4;

    // Scaled seconds of the pour's four beats: lift, hop, dip, settle.
    private const float LiftSeconds = 0.25f;
    private const float HopSeconds = 0.5f;
    private const float DipSeconds = 0.25f;
    private const float SettleSeconds = 0.25f;

    public Signal loseEvent { get; } = new();
    public List<Bottle?> listBottle = [];
    public Bottle? currentSelected;
    public Bottle? targetSelected;
    public int bottleMaxSize = DefaultBottleSize;

    /// <summary>Per flavour, in the order of <see cref="Juice"/>: a layer, a finished bottle, the juice in the pipette.</summary>
    public List<Sprite?> listSpriteForItem = [];
    public List<Sprite?> listSpriteDoneForBottle = [];
    public List<Sprite?> listSpritePick = [];

    /// <summary>Per flavour, shown when that flavour is chosen after the puzzle.</summary>
    public List<SceneObject?> listTypeHandle = [];

    public bool isDone;
    public FlavorPipette? flavorPipette;

    /// <summary>A pour is running; taps wait for it.</summary>
    public bool isDrop;

    public void SelectAndDrop(Bottle? bottle)
    {
        if (bottle == null)
            return;

        if (isDrop)
        {
            Log.Info("Is Drop anim");
            return;
        }

        if (isDone)
        {
            // An empty bottle has no flavour to choose.
            if (bottle.listJuice.Count > 0)
                SelectType(bottle.listJuice[0]);
            return;
        }

        if (currentSelected != null)
            PourOrRefuse(bottle);
        else if (bottle.listJuice.Count > 0)
            Select(bottle);
    }

    public bool CheckCanDrop(Bottle? from, Bottle? to)
    {
        if (from == null || to == null || from == to || from.listJuice.Count == 0)
            return false;
        if (to.listJuice.Count + from.NumPartToDrop() > bottleMaxSize)
            return false;
        return to.listJuice.Count == 0 || to.listJuice[^1] == from.listJuice[^1];
    }

    /// <summary>Lost when no bottle is empty and no two bottles with the same top flavour can pour into each other.</summary>
    public bool CheckLose()
    {
        foreach (var bottle in listBottle)
        {
            if (bottle != null && bottle.listJuice.Count == 0)
                return false;
        }

        foreach (var from in listBottle)
        {
            foreach (var to in listBottle)
            {
                if (from != null && to != null && from != to && from.listJuice[^1] == to.listJuice[^1] && CheckCanDrop(from, to))
                    return false;
            }
        }

        return true;
    }

    public void SetDone(bool state)
    {
        isDone = state;
        foreach (var bottle in listBottle)
        {
            if (bottle != null && bottle.listJuice.Count == 0)
                bottle.Owner.Hide();
        }
    }

    public void SelectType(Juice juice) => FlavorSprites.For(listTypeHandle, juice)?.Show();

    public IEnumerator<Wait> Drop()
    {
        isDrop = true;
        var (source, target) = (currentSelected!, targetSelected!);
        var juice = source.listJuice[^1];
        var run = source.NumPartToDrop();
        source.listJuice.RemoveRange(source.listJuice.Count - run, run);
        source.FillItemToBottle(0);
        flavorPipette?.pipette?.Show();
        flavorPipette?.PipetteMoveOut(source, juice);
        yield return Wait.Seconds(LiftSeconds);

        flavorPipette?.DropAnim(source, target, juice);
        yield return Wait.Seconds(HopSeconds);

        flavorPipette?.PipetteMoveIn(target);
        yield return Wait.Seconds(DipSeconds);

        for (var i = 0; i < run; i++)
            target.listJuice.Add(juice);
        target.FillItemToBottle(run);
        if (flavorPipette?.pick != null)
            flavorPipette.pick.Sprite = null;
        yield return Wait.Seconds(SettleSeconds);

        flavorPipette?.pipette?.Hide();
        if (CheckLose())
        {
            Log.Info("Loserrr!");
            loseEvent.Invoke();
        }

        (currentSelected, targetSelected) = (null, null);
        yield return Wait.Frame;
        isDrop = false;
    }

    private void Select(Bottle bottle)
    {
        currentSelected = bottle;
        HideHighlights();
        bottle.selectedObject?.Show();
    }

    private void PourOrRefuse(Bottle bottle)
    {
        targetSelected = bottle;
        if (CheckCanDrop(currentSelected, bottle))
        {
            Log.Info(" Drop!");
            StartRoutine(Drop());
        }
        else
        {
            Log.Info("Cant Drop!");
            (currentSelected, targetSelected) = (null, null);
        }

        HideHighlights();
    }

    private void HideHighlights()
    {
        foreach (var bottle in listBottle)
            bottle?.selectedObject?.Hide();
    }
}
