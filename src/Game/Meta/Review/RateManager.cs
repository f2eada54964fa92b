namespace RW.Rate;

/// <summary>
/// The rate panel: five stars. Five go to the store's review sheet, fewer open the feedback view. The panel slides up from
/// below and fades in, and slides away again; a tap behind it closes it once it is up.
/// </summary>
public partial class RateManager : Component
{
    /// <summary>The star index (0 to 4) that counts as a top rating.</summary>
    public const int TopStar = 4;

    /// <summary>The lit stars, by star index 0 to 4.</summary>
    public List<SceneObject> starsOn = [];
    public UiRect? starRow;
    public SceneObject? feedbackObj;
    public SceneObject? titleObject;

    /// <summary>The sliding panel.</summary>
    public UiRect? container;

    /// <summary>Where the star row moves while the feedback view shows.</summary>
    public UiRect? topPoint;
    public Canvas? canvas;
    public UiGroup? canvasGroup;
    public Button? btnBackdrop;
    public SceneObject? objSubmitGray;
    public SceneObject? objSubmitGreen;

    /// <summary>Seconds of each slide, fade and grow.</summary>
    public float effectTime = 0.2f;
    public Sequence? sequence1;
    public Sequence? sequence2;
    public bool showFB;

    /// <summary>Design pixels below its rest where the panel starts.</summary>
    public float panelHeight = 852;

    private Vector2 restPosition;
    private Vector2 starRowPosition;

    public void ShowPopup()
    {
        Log.Info("Show Rating");
        MaxManager.Current?.HideMREC();
        objSubmitGray?.Show();
        objSubmitGreen?.Hide();
        starsOn.ForEach(star => star.Hide());
        // The panel is shown again rather than made anew, so the last showing's feedback view goes.
        showFB = false;
        sequence2?.Kill();
        feedbackObj?.Hide();
        titleObject?.Show();
        starRow?.AnchoredPosition = starRowPosition;
        canvas?.Enabled = true;
        btnBackdrop?.OnClick.RemoveListeners();
        canvasGroup?.Alpha = 0;
        container?.AnchoredPosition = restPosition - new Vector2(0, panelHeight);
        sequence1?.Kill();
        sequence1 = new Sequence(this);
        Fade(0, 1);
        Slide(restPosition);
        sequence1.Then(() => btnBackdrop?.OnClick.Add(HidePopup));
    }

    public void HidePopup()
    {
        btnBackdrop?.OnClick.RemoveListeners();
        sequence1?.Kill();
        sequence1 = new Sequence(this);
        Slide(restPosition - new Vector2(0, panelHeight));
        Fade(1, 0);
        sequence1.Then(() => canvas?.Enabled = false);
    }

    /// <param name="value">The star's index, 0 to 4.</param>
    public void OnStarClick(int value)
    {
        objSubmitGreen?.Show();
        objSubmitGray?.Hide();
        for (var i = 0; i < starsOn.Count; i++)
        {
            starsOn[i].SetActive(i <= value);
        }

        if (value < TopStar)
        {
            ShowFeedback();
        }
        else
        {
            RateAndReview();
        }
    }

    /// <summary>Once per showing: the row rises to its top point while the feedback view grows.</summary>
    public void ShowFeedback()
    {
        if (showFB)
        {
            return;
        }

        showFB = true;
        feedbackObj?.Show();
        feedbackObj?.LocalScale = Vector3.Zero;
        titleObject?.Hide();
        sequence2?.Kill();
        sequence2 = new Sequence(this);
        if (starRow != null && topPoint != null)
        {
            sequence2.With(starRow.SlideTo(topPoint.AnchoredPosition, effectTime).Eased(Ease.Linear));
        }

        if (feedbackObj != null)
        {
            sequence2.With(feedbackObj.ScaleTo(1, effectTime).Eased(Ease.Linear));
        }
    }

    public void RateAndReview()
    {
        StartRoutine(LaunchReview());
        HidePopup();
    }

    public static void DirectlyOpen() => StorePage.Open();

    protected override void OnCreate()
    {
        restPosition = container?.AnchoredPosition ?? Vector2.Zero;
        starRowPosition = starRow?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnEnable() => ShowPopup();

    protected override void OnStart() => fetch = StartRoutine(InitReview(false));

    protected override void OnDestroy()
    {
        sequence1?.Kill();
        sequence2?.Kill();
    }

    private void Fade(float from, float to)
    {
        if (canvasGroup != null)
        {
            sequence1!.With(Tweens.Value(canvasGroup, from, to, effectTime, alpha => canvasGroup.Alpha = alpha).Eased(Ease.Linear));
        }
    }

    private void Slide(Vector2 to)
    {
        if (container != null)
        {
            sequence1!.With(container.SlideTo(to, effectTime).Eased(Ease.Linear));
        }
    }
}
