/*
 * Checks that a RecyclingList makes cells just for the part in view, reuses them while scrolling
 * and can jump to an index. Make builds a list 400 high over a Numbers source, which gives the
 * number of cells, their heights and the cells themselves. A changed source is followed by a
 * Reload, and Shown reads back the visible cells from top to bottom.
 */
namespace Yumvale.Tests;

public class RecyclingListTests
{
    [Fact]
    public void Only_the_cells_in_sight_are_made_and_they_are_used_again_as_the_list_scrolls()
    {
        using var run = new TestRun();
        var (list, source) = Make(count: 40);
        Assert.Equal(1, list.Scroll.VerticalPosition);
        // With 20 of padding and gaps of 10, the header covers 20 to 220, cell 1 covers 230 to 330
        // and cell 2 covers 340 to 440. The view ends at 400, so cell 2 is partly in sight and
        // cell 3, from 450, is not.
        Assert.Equal(["Header", "1", "2"], Shown(list));

        list.Scroll.VerticalPosition = 0;
        run.Frames();
        Assert.Equal(["37", "38", "39"], Shown(list).TakeLast(3));
        Assert.InRange(list.Scroll.Content.Owner.Children.Count, 4, 8);

        source.Count = 5;
        list.Reload();
        Assert.Equal((1, 20 + 200 + 4 * 100 + 4 * 10 + 20), (list.Scroll.VerticalPosition, list.Scroll.Content.Height));
    }

    [Fact]
    public void A_jump_brings_a_cell_to_the_top_at_once_or_in_a_tween()
    {
        using var run = new TestRun();
        var (list, _) = Make(count: 40);

        list.JumpTo(10);
        run.Frames();
        Assert.Equal("10", Shown(list)[0]);

        list.JumpTo(30, seconds: 0.5f);
        run.Frames();
        Assert.NotEqual("30", Shown(list)[0]);
        run.Seconds(0.5f);
        Assert.Equal("30", Shown(list)[0]);
    }

    /// <summary>The labels of the cells in sight from the top, and "Header" for the first cell, which is twice as tall.</summary>
    private static List<string> Shown(RecyclingList list)
    {
        var view = list.Scroll.Viewport.WorldBounds;
        // Inactive cells are left out, and the slightly shorter view keeps a cell that merely
        // touches its edge from counting. The sort by height makes the result independent of the
        // order of the children. The header has no Label, so it goes by its name.
        return
        [
            .. list.Scroll.Content.Owner.Children
                .Where(cell => cell.IsActiveSelf && cell.Get<UiRect>()!.WorldBounds.Overlaps(view with { Height = view.Height - 1e-3f }))
                .OrderByDescending(cell => cell.Point.Y)
                .Select(cell => cell.Get<Label>()?.Text ?? cell.Name),
        ];
    }

    private static (RecyclingList List, Numbers Source) Make(int count)
    {
        var list = Template.Parse("{ include: ui/recycling-list, rect: [600, 400] }").Instantiate(Ui.Canvas().Owner).Get<RecyclingList>()!;
        (list.Spacing, list.Padding) = (10, 20);
        var source = new Numbers { Count = count };
        list.Source = source;
        list.Reload();
        return (list, source);
    }

    private sealed class Numbers : IListSource
    {
        private readonly Template cell = Template.Parse("{ name: Cell, rect: [500, 100], label: \"\" }");
        private readonly Template header = Template.Parse("{ name: Header, rect: [500, 100], picture: ui/ribbon }");

        public int Count { get; set; }

        public int CellCount => Count;

        public float CellSize(int index) => index == 0 ? 200 : 100;

        public SceneObject CellAt(RecyclingList list, int index)
        {
            if (index == 0)
                return list.Take<Picture>(header).Owner;

            // A taken cell may have shown another index before, so its text is written on every
            // call.
            var label = list.Take<Label>(cell);
            label.Text = $"{index}";
            return label.Owner;
        }
    }
}
