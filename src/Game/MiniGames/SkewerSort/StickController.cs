namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>One skewer: four slots, the food texts it holds bottom first, and the piece objects that show them.</summary>
public sealed partial class StickController : Component
{
    public const int Capacity = 4;

    /// <summary>From 1; skewer k of the board's list has id k + 1.</summary>
    public int stickId;

    /// <summary>The slots, bottom first.</summary>
    public List<FoodController> foodTransform = [];

    /// <summary>The pieces' food texts, bottom first; the last is the top.</summary>
    public List<string> foodData = [];

    public SceneObject? fxDone4Food;

    /// <summary>The place and full scale of the finished skewer.</summary>
    public SceneObject? completedFood;

    public ParticleEmitter? fxCompletedFood;

    /// <summary>The point above the skewer through which pieces fly.</summary>
    public SceneObject? foodTopMove;

    /// <summary>The piece objects, in the order of <see cref="foodData"/>.</summary>
    public List<SceneObject> spawnedFoods = [];

    public SortFoodController? sortFoodController;

    /// <summary>Set once, when its four pieces are equal: it is finished and takes no more taps.</summary>
    public bool isDone;

    /// <summary>Pieces flying to it; its tap waits until the last has landed.</summary>
    public int incoming;

    /// <summary>The skewer's own scale, to which its squashes and growths are relative.</summary>
    public Vector3 restScale = Vector3.One;

    /// <summary>Its pieces are still being made; a move now would leave a text without its piece.</summary>
    private bool loading;

    public int Count => foodData.Count;

    public string? Top => foodData.Count > 0 ? foodData[^1] : null;

    /// <summary>
    /// Bound to the tap on the skewer. While its pieces are being made or pieces fly to it, it takes no tap; a tap on a
    /// popup never reaches it.
    /// </summary>
    public void OnClick()
    {
        if (isDone || incoming > 0 || loading)
        {
            return;
        }

        sortFoodController?.OnclickStick(stickId);
    }

    public bool CheckDoneStick() => foodData.Count >= Capacity && foodData.TrueForAll(food => food == foodData[0]);

    /// <summary>The finished skewer's address of a food, in the board that was dealt.</summary>
    public string? GetCompleteByItem(string item) =>
        sortFoodController?.Board?.adrFoods.Find(food => food.item == item)?.complete;

    /// <summary>Pieces equal to the top, counted from the top.</summary>
    public int TopRun() => TopRun(foodData);

    public static int TopRun(IReadOnlyList<string> stack)
    {
        var run = 0;
        while (run < stack.Count && stack[stack.Count - 1 - run] == stack[^1])
        {
            run++;
        }

        return run;
    }

    /// <summary>Switches the tap on the skewer on or off.</summary>
    public void SetTappable(bool tappable)
    {
        if (Get<Collider>() is { } collider)
        {
            collider.Enabled = tappable;
        }
    }

    /// <summary>Puts a piece back into its slot.</summary>
    public void ResetFood(int index)
    {
        if (index < 0 || index >= spawnedFoods.Count || index >= foodTransform.Count)
        {
            return;
        }

        PlaceInSlot(spawnedFoods[index], foodTransform[index].Owner);
    }

    public void ClearFoods()
    {
        Log.Info("Clear Foods");
        spawnedFoods.ForEach(food => food.Destroy());
        spawnedFoods.Clear();
        foodData.Clear();
    }

    protected override void OnCreate() => restScale = Owner.LocalScale;

    protected override void OnStart()
    {
        sortFoodController ??= Stage.FindFirst<SortFoodController>();
    }

    private static void PlaceInSlot(SceneObject piece, SceneObject slot)
    {
        piece.LocalPosition = slot.LocalPosition;
        piece.LocalRotation = slot.LocalRotation;
        piece.LocalScale = slot.LocalScale;
    }
}
