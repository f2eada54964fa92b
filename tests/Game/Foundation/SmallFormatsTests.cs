/*
 * Pins down small pure conversions: minutes to text, vertex heights to colours, failure keys to
 * analytics reasons, and text to enum members. None of them needs a run, so each test calls its
 * function directly and compares the result.
 */
using OrvelEngine;

namespace Yumvale.Tests.Foundation;

public class SmallFormatsTests
{
    /// <summary>
    /// A part that is zero is left out: 120 gives 2h without minutes, and 45 gives no hours.
    /// </summary>
    [Theory]
    [InlineData(45, "45m")]
    [InlineData(120, "2h")]
    [InlineData(125, "2h5m")]
    [InlineData(90, "1h30m")]
    public void RewardMinutesReadAsHoursAndMinutes(int minutes, string text) =>
        Assert.Equal(text, RewardItem.FormatMinutes(minutes));

    [Fact]
    public void AGradientRunsFromBottomToTopAndAFlatMeshTakesTheBottomColour()
    {
        var gradient = new NGradient();
        List<Vertex> tall = [Corner(0), Corner(5), Corner(10)];
        // Equal heights leave a span of 0, which cannot be divided by.
        List<Vertex> flat = [Corner(3), Corner(3)];

        gradient.ModifyVertices(tall);
        gradient.ModifyVertices(flat);

        // Half of 255 is 127.5 and is cut to 127, so the middle is slightly darker than 0.5.
        var middle = new Color(127 / 255f, 127 / 255f, 127 / 255f);
        Assert.Equal([Color.Black, middle, Color.White], tall.Select(vertex => vertex.Color));
        Assert.All(flat, vertex => Assert.Equal(Color.Black, vertex.Color));
    }

    [Theory]
    [InlineData(null, "wrong_step")]
    [InlineData("Title.lose_by_TimeUp", "out_of_time")]
    [InlineData("hint_lose.SomethingWrong", "something_wrong")]
    [InlineData("burnt", "burnt")]
    public void AFailureKeyBecomesAReason(string? key, string reason) =>
        Assert.Equal(reason, TamselAnalytics.FailReasonFromKey(key));

    /// <summary>
    /// Enum.Parse would accept the padded name and the number, but ToEnum must return the fallback
    /// for both.
    /// </summary>
    [Theory]
    [InlineData("gold", RewardType.Gold)]
    [InlineData("HINT", RewardType.Hint)]
    [InlineData(" Gold ", RewardType.Heart)]
    [InlineData("1", RewardType.Heart)]
    [InlineData("  ", RewardType.Heart)]
    [InlineData(null, RewardType.Heart)]
    public void OnlyAWholeMemberNameInAnyCaseParses(string? text, RewardType parsed) =>
        Assert.Equal(parsed, text.ToEnum(RewardType.Heart));

    private static Vertex Corner(float y) => new(new Vector2(0, y), Vector2.Zero, Color.Clear);
}
