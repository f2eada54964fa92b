/*
 * Checks the fill of a picture, the input field and the slider by what they keep, draw and tell
 * their listeners. The input field tests tap the field first to start editing, then feed the
 * keyboard and run frames so that the field takes the input up.
 */
namespace Yumvale.Tests;

public class WidgetTests
{
    private const string Field = """
        include: ui/canvas
        children: [{ name: Name, include: ui/input-field, rect: [800, 104] }]
        """;

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.5f, 1)]
    [InlineData(-0.2f, 0)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(float.NaN, 0)]
    public void A_fill_reads_back_within_0_to_1_and_draws_that_share(float given, float kept)
    {
        using var run = new TestRun();
        var picture = Ui.Add<Picture>(Ui.Canvas().Owner, "Bar", new Vector2(400, 40));
        picture.Fill = given;

        Assert.Equal(kept, picture.Fill);
        var list = new DrawList();
        list.DrawStage();
        // The bar starts 200 left of the middle, so a share of 0.4 ends 160 further right. When
        // nothing is drawn, the default stands at the left edge and gives a width of 0.
        var xs = list.Vertices.ToArray().Select(vertex => vertex.Position.X).DefaultIfEmpty(Ui.Middle.X - 200).ToList();
        Assert.Equal(400 * kept, xs.Max() - Ui.Middle.X + 200, 2);
    }

    [Fact]
    public void An_input_field_takes_any_writing_and_tells_of_each_change_and_of_the_end()
    {
        using var run = new TestRun();
        var field = Template.Parse(Field).Instantiate().GetInChildren<InputField>()!;
        var (changes, ended) = (new List<string>(), new List<string>());
        field.OnChanged.Add(changes.Add);
        field.OnEndEdit.Add(ended.Add);
        run.Frames();

        run.Tap(Ui.Middle);
        Keyboard.FeedText("Phở 🍜 Phơ\u0309");
        run.Frames();
        // One Backspace takes the last letter together with its combining mark.
        Keyboard.Feed(Key.Backspace);
        run.Frames();
        // Two steps left put the caret before the last Ph, so the Backspaces take the space and
        // then the whole emoji. Both changes are told, though the keys come within one feed.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Backspace })
            Keyboard.Feed(key);
        run.Frames();
        Keyboard.Feed(Key.Enter);
        run.Frames();

        Assert.Equal(["Phở 🍜 Phơ\u0309", "Phở 🍜 Ph", "Phở 🍜Ph", "Phở Ph"], changes);
        Assert.Equal(["Phở Ph"], ended);
        Assert.Equal("Phở Ph", field.Label.Text);
        Assert.False(field.IsEditing);
    }

    [Fact]
    public void An_input_field_with_a_limit_counts_characters_and_ends_when_pressed_outside()
    {
        using var run = new TestRun();
        var field = Template.Parse(Field).Instantiate().GetInChildren<InputField>()!;
        field.Limit = 5;
        var ended = new List<string>();
        field.OnEndEdit.Add(ended.Add);
        run.Frames();

        run.Tap(Ui.Middle);
        // Seven characters are fed and the first five are kept. The later tap, 400 above the
        // middle, is outside the field, whose half height is 52, and ends the editing without
        // Enter.
        Keyboard.FeedText("日本語テキスト");
        run.Frames();
        run.Tap(Ui.Middle + new Vector2(0, 400));
        Assert.Equal(["日本語テキ"], ended);
    }

    [Fact]
    public void A_slider_keeps_its_value_within_its_bounds_and_shows_it_in_its_fill()
    {
        using var run = new TestRun();
        var slider = Template.Parse("{ include: ui/slider, rect: [480, 60] }").Instantiate<Slider>();
        var told = new List<float>();
        slider.OnChanged.Add(told.Add);
        (slider.Min, slider.Max, slider.WholeNumbers) = (0, 10, true);

        slider.Value = 3.4f;
        slider.Value = 12;
        slider.Value = 12.5f;
        // 3.4 becomes 3 and 12 is held to 10. 12.5 ends at 10 as well, so the value does not
        // change and nothing more is told.
        Assert.Equal([3, 10], told);
        Assert.Equal(1, slider.Fill!.Fill);
    }
}
