namespace Yumvale.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int CellCount { get; }

    float CellSize(int index);

    /// <summary>Takes a cell with <see cref="RecyclingList.Take"/> and fills it.</summary>
    SceneObject CellAt(RecyclingList list, int index);
}

/// <summary>Fills the vertical scroll view on its object with only the cells in sight, and uses them again as they scroll out.</summary>
public sealed class RecyclingList : UiComponent
{
    public float Spacing;

    /// <summary>Room above the first cell and below the last.</summary>
    public float Padding;

    private readonly List<(float Top, float Size)> places = [];
    private readonly Dictionary<int, SceneObject> shown = [];
    private readonly Dictionary<Template, List<SceneObject>> pools = [];

    public IListSource? Source { get; set; }

    public ScrollView Scroll => field ??= Get<ScrollView>()!;

    private float Travel => Math.Max(0, Scroll.Content.Height - Scroll.Viewport.Height);

    /// <summary>A spare cell of this template, or a new one; it is shown already.</summary>
    public T Take<T>(Template template) where T : Component
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = [];

        var cell = pool.Find(static cell => !cell.IsActiveSelf);
        if (cell is null)
            pool.Add(cell = template.Instantiate(Scroll.Content.Owner));
        cell.Show();
        return cell.Get<T>()!;
    }

    /// <summary>Asks the source for everything again, and returns to the top.</summary>
    public void Reload()
    {
        foreach (var cell in shown.Values)
            cell.Hide();
        shown.Clear();
        places.Clear();

        var top = Padding;
        for (var i = 0; i < Source?.CellCount; i++)
        {
            places.Add((top, Source.CellSize(i)));
            top += places[i].Size + Spacing;
        }

        Tweens.Kill(Scroll);
        Scroll.Content.FullSize = Scroll.Content.FullSize with { Y = Math.Max(0, top - Spacing + Padding) };
        Scroll.VerticalPosition = 1;
        ShowCellsInSight();
    }

    /// <summary>Brings a cell to the top of the view, below the gap before it, or as near as the list's end allows.</summary>
    public void JumpTo(int index, float seconds = 0, Ease ease = Ease.Linear)
    {
        index = Math.Clamp(index, 0, places.Count - 1);
        var top = places.Count == 0 ? 0 : places[index].Top - (index == 0 ? Padding : Spacing);
        var position = 1 - Maths.InverseLerp(0, Travel, top);
        Tweens.Kill(Scroll);
        if (seconds > 0)
            Scroll.ScrollYTo(position, seconds).Eased(ease);
        else
            Scroll.VerticalPosition = position;
    }

    protected override void OnLateFrame() => ShowCellsInSight();

    private void ShowCellsInSight()
    {
        var from = Scroll.Content.Rect.Max.Y + Scroll.Content.Owner.LocalPosition.Y - Scroll.Viewport.Rect.Max.Y;
        var to = from + Scroll.Viewport.Height;
        for (var i = 0; i < places.Count; i++)
        {
            if (!InSight(i) && shown.Remove(i, out var cell))
                cell.Hide();
        }

        for (var i = 0; i < places.Count; i++)
        {
            if (InSight(i) && !shown.ContainsKey(i))
                Place(shown[i] = Source!.CellAt(this, i), places[i].Top, places[i].Size);
        }

        bool InSight(int index) => places[index].Top < to && places[index].Top + places[index].Size > from;
    }

    private static void Place(SceneObject cell, float top, float size)
    {
        var area = cell.GetOrAdd<UiRect>();
        (area.AnchorMin, area.AnchorMax, area.Size) = (new Vector2(0, 1), Vector2.One, new Vector2(0, size));
        area.AnchoredPosition = new Vector2(0, -top - size * (1 - area.Pivot.Y));
    }
}
