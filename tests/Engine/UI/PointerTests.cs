/*
 * Checks how taps and drags at screen points reach buttons, pointer signals and scroll views. The
 * scenes are built in code through Ui or from template text, driven with the Tap and Drag of
 * TestRun, and judged by what the listeners recorded. Where a scene comes from a template, frames
 * run before the pointer first acts on it.
 */
namespace Yumvale.Tests;

public class PointerTests
{
    /// <summary>
    /// The entry with each: 6 becomes six rows, the first of them named Row1.
    /// </summary>
    private const string List = """
        include: ui/canvas
        children:
          - name: List
            include: ui/scroll-view
            rect: [600, 400]
            content: [{ name: Row, rect: [500, 140], picture: ui/button-cream, Button: {}, each: 6 }]
        """;

    [Fact]
    public void A_faded_out_group_takes_clicks_and_draws_nothing_while_a_disarmed_one_takes_none()
    {
        using var run = new TestRun();
        var group = Ui.Add<UiGroup>(Ui.Canvas().Owner, "Group", new Vector2(600, 600));
        var button = Ui.Add<Button>(group.Owner, "Button", new Vector2(200, 100));
        button.Owner.Add<Picture>();
        var clicks = 0;
        button.OnClick.Add(() => clicks++);

        group.Alpha = 0;
        run.Tap(Ui.Middle);
        Assert.Equal((1, 0), (clicks, Drawn().Vertices.Length));

        // Either switch alone must stop the tap: first the group is off with the button on, then
        // the button is off with the group on, so the count stays at 1.
        group.Interactable = false;
        run.Tap(Ui.Middle);
        (group.Interactable, button.Interactable) = (true, false);
        run.Tap(Ui.Middle);
        Assert.Equal(1, clicks);

        button.Interactable = true;
        button.Owner.Parent!.Get<UiGroup>()!.Alpha = 1;
        // A point 150 right of the middle is past the button's half width of 100 but inside the
        // group's 300, so a tap on the group's bare area must not click the button.
        run.Tap(Ui.Middle + new Vector2(150, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_runs_the_wired_calls_with_their_argument_first_and_then_the_listeners_from_code()
    {
        using var run = new TestRun();
        var button = Template.Parse("""
            include: ui/canvas
            children:
              - { name: Counter, Yumvale.Tests.Content.Gadget: }
              - { name: Play, rect: 200, picture: ui/button-green, Button: { onClick: [Counter.Take(3), Counter.Ping] } }
            """).Instantiate().GetInChildren<Button>()!;
        var gadget = button.Owner.Parent!.GetInChildren<Yumvale.Tests.Content.Gadget>()!;
        button.OnClick.Add(() => gadget.Calls.Add("code"));
        run.Frames();

        run.Tap(Ui.Middle);
        // Skip(1) passes over one entry that is not part of this click. The wired calls run in
        // template order, before the listener added in code.
        Assert.Equal(["int 3", "ping", "code"], gadget.Calls.Skip(1));
        var first = button.OnClick.Wired[0];
        Assert.Equal((nameof(Yumvale.Tests.Content.Gadget), "Take"), (first.Target.GetType().Name, first.Operation));
    }

    [Fact]
    public void Pointer_signals_tell_of_the_press_each_move_of_the_drag_and_the_lift_in_pixels()
    {
        using var run = new TestRun();
        var signals = Ui.Add<PointerSignals>(Ui.Canvas().Owner, "Sticker", new Vector2(300, 300));
        var told = new List<string>();
        signals.OnDown.Add(() => told.Add($"down {Pointer.Position.X}"));
        signals.OnDrag.Add(() => told.Add($"drag {Pointer.Position.X}"));
        signals.OnUp.Add(() => told.Add($"up {Pointer.Position.X}"));

        run.Drag(Ui.Middle, Ui.Middle + new Vector2(100, 0), frames: 4);
        // 100 pixels over 4 frames make steps of 25 from the middle at 540. The press itself gives
        // no drag, and the lift reports the last position.
        Assert.Equal(["down 540", "drag 565", "drag 590", "drag 615", "drag 640", "up 640"], told);
    }

    [Fact]
    public void A_drag_on_a_scroll_view_cancels_the_tap_on_what_it_began_on()
    {
        using var run = new TestRun();
        var list = Template.Parse(List).Instantiate().GetInChildren<ScrollView>()!;
        var clicked = new List<string>();
        foreach (var button in list.Owner.GetAllInChildren<Button>())
            button.OnClick.Add(() => clicked.Add(button.Owner.Name));
        run.Frames();

        // From the view's half height of 200, take 20 of padding and 70 for half a row: the first
        // row's middle lies 110 above the centre.
        var firstRow = Ui.Middle + new Vector2(0, 200 - 20 - 70);
        run.Tap(firstRow);
        run.Drag(firstRow, firstRow + new Vector2(0, 200));
        Assert.Equal(["Row1"], clicked);
        // If the content followed the pointer exactly, 200 of the 580 pixels it can scroll would
        // leave 1 - 200 / 580, about 0.66.
        Assert.InRange(list.VerticalPosition, 0, 0.8f);
    }

    [Fact]
    public void The_vertical_position_is_one_at_the_top_and_moves_the_content()
    {
        using var run = new TestRun();
        var list = Template.Parse(List).Instantiate().GetInChildren<ScrollView>()!;
        run.Frames();

        // Six rows of 140 with 20 between them and 20 above and below: 980 in a view of 400.
        Assert.Equal((1, 980), (list.VerticalPosition, list.Content.Height));
        list.VerticalPosition = 0;
        // Position 0 shifts the content by all that does not fit, 980 - 400 = 580, so the bottom
        // edges meet. Position 0.5 shifts it by half of that, 290.
        Assert.Equal(new Vector2(0, 580), list.Content.AnchoredPosition);
        Assert.Equal(list.Viewport.WorldCorners()[0].Y, list.Content.WorldCorners()[0].Y, 4);

        list.VerticalPosition = 0.5f;
        // Thirty frames would reveal a position that drifts or springs back after it is set.
        run.Frames(30);
        Assert.Equal((0.5f, 290f), (list.VerticalPosition, list.Content.AnchoredPosition.Y));

        list.Enabled = false;
        run.Drag(Ui.Middle, Ui.Middle + new Vector2(0, 200));
        Assert.Equal(0.5f, list.VerticalPosition);
    }

    private static DrawList Drawn()
    {
        var list = new DrawList();
        list.DrawStage();
        return list;
    }
}
