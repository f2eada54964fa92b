namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>
/// The skewer-sorting board: deals the food onto the skewers, moves the top run of one skewer onto another, finishes
/// skewers of four equal pieces, and reports the finished board or a board with no move left through its two event lists.
/// </summary>
public sealed partial class SortFoodController : Component
{
    public const string DataAddress = "SortGameData";

    /// <summary>Which board of the data, from 1.</summary>
    public int setupLv;

    public List<Signal> callOnDoneAllStick = [];
    public List<Signal> callOnLose = [];

    /// <summary>Every skewer of the template, at most 11.</summary>
    public List<StickController> lStick = [];

    public SceneObject? fxCompleteLv;

    /// <summary>A skewer is selected.</summary>
    public SoundClip? soundOnDrag;

    /// <summary>A piece lands.</summary>
    public SoundClip? soundOnDrop;

    /// <summary>A selection is released.</summary>
    public SoundClip? soundOnDropFail;

    /// <summary>Not used.</summary>
    public SoundClip? soundOnDoneStick;

    /// <summary>A skewer or the board is finished.</summary>
    public SoundClip? soundFxOnDoneStick;

    public SortGameData? sortGameData;

    /// <summary>Id of the selected skewer when positive; after a move, the sender's negated id.</summary>
    public int selectStick;

    public int receiveStick;

    /// <summary>Food of the lifted run.</summary>
    public string nameFoodMove = "";

    /// <summary>Length of the lifted run.</summary>
    public int numberFoodMoveId;

    /// <summary>The finished skewers' addresses of the kinds finished so far, each once.</summary>
    public List<string> doneStick = [];

    /// <summary>The last stuck check found a move.</summary>
    public bool isContinueGame;

    /// <summary>Seconds of game time of the last sound through <see cref="AntiDuplicatePlaySound"/>.</summary>
    public float lastTimePlayClip = float.NegativeInfinity;

    /// <summary>The address whose load holds the board data, until the board goes.</summary>
    public string? sortGameDataHandle;

    /// <summary>Skewers of this board: its kinds and its empty ones.</summary>
    public int totalStick;

    /// <summary>Extra skewers added, 0 or 1.</summary>
    public int totalAddStick;

    /// <summary>Seconds between two sounds of the duplicate guard below which the second is dropped.</summary>
    private const float SoundGap = 0.01f;

    /// <summary>Real seconds from the last finished skewer to the board's events.</summary>
    private const float BoardDoneDelay = 2;

    private bool boardDone;

    /// <summary>The board that was dealt, or none before the deal.</summary>
    public LevelData? Board { get; private set; }

    /// <summary>Every kind of the board is finished.</summary>
    public bool IsSolved => Board != null && doneStick.Count >= Board.adrFoods.Count;

    /// <summary>Four equal texts in a row anywhere in the list.</summary>
    public bool Has4InRow(List<string> items) => BoardDeal.Has4InRow(items);

    public StickController? StickById(int id) => id >= 1 && id <= lStick.Count ? lStick[id - 1] : null;

    public void AntiDuplicatePlaySound(SoundClip? clip, float volume)
    {
        if (clip == null || Clock.Time - lastTimePlayClip < SoundGap)
        {
            return;
        }

        lastTimePlayClip = Clock.Time;
        SoundManager.Current?.PlaySound(clip, volume);
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.AddNewStick, AddStickInGame);
        EventManager.AddListener(GameEvent.LoseBBQ, LoseAction);
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEvent.AddNewStick, AddStickInGame);
        EventManager.RemoveListener(GameEvent.LoseBBQ, LoseAction);
    }

    protected override void OnStart()
    {
        // Until the board is dealt no skewer shows, so that the template's full set does not flash up while the data loads.
        for (var i = 0; i < lStick.Count; i++)
        {
            lStick[i].stickId = i + 1;
            lStick[i].sortFoodController = this;
            lStick[i].Owner.Hide();
        }

        GameController.Current?.hasSpareStick = HasSpareStick;
        SetUp().Forget();
    }

    protected override void OnDestroy()
    {
        if (GameController.Current is { } game && game.hasSpareStick == HasSpareStick)
        {
            game.hasSpareStick = null;
        }

        AddressableHelper.ReleaseAsset(sortGameDataHandle);
        sortGameDataHandle = null;
    }

    /// <summary>
    /// One more skewer can join: the board is dealt, none has joined, and the template has one left. Before the deal the
    /// board's skewer count is not known yet, and a skewer added then would be lost to it.
    /// </summary>
    private bool HasSpareStick() => Board != null && totalAddStick == 0 && totalStick < lStick.Count;

    private async Task SetUp()
    {
        var load = await AddressableHelper.TryLoadAssetAsync<SortGameData>(DataAddress);
        if (!load.Success || load.Asset == null)
        {
            Log.Error("[SortFoodController] " + load.Error);
            return;
        }

        if (!this.Exists())
        {
            AddressableHelper.ReleaseAsset(DataAddress);
            return;
        }

        (sortGameDataHandle, sortGameData) = (DataAddress, load.Asset);
        Deal();
    }

    /// <summary>A board number past the data deals nothing, as one of 0 does.</summary>
    private void Deal()
    {
        if (setupLv <= 0 || sortGameData == null || setupLv > sortGameData.levelData.Count)
        {
            if (setupLv > 0)
            {
                Log.Warning($"[SortFoodController] There is no board {setupLv}.");
            }

            return;
        }

        Board = sortGameData.levelData[setupLv - 1];
        totalStick = Board.adrFoods.Count + Board.emptySkewer;
        SkewerLayout.SetUp(lStick, totalStick);
        for (var i = 0; i < lStick.Count; i++)
        {
            lStick[i].Owner.SetActive(i < totalStick);
        }

        var pieces = BoardDeal.Deal(Board, setupLv);
        Log.Info($"[SortFoodController] Board {setupLv} dealt, bottom first: {string.Join(' ', pieces)}");
        for (var k = 0; k < Board.adrFoods.Count && k < lStick.Count; k++)
        {
            var stick = lStick[k];
            stick.foodData.AddRange(pieces.Skip(k * BoardDeal.PiecesPerKind).Take(BoardDeal.PiecesPerKind));
            stick.InstantiateFoods().Forget();
        }
    }
}
