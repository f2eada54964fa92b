/*
 * Drives the immediate-mode interface through simulated frames and checks layout, input and
 * clean-up after exceptions. A test adds a Panel whose delegate is called from OnGui, feeds
 * pointer or keyboard input, runs frames, then reads captured variables or Gui.Shown. The delegate
 * runs for several kinds of event in a frame, so rectangles are recorded only at repaint.
 * Interface coordinates run down from the top and pointer coordinates up from the bottom; the At
 * helper converts between them.
 */
namespace Yumvale.Tests;

public class GuiTests
{
    private static readonly GuiOption[] Narrow = [GuiOption.Width(100)];
    /// <summary>
    /// A style of its own, so that word wrap is not switched on in the skin's shared label.
    /// </summary>
    private static readonly GuiStyle Wrapping = new(Gui.Skin.Label) { WordWrap = true };

    [Fact]
    public void Rows_and_columns_share_out_their_room_and_wrapped_text_grows_downwards()
    {
        using var run = new TestRun();
        var rects = new Dictionary<string, Rect>();
        Panel.Add(() =>
        {
            GuiLayout.BeginArea(new Rect(20, 30, 400, 600));
            GuiLayout.BeginHorizontal();
            GuiLayout.Button("A", null, Narrow);
            GuiLayout.FlexibleSpace();
            GuiLayout.Button("B", null, GuiOption.Width(50), GuiOption.Height(40));
            GuiLayout.EndHorizontal();
            Note("row");
            GuiLayout.Space(10);
            GuiLayout.Label("One line");
            Note("line");
            GuiLayout.Label(string.Concat(Enumerable.Repeat("many words that wrap ", 20)), Wrapping);
            Note("wrapped");
            // Called for every event, not just at repaint, because the layout must see the same
            // controls in each pass.
            var rect = GuiLayout.GetRect(10, 10, null, GuiOption.ExpandWidth(true));
            if (Gui.Event.Type == GuiEventType.Repaint)
                rects["stretched"] = rect;
            GuiLayout.EndArea();
        });
        run.Frames();

        // The row is as tall as its tallest control plus margins: 40 + 4 + 4 = 48. These
        // rectangles are relative to the area.
        Assert.Equal(new Rect(0, 0, 400, 48), rects["row"]);
        var line = rects["line"];
        // Row, then the space of 10, then the label's top margin: 62.
        Assert.Equal(48 + 10 + 4, line.Y);
        Assert.Equal(400 - 8, line.Width);
        // Only 4 separates the two labels, so neighbouring margins overlap instead of adding up to
        // 8.
        Assert.Equal(line.Y + line.Height + 4, rects["wrapped"].Y);
        Assert.True(rects["wrapped"].Height > 5 * line.Height);
        // Made without a style, this rectangle has no margins of its own and takes the full 400,
        // but still keeps clear of the label's bottom margin.
        Assert.Equal(new Rect(0, rects["wrapped"].Max.Y + 4, 400, 10), rects["stretched"]);
        // Shown rectangles are in screen coordinates, hence 20 + 4 and 30 + 4. The height is
        // overwritten, so A's own height is not compared.
        Assert.Equal(new Rect(24, 34, 100, 48 - 8), Shown("A").Rect with { Height = 40 });
        // The flexible space takes up the slack and pushes B to the right edge, at x = 366.
        Assert.Equal(new Rect(20 + 400 - 4 - 50, 34, 50, 40), Shown("B").Rect);

        void Note(string name)
        {
            if (Gui.Event.Type == GuiEventType.Repaint)
                rects[name] = GuiLayout.LastRect;
        }
    }

