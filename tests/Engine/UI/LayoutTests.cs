/*
 * Checks that UiLayout.Rebuild places and sizes the children of a column or a row at once, without
 * a frame being run, and that hidden and ignored children take no part in the stacking.
 */
namespace Yumvale.Tests;

public class LayoutTests
{
    [Fact]
    public void A_column_places_its_shown_children_at_once_when_asked_and_leaves_the_ignored_one()
    {
        using var run = new TestRun();
        var column = Ui.Add<ColumnLayout>(Ui.Canvas().Owner, "Column", new Vector2(300, 500));
        column.Spacing = 10;
        var (top, hidden, free, bottom) = (Child("Top"), Child("Hidden"), Child("Free", at: new Vector2(77, 0)), Child("Bottom"));
        hidden.Owner.Hide();
        free.IgnoreLayout = true;

        UiLayout.Rebuild();
        // The stack is centred: two children of 90 with 10 between them make 190, so the centres
        // lie at 95 - 45 = 50 and at -50. Once the third is shown, 290 gives 100, 0 and -100.
        Assert.Equal(new Vector2(0, 50), top.AnchoredPosition);
        Assert.Equal(new Vector2(0, -50), bottom.AnchoredPosition);
        Assert.Equal(new Vector2(77, 0), free.AnchoredPosition);

        hidden.Owner.Show();
        hidden.Owner.SiblingIndex = 0;
        UiLayout.Rebuild();
        Assert.Equal((100, 0), (hidden.AnchoredPosition.Y, top.AnchoredPosition.Y));

        UiRect Child(string name, Vector2? at = null) => Ui.Rect(column.Owner, name, new Vector2(200, 90), at);
    }

    [Fact]
    public void A_row_that_fits_its_content_grows_with_a_text_and_wraps_at_its_widest()
    {
        using var run = new TestRun();
        var row = Ui.Add<RowLayout>(Ui.Canvas().Owner, "Row", Vector2.Zero);
        row.Owner.Add<FitToContent>();
        var label = Ui.Add<Label>(row.Owner, "Words", Vector2.Zero);
        var fit = label.Owner.Add<FitToContent>();
        fit.MaxWidth = 400;

        label.Text = "Short";
        UiLayout.Rebuild();
        var narrow = row.Area.Width;
        label.Text = "A much longer line that wraps onto more than one line";
        UiLayout.Rebuild();

        Assert.InRange(narrow, 50, 200);
        // The row was made with no size, so its width comes from the label, which MaxWidth holds
        // to 400.
        Assert.InRange(row.Area.Width, 300, 401);
        Assert.True(label.Area.Height > 2 * label.Size);
    }
}
