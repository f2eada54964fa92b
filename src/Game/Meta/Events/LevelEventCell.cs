/*
 * Draws one level of the event chain from LevelEventManager's saved progress and starts that level
 * on a tap. SetUp comes first: it stores the index and the current flag that Click, StartPulse and
 * PlayIntro read. PlayIntro may follow, replacing the pulse with a pop-in and starting the pulse
 * again afterwards. The preview loads asynchronously, and its level id is kept so that OnDestroy
 * can release the icon.
 */
using System.Globalization;

/// <summary>One link of the level event's chain in its popup: the dish's picture, its number, lock or stars, and a glow and a
/// pulse on the one to play next. A tap plays it once it is open.</summary>
public class LevelEventCell : Component
{
    public Picture? background;
    public Picture? previewImage;
    public Label? numberTxt;
    public SceneObject? lockNode;
    public SceneObject? doneNode;
    public List<Picture> stars = [];
    public Sprite? starOn;
    public Sprite? starOff;
    public Sprite? openSprite;
    public Sprite? lockedSprite;
    public Color normalColor = Color.White;
    public Color currentColor = new(1, 0.72f, 0.35f, 1);
    public Color lockedColor = new(0.6f, 0.6f, 0.6f, 1);
    public Color lockedPreviewColor = new(0.25f, 0.2f, 0.35f, 0.9f);
    public float currentScale = 1;
    public SceneObject? currentGlow;

    private int _index;

    /// <summary>The level whose picture it holds; 0 for none.</summary>
    private int _loadedLevelID;
    private bool _isCurrent;
    private Tween? _pulse;

    public int Index => _index;

    public void SetUp(int index, bool isCurrent)
    {
        (_index, _isCurrent) = (index, isCurrent);
        var unlocked = LevelEventManager.IsUnlocked(index);
        var star = LevelEventManager.GetStar(index);
        var id = LevelEventManager.GetLevelID(index);
        if (previewImage != null && id > 0 && id != _loadedLevelID && LoadAssetManager.Current is { } loader)
        {
            // Noted before the load begins, so another SetUp with the same id does not ask for the
            // icon again.
            _loadedLevelID = id;
            LoadPreview(loader, id).Forget();
        }

        previewImage?.Color = unlocked ? Color.White : lockedPreviewColor;
        numberTxt?.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        lockNode?.SetActive(!unlocked);
        doneNode?.SetActive(star >= 0);
        var sprite = unlocked ? openSprite : lockedSprite;
        if (background != null)
        {
            // A missing sprite keeps the one already shown.
            background.Sprite = sprite ?? background.Sprite;
            background.Color = !unlocked ? lockedColor : isCurrent ? currentColor : normalColor;
        }

        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Owner.SetActive(star >= 0);
            // With 2 stars, indexes 0 and 1 get starOn and index 2 gets starOff; at -1 the icons
            // were just hidden.
            stars[i].Sprite = i < star ? starOn : starOff;
        }

        currentGlow?.SetActive(isCurrent);
        Owner.LocalScale = new Vector3(isCurrent ? currentScale : 1);
        StartPulse(0);
    }

    /// <summary>Only the cell to play next pulses.</summary>
    public void StartPulse(float delay)
    {
        // The looped tween never ends by itself, so the old one is killed before another scales
        // the same owner.
        _pulse?.Kill();
        _pulse = null;
        if (_isCurrent)
        {
            _pulse = Owner.ScaleTo(currentScale * 1.06f, 0.6f).After(delay).Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopKind.BackAndForth).InRealTime();
        }
    }

    public void PlayIntro(float delay)
    {
        _pulse?.Kill();
        Tweens.Kill(Owner);
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(_isCurrent ? currentScale : 1, 0.32f).After(delay).Eased(Ease.OutBack, 2).InRealTime();
        // The pop-in ends at delay + 0.32, so the pulse waits until delay + 0.4 and starts from
        // the settled scale.
        this.StartDelayActionRealTime(() => StartPulse(0), delay + 0.4f);
    }

    /// <summary>A locked cell does nothing; a completed one plays its level again.</summary>
    public void Click()
    {
        // Play leaves the running check to its caller, so it is made here.
        if (LevelEventManager.IsUnlocked(_index) && LevelEventManager.IsRunning)
        {
            LevelEventManager.Play(_index);
        }
    }

    protected override void OnCreate() => Get<Button>()?.OnClick.Add(Click);

    protected override void OnDisable()
    {
        _pulse?.Kill();
        _pulse = null;
        Tweens.Kill(Owner);
    }

    protected override void OnDestroy()
    {
        // 0 means no icon was requested, so there is nothing to release.
        if (_loadedLevelID > 0)
        {
            LoadAssetManager.Current?.ReleaseLevelIcon(_loadedLevelID);
        }
    }

    private async Task LoadPreview(LoadAssetManager loader, int id)
    {
        previewImage!.Enabled = false;
        await loader.SetUpLevelIconAsync(previewImage, id);
        // The picture may be gone after the await; without a sprite it stays disabled.
        if (previewImage.Exists() && previewImage.Sprite != null)
        {
            previewImage.Enabled = true;
        }
    }
}
