/*
 * Feeds one held key over three frames, the last two as repeats: a repeat must count as a press
 * but not as going down, and a frame without a feed must report neither.
 */
namespace Yumvale.Tests.Input;

public class KeyboardTests
{
    [Fact]
    public void AHeldKeyRepeatsItsPressButGoesDownOnce()
    {
        using var run = new TestRun();
        var seen = new List<string>();
        foreach (var repeated in new[] { false, true, true })
        {
            Keyboard.Feed(Key.Space, repeated);
            run.Frames();
            seen.Add($"{Keyboard.WasPressed(Key.Space)}/{Keyboard.WentDown(Key.Space)}");
        }

        run.Frames();
        Assert.Equal(["True/True", "True/False", "True/False"], seen);
        Assert.False(Keyboard.WasPressed(Key.Space) || Keyboard.WentDown(Key.Space));
    }
}
