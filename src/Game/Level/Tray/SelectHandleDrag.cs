/// <summary>
/// The tool tray: one cell per distinct step icon of the level, shuffled, scrolling sideways, frozen while an item is
/// dragged.
/// </summary>
public sealed class SelectHandleDrag : Singleton<SelectHandleDrag>
{
    /// <summary>Screen width over height from which the tray is made smaller.</summary>
    private const float WideRatio = 0.55f;

    /// <summary>The tray's scale on a wide screen.</summary>
    private const float WideScale = 0.8f;

    /// <summary>The panel's anchored y in the tray canvas's units, on wide and on tall screens.</summary>
    private const float WideY = 375;
    private const float TallY = 415;

    /// <summary>Seconds of scaled time before the cells are shuffled and the strip scrolled to its start.</summary>
    private const float ArrangeDelay = 0.1f;

    /// <summary>Seconds of scaled time before a revealed item flies in.</summary>
    private const float FlyInDelay = 0.01f;

    /// <summary>The cells in creation order.</summary>
    public List<DragObjectUI> listDragObjectUI = [];

    public List<StepHandle>? listStepHandle;

    /// <summary>The tray's root panel.</summary>
    public SceneObject? popup;

    /// <summary>The scroll content that holds the cells.</summary>
    public SceneObject? contentNode;

    public Template? dragObjectUIPrefab;
    public ScrollView? scollRect;

    /// <summary>Its opacity hides or shows the tray.</summary>
    public UiGroup? canvasGroup;

    /// <summary>A cell came, went or showed since the row was last placed.</summary>
    private bool rowChanged;

    /// <summary>The row has been shuffled and put at its start.</summary>
    private bool arranged;

    /// <summary>Steps with the same icon share a cell; a later step can hide a cell that an earlier one showed.</summary>
    public void CreateItem(StepHandle step)
    {
        listStepHandle ??= [];
        if (CheckHasSameHandle(step) is { } cell)
        {
            cell.SetUp(step, scollRect);
            if (step.displayType is DisplayItemType.DisplayOnEnable or DisplayItemType.Hidden)
            {
                cell.Owner.Hide();
            }
        }
        else if (dragObjectUIPrefab?.Instantiate(contentNode).Get<DragObjectUI>() is { } created)
        {
            created.Owner.LocalScale = Vector3.One;
            created.Owner.LocalPosition = Vector3.Zero;
            created.SetUp(step, scollRect);
            listDragObjectUI.Add(created);
            if (step.displayType != DisplayItemType.DiplayWhenGameStart)
            {
                created.Owner.Hide();
            }
        }

        listStepHandle.Add(step);
        rowChanged = true;
    }

    /// <summary>Called by a cell that shows or hides, so that the row is placed again before it is drawn.</summary>
    public void MarkRowChanged() => rowChanged = true;

    public void ShowItem(StepHandle step)
    {
        if (listDragObjectUI.Find(cell => cell.CheckHasStepHandle(step)) is not { } cell)
        {
            return;
        }

        cell.Owner.Show();
        if (step.positionShowItemNode is { } from)
        {
            this.StartDelayAction(() => cell.ShowFxCreateItem(from), FlyInDelay);
        }
    }

    /// <summary>
    /// Scrolls so that the cell sits at the scroll view's origin, its middle, as far as the row reaches: the row only
    /// scrolls sideways, and never past its ends, so that no cell is left cut off while there is room.
    /// </summary>
    public void SnapTo(UiRect target)
    {
        if (scollRect == null)
        {
            return;
        }

        UiLayout.Rebuild();
        var content = scollRect.Content.Owner;
        var targetPoint = scollRect.Owner.ToLocal(target.Owner.Position);
        content.LocalPosition -= new Vector3(targetPoint.X, 0, 0);
        scollRect.HorizontalPosition = Math.Clamp(scollRect.HorizontalPosition, 0, 1);
    }

    public void DragObject()
    {
        if (scollRect != null)
        {
            scollRect.Enabled = false;
        }
    }

    public void ReleaseObject()
    {
        if (scollRect != null)
        {
            scollRect.Enabled = true;
        }
    }

    public void ShowSelectItemNode() => popup?.Show();

    public void HiddenSelectDrag() => canvasGroup?.Alpha = 0;

    public void ShowSelectDrag() => canvasGroup?.Alpha = 1;

    /// <summary>Places the tray for the screen's shape.</summary>
    public void SetToolPosition()
    {
        if (popup == null)
        {
            return;
        }

        if (GetScreenRatio() >= WideRatio)
        {
            popup.LocalScale = new Vector3(WideScale, WideScale, 1);
            SetY(WideY);
        }
        else
        {
            SetY(TallY);
        }
    }

    /// <summary>Sets the panel's anchored y, in the tray canvas's units.</summary>
    public void SetY(float y)
    {
        if (popup?.Get<UiRect>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
        }
    }

    /// <summary>Shuffles the cells' order. Each entry swaps with any entry, so some orders come up more often.</summary>
    public void SwapSorting()
    {
        var places = listDragObjectUI.ConvertAll(cell => cell.Owner.SiblingIndex);
        for (var i = 0; i < places.Count; i++)
        {
            var j = Rng.Range(0, places.Count);
            (places[i], places[j]) = (places[j], places[i]);
        }

        for (var k = 0; k < places.Count; k++)
        {
            listDragObjectUI[k].Owner.SiblingIndex = places[k];
        }
    }

    public float GetScreenRatio() => (float)Screen.Width / Screen.Height;

    public void GetRatio() => Log.Info(GetScreenRatio().ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        if (DragObjectController.Current is { } drag)
        {
            drag.RegisterDragEvent(DragObject);
            drag.RegisterReleaseEvent(ReleaseObject);
        }

        this.StartDelayAction(Arrange, ArrangeDelay);
        SetToolPosition();
    }

    /// <summary>
    /// Cells that come or go change the row's width about its middle, which can leave it scrolled past an end. A row that
    /// fits sits in the middle; a longer one starts at its first cell and is otherwise kept within its ends.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!rowChanged || scollRect == null)
        {
            return;
        }

        rowChanged = false;
        UiLayout.Rebuild();
        scollRect.HorizontalPosition = arranged ? Math.Clamp(scollRect.HorizontalPosition, 0, 1) : 0;
    }

    /// <summary>The first cell with the step's icon.</summary>
    private DragObjectUI? CheckHasSameHandle(StepHandle step) =>
        listDragObjectUI.Find(cell => cell.icon != null && cell.icon.Sprite == step.iconHandle);

    private void Arrange()
    {
        SwapSorting();
        if (scollRect != null)
        {
            scollRect.NormalizedPosition = Vector2.Zero;
        }

        arranged = true;
        UiLayout.Rebuild();
    }
}