    [Fact]
    public void A_button_fires_once_on_the_release_over_it_of_a_press_that_began_on_it()
    {
        using var run = new TestRun();
        var clicks = 0;
        Panel.Add(() => clicks += Gui.Button(new Rect(100, 100, 200, 80), "Go") ? 1 : 0);
        run.Frames();

        run.Point(At(150, 140), down: true);
        Assert.Equal(0, clicks);
        run.Point(At(160, 150), down: false);
        // Extra frames show that the click is not repeated after the release.
        run.Frames(3);
        Assert.Equal(1, clicks);

        // Neither half is enough: first a press on the button released elsewhere, then a press
        // elsewhere released on it.
        run.Point(At(150, 140), down: true);
        run.Point(At(600, 600), down: false);
        run.Point(At(600, 600), down: true);
        run.Point(At(150, 140), down: false);
        Assert.Equal(1, clicks);

        // A tap shorter than a frame still counts.
        Pointer.Feed(At(150, 140), down: true);
        Pointer.Feed(At(150, 140), down: false);
        run.Frames(2);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_field_takes_the_keyboard_on_a_press_types_within_its_limit_and_lets_go_on_a_press_elsewhere()
    {
        using var run = new TestRun();
        var (text, hidden) = ("ab", false);
        Panel.Add(() =>
        {
            if (!hidden)
                text = Gui.TextField(new Rect(0, 0, 300, 40), text, maxLength: 6);
            Gui.Button(new Rect(0, 100, 300, 40), "Elsewhere");
        });
        run.Frames();

        // The field is visible but has not been pressed, so it must not take text.
        Type("ignored");
        Assert.Equal("ab", text);

        run.Tap(At(10, 10));
        Type("cdếxyz");
        // Two characters were there and the limit is 6, so four of the six typed ones fit and the
        // rest are dropped.
        Assert.Equal("abcdếx", text);

        // Backspace removes the x and Left puts the caret before the ế. Both keys come in one
        // frame and must be handled in that order for the next letter to land between d and ế.
        Keyboard.Feed(Key.Backspace);
        Keyboard.Feed(Key.Left);
        run.Frames();
        Type("Ư");
        Assert.Equal("abcdƯế", text);
        // Text that a field takes is gone from Keyboard.Typed, so other readers do not react to
        // it; with no field focused, as below, it stays there.
        Assert.Equal("", Keyboard.Typed);

        run.Tap(At(10, 110));
        Type("q");
        Assert.Equal("abcdƯế", text);
        Assert.Equal("q", Keyboard.Typed);

        // A field that stops showing lets the keyboard go.
        run.Tap(At(10, 10));
        hidden = true;
        run.Frames();
        Type("r");
        Assert.Equal("r", Keyboard.Typed);

        void Type(string typed)
        {
            Keyboard.FeedText(typed);
            run.Frames();
        }
    }

    [Fact]
    public void The_wheel_scrolls_a_view_and_its_offset_stays_within_the_content()
    {
        using var run = new TestRun();
        var scroll = Vector2.Zero;
        var row = default(Rect);
        Panel.Add(() =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 300, 200));
            scroll = GuiLayout.BeginScrollView(scroll);
            for (var i = 0; i < 10; i++)
                GuiLayout.Button($"Row {i}", null, GuiOption.Height(42));
            if (Gui.Event.Type == GuiEventType.Repaint)
                row = GuiLayout.LastRect;
            GuiLayout.EndScrollView();
            GuiLayout.EndArea();
        });
        run.Frames();
        // Each row takes 42 plus a gap of 4, so the tenth starts at 4 + 9 * 46 = 418.
        Assert.Equal(4 + 9 * 46, row.Y);

        // Places the pointer over the view before the wheel turns, without pressing.
        Pointer.Feed(At(100, 100), down: false);
        Pointer.FeedWheel(-1);
        run.Frames();
        // One notch moves the view by 60, and a negative wheel value moves it down the content.
        Assert.Equal(60, scroll.Y);

        Pointer.FeedWheel(-100);
        run.Frames();
        // The content is 464 tall and the view 200, so the offset stops at 264 however far the
        // wheel turns.
        Assert.Equal(10 * 46 + 4 - 200, scroll.Y);
        Pointer.FeedWheel(100);
        run.Frames();
        Assert.Equal(0, scroll.Y);
    }

    [Fact]
    public void A_view_that_scrolls_by_dragging_follows_the_finger_and_the_press_clicks_nothing()
    {
        using var run = new TestRun();
        var (scroll, clicks) = (Vector2.Zero, 0);
        Panel.Add(() =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 300, 200));
            scroll = GuiLayout.BeginScrollView(scroll, dragScroll: true);
            for (var i = 0; i < 10; i++)
                clicks += GuiLayout.Button($"Row {i}", null, GuiOption.Height(42)) ? 1 : 0;
            GuiLayout.EndScrollView();
            GuiLayout.EndArea();
        });
        run.Frames();

        run.Drag(At(100, 150), At(100, 50));
        Assert.Equal(0, clicks);
        // The finger moved 100 upwards; up to 10 of that may be lost before the movement counts as
        // a drag.
        Assert.InRange(scroll.Y, 100 - 10, 100);

        // Moves 170 back, more than the offset, so the view stops at 0.
        run.Drag(At(100, 20), At(100, 190), frames: 4);
        Assert.Equal(0, scroll.Y);
        run.Tap(At(100, 20));
        // The total is still 1 after two drags and a tap, so the second drag clicked nothing
        // either, and ordinary taps on rows keep working.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void After_a_pass_that_threw_the_groups_tint_and_switch_unwind_and_only_an_error_is_logged()
    {
        using var run = new TestRun();
        var seen = new List<(bool, Color, Vector2)>();
        // Changes the state, opens a group and a column and closes none of them. At repaint it
        // leaves through ExitPass, at other events through an ordinary exception, so both ways out
        // are covered.
        Panel.Add(() =>
        {
            Gui.Enabled = false;
            Gui.Color = Color.Black;
            Gui.BeginGroup(new Rect(50, 50, 100, 100));
            GuiLayout.BeginVertical();
            if (Gui.Event.Type == GuiEventType.Repaint)
                Gui.ExitPass();
            throw new InvalidOperationException("broken tab");
        });
        // Draws after the broken panel and records what it inherits; a group left open would show
        // as an offset of (50, 50).
        Panel.Add(() => seen.Add((Gui.Enabled, Gui.Color, Gui.ToScreen(Vector2.Zero))));
        run.Frames();

        Assert.All(seen, state => Assert.Equal((true, Color.White, Vector2.Zero), state));
        // Leaving through ExitPass is not reported as a failure; only the real exception is, and
        // once.
        Assert.Contains("broken tab", Assert.Single(run.TakeFailures()));
    }

    [Fact]
    public void A_guard_closes_what_its_part_opened_and_the_layout_goes_on_where_it_was()
    {
        using var run = new TestRun();
        // Starting values that the final check would refuse, so it fails if the drawing code never
        // reaches its end.
        var after = (Vector2.One, -1);
        Panel.Add(() =>
        {
            GuiLayout.BeginArea(new Rect(100, 100, 400, 400));
            // Remembered before the risky part, so that UnwindTo closes just what was opened since
            // and leaves the area open.
            var depth = GuiLayout.Depth;
            try
            {
                Gui.BeginGroup(new Rect(30, 30, 50, 50));
                (Gui.Enabled, Gui.Color) = (false, Color.Black);
                throw new InvalidOperationException();
            }
            catch (InvalidOperationException)
            {
                // Besides closing the group, this puts back the enabled switch and the colour that
                // were changed after it was opened.
                GuiLayout.UnwindTo(depth);
            }

            try
            {
                GuiLayout.BeginVertical();
                GuiLayout.BeginScrollView(Vector2.Zero);
                Gui.BeginGroup(new Rect(30, 30, 50, 50));
                throw new InvalidOperationException();
            }
            catch (InvalidOperationException)
            {
                GuiLayout.UnwindTo(depth);
            }

            if (Gui.Event.Type == GuiEventType.Repaint)
                Assert.Equal((true, Color.White), (Gui.Enabled, Gui.Color));

            GuiLayout.Label("After");
            GuiLayout.EndArea();
            after = (Gui.ToScreen(Vector2.Zero), GuiLayout.Depth);
        });
        run.Frames();

        // Below the column that was left open, which stretches because its scroll view does.
        var label = Shown("After").Rect;
        // The area ends at y = 500. The stretched column takes up the free height, which leaves
        // the label at the bottom with its margin of 4.
        Assert.Equal((104, 392, 500 - 4), (label.X, label.Width, label.Max.Y));
        Assert.Equal((Vector2.Zero, 0), after);
    }

    [Fact]
    public void What_a_button_changes_shows_in_the_same_frame_and_a_component_it_switches_off_draws_no_more()
    {
        using var run = new TestRun();
        var tab = 0;
        // Declared before it is assigned because the delegate passed to Add refers to the panel it
        // creates.
        Panel? panel = null;
        panel = Panel.Add(() =>
        {
            GuiLayout.BeginArea(new Rect(0, 0, 400, 400));
            // The tap changes tab in the middle of a pass, so the controls drawn after it differ
            // from those just laid out. The frame must still end up showing the second page.
            if (tab == 0 && GuiLayout.Button("Open the second"))
                tab = 1;
            if (tab == 1)
            {
                GuiLayout.Label("Second");
                if (GuiLayout.Button("Close"))
                    panel!.Enabled = false;
            }

            GuiLayout.EndArea();
        });
        run.Frames();

        run.Tap(At(100, 15));
        Assert.Equal(["Second", "Close"], Gui.Shown.Select(shown => shown.Text));
        // The label takes the very place the first button had, with no gap left for the button.
        Assert.Equal(new Rect(4, 4, 392, Gui.Shown[0].Rect.Height), Gui.Shown[0].Rect);

        var close = Gui.Shown[1].Rect.Center;
        run.Tap(At(close.X, close.Y));
        // The panel disabled itself from inside its own drawing code, and its controls are gone
        // from that same frame.
        Assert.Empty(Gui.Shown);
    }

    [Fact]
    public void A_press_goes_to_the_topmost_control_and_passes_through_what_only_shows()
    {
        using var run = new TestRun();
        var clicks = new List<string>();
        var (stagePresses, rawPresses) = (0, 0);
        var rect = new Rect(100, 100, 300, 100);
        Panel.Add(() =>
        {
            if (Gui.Button(rect, "Below"))
                clicks.Add("below");
        });
        Panel.Add(() =>
        {
            // A lower depth lies on top, which also puts "Above" last in the list of shown
            // controls.
            Gui.Depth = -1000;
            // Covers the whole screen but is no control, so presses go through it to the button
            // below and to the stage.
            Gui.Box(new Rect(0, 0, Screen.Width, Screen.Height), "");
            if (Gui.Button(rect with { Width = 150 }, "Above"))
                clicks.Add("above");
        });
        var counter = new SceneObject("Stage").Add<PressCounter>();
        (counter.Pressed, counter.PressedRaw) = (() => stagePresses++, () => rawPresses++);
        run.Frames(2);

        // Above spans x from 100 to 250 and Below from 100 to 400. The tap at 120 hits both and
        // goes to the upper one; the tap at 350 hits only Below.
        run.Tap(At(120, 150));
        run.Tap(At(350, 150));
        Assert.Equal(["above", "below"], clicks);
        // Presses taken by a button are hidden from WasPressed, while the raw flag still reports
        // both.
        Assert.Equal((0, 2), (stagePresses, rawPresses));
        Assert.Equal(["Below", "Above"], Gui.Shown.Select(shown => shown.Text));

        run.Tap(At(700, 700));
        Assert.Equal(1, stagePresses);
        // The box counts as interface here, but not when only controls are asked for.
        Assert.True(Gui.IsOver(new Vector2(700, 700)));
        Assert.False(Gui.IsOver(new Vector2(700, 700), controlsOnly: true));
    }

    [Fact]
    public void Nothing_is_made_in_a_frame_when_no_running_component_draws_the_interface()
    {
        using var run = new TestRun();
        var panel = Panel.Add(() => GuiLayout.Button("Hidden"));
        // Draws for real first, so that buffers and compiled code made on first use do not count
        // in the measurement.
        run.Frames(2);
        panel.Enabled = false;
        run.Frames(2);
        Assert.Empty(Gui.Shown);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // Calls the interface's two steps directly, so that allocations by the rest of a frame
            // stay out of the count.
            GuiPasses.TakeInput();
            GuiPasses.Run();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_font_has_every_Vietnamese_letter_and_the_signs_of_the_console(bool bold)
    {
        const string letters = "aàáảãạăằắẳẵặâầấẩẫậbcdđeèéẻẽẹêềếểễệghiìíỉĩịklmnoòóỏõọôồốổỗộơờớởỡợpqrstuùúủũụưừứửữựvxyỳýỷỹỵ";
        var shaped = new ShapedText();
        shaped.Set(letters + letters.ToUpperInvariant() + "✕—−•·→★✓", tags: false, bold);

        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(shaped.Glyphs, glyph => glyph.Id == 0);
        // One glyph for each letter in both cases plus the 8 signs, so accented letters are not
        // split into a base and marks.
        Assert.Equal(2 * letters.Length + 8, shaped.Glyphs.Count);
    }

    /// <summary>
    /// Takes a point measured from the top, as interface rectangles are, and gives it measured from
    /// the bottom, as the pointer is.
    /// </summary>
    private static Vector2 At(float x, float y) => new(x, Screen.Height - y);

    /// <summary>
    /// Throws unless exactly one shown control has this text, so texts looked up this way must be
    /// unique on screen.
    /// </summary>
    private static GuiShown Shown(string text) => Gui.Shown.Single(shown => shown.Text == text);

    private sealed class Panel : Component
    {
        /// <summary>
        /// Does nothing until Add replaces it, since the component already exists before its
        /// delegate is assigned.
        /// </summary>
        private Action draw = () => { };

        public static Panel Add(Action draw)
        {
            var panel = new SceneObject("Panel").Add<Panel>();
            panel.draw = draw;
            return panel;
        }

        protected override void OnGui() => draw();
    }

    /// <summary>
    /// Stands for game code that reads the pointer each frame, counting presses left over by the
    /// interface apart from raw ones.
    /// </summary>
    private sealed class PressCounter : Component
    {
        public Action Pressed { get; set; } = () => { };

        public Action PressedRaw { get; set; } = () => { };

        protected override void OnFrame()
        {
            if (Pointer.WasPressed)
                Pressed();
            if (Pointer.RawWasPressed)
                PressedRaw();
        }
    }
}
