namespace Yumvale.Engine;

/// <summary>Shows one of several options; a click opens the list of them all.</summary>
public sealed class Dropdown : Button
{
    public Label? Caption;

    /// <summary>Holds the list, and is shown while that is open.</summary>
    public SceneObject List = null!;

    /// <summary>One row: a toggle with a label under it.</summary>
    public Template Item = null!;

    public ScrollView Scroll = null!;
    private int value;

    public List<string> Options { get; } = [];

    public Signal<int> OnChanged { get; } = new();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Max(0, Math.Min(value, Options.Count - 1));
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before && Owner.IsActive)
                OnChanged.Invoke(Value);
        }
    }

    public void SetQuietly(int index)
    {
        value = index;
        Caption?.Text = Options.Count > 0 ? Options[Value] : "";
    }

    public void Open()
    {
        foreach (var row in Scroll.Content.Owner.Children.ToList())
            row.DestroyNow();

        List.Show();
        for (var i = 0; i < Options.Count; i++)
            AddRow(i);
        Scroll.VerticalPosition = 1 - Maths.InverseLerp(0, Options.Count - 1, Value);
    }

    public void Close() => List.Hide();

    protected override void OnClicked() => Open();

    protected override void OnEnable() => Close();

    // The options are a plain list, which may change at any time.
    protected override void OnLateFrame() => SetQuietly(value);

    private void AddRow(int index)
    {
        var row = Item.Instantiate<Toggle>(Scroll.Content.Owner);
        row.Owner.Name = $"Option{index}";
        row.Owner.GetInChildren<Label>()!.Text = Options[index];
        row.SetQuietly(index == Value);
        row.OnClick.Add(() =>
        {
            Close();
            Value = index;
        });
    }
}
