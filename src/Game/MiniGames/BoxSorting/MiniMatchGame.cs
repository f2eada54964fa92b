namespace Pancove.Scripts.LevelScripts.Level133CheckSame3Item;

/// <summary>
/// The simpler sibling of <see cref="MiniGame133"/>: a tap picks an item and it breathes, the next tap puts it down where it
/// is. It moves nothing; the padded and shuffled <see cref="listItemInit"/> is read by nothing else.
/// </summary>
public sealed class MiniMatchGame : Component
{
    private const float PickScale = 0.9f;
    private const float PickSeconds = 1;

    public List<MiniMatchGameData?> listBoxView = [];
    public List<SceneObject?> listItemInit = [];
    public List<MiniMatchGameData?> listBox = [];

    /// <summary>Three slots a box.</summary>
    public int totalBox;

    public SceneObject? itemPick;

    public void InitItem()
    {
        if (listBox.Count == 0 || listItemInit.Count > totalBox)
            return;

        while (listItemInit.Count < totalBox)
            listItemInit.Add(null);
        MiniGame133.Shuffle(listItemInit);
    }

    public void ClickItem(SceneObject? item)
    {
        if (item?.Get<SpriteRenderer>() == null)
            return;

        if (itemPick == null)
        {
            itemPick = item;
            item.ScaleTo(PickScale, PickSeconds).Looped(Tween.Forever, LoopKind.BackAndForth);
            return;
        }

        Tweens.Kill(itemPick, complete: true);
        itemPick = null;
    }

    protected override void OnCreate()
    {
        listBox = [.. listBoxView];
        totalBox = 3 * listBox.Count;
        InitItem();
    }
}
