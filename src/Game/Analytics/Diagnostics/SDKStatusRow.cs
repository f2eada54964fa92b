/// <summary>
/// One row of the status panel: an 18-pixel slot, 22 wide, holding a 14-pixel square 4 below its top; the label, 260 wide;
/// "OK" or "NOT OK", 80 wide; and the value, right-aligned in what is left.
/// </summary>
public sealed class SDKStatusRow
{
    private const float SlotWidth = 22;
    private const float LabelWidth = 260;
    private const float StateWidth = 80;
    private const float Square = 14;

    /// <summary>
    /// Filled only by Make, which is why null! is acceptable here; a row made by the bare
    /// constructor would fail at its first use.
    /// </summary>
    private SceneObject row = null!;
    private Picture square = null!;
    private Label label = null!;
    private Label state = null!;
    private Label value = null!;

    public string Label => label.Text;

    public string State => state.Text;

    public string Value => value.Text;

    public Color SquareColor => square.Color;

    /// <summary>
    /// Builds the row's objects once, and Set then only changes their contents. The left edges are
    /// running sums of the widths: label at 22, state at 282, value at 362.
    /// </summary>
    internal static SDKStatusRow Make(SceneObject panel, Vector2 topLeft, float width, float height, int fontSize, Color valueColor)
    {
        var made = new SDKStatusRow();
        // The row's own object becomes the parent of the four parts, so showing or hiding it takes
        // them all along.
        made.row = Place<UiRect>(panel, "Row", topLeft, new(width, height)).Owner;
        // (22 - 14) / 2 = 4, so the square is centred across its slot.
        made.square = Place<Picture>(made.row, "Square", new((SlotWidth - Square) / 2, 4), new(Square, Square));
        made.label = Place<Label>(made.row, "Label", new(SlotWidth, 0), new(LabelWidth, height));
        made.state = Place<Label>(made.row, "State", new(SlotWidth + LabelWidth, 0), new(StateWidth, height));
        // A row 536 wide leaves 174 for the value; one narrower than 362 leaves 0 instead of a
        // negative width.
        var rest = Math.Max(0, width - SlotWidth - LabelWidth - StateWidth);
        made.value = Place<Label>(made.row, "Value", new(SlotWidth + LabelWidth + StateWidth, 0), new(rest, height));
        Style(made.label, fontSize, bold: false, TextAlign.Left, Color.White);
        Style(made.state, fontSize, bold: false, TextAlign.Left, Color.White);
        Style(made.value, fontSize - 1, bold: false, TextAlign.Right, valueColor);
        return made;
    }

    /// <summary>A new object under <paramref name="parent"/>, placed by its top left corner in design pixels, y down.</summary>
    internal static T Place<T>(SceneObject parent, string name, Vector2 topLeft, Vector2 size) where T : Component, new()
    {
        var item = new SceneObject(name, parent);
        var area = item.Add<UiRect>();
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (new(0, 1), new(0, 1), new(0, 1));
        area.Size = size;
        // Anchors and pivot sit at the parent's top left, where y grows upwards, so the sign
        // flips: 30 down becomes -30.
        area.AnchoredPosition = new(topLeft.X, -topLeft.Y);
        // When T is UiRect this returns the one added above instead of a second; for other types
        // it adds the component beside it.
        return item.GetOrAdd<T>();
    }

    /// <summary>
    /// Wrapping is off and shrinking on, so a long text stays on one line.
    /// </summary>
    internal static void Style(Label text, float size, bool bold, TextAlign align, Color color)
    {
        (text.Size, text.Bold, text.Align, text.Color) = (size, bold, align, color);
        (text.Wrap, text.Shrink) = (false, true);
    }

    /// <summary>
    /// Shows the row first, so one hidden earlier comes back. The colour is not derived from isOk;
    /// the caller must pass a matching one.
    /// </summary>
    internal void Set(string labelText, bool isOk, Color color, string valueText)
    {
        row.Show();
        (label.Text, state.Text, value.Text, square.Color) = (labelText, isOk ? "OK" : "NOT OK", valueText, color);
    }

    internal void Hide() => row.Hide();
}
