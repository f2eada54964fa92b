/*
 * Checks effects that change a sprite's alpha or colour: timed fades that also move their object,
 * a colour blend moved in percent steps, and alpha set directly or from a progress bar. The timed
 * tests look in the middle of a fade as well as after it, and pause the game clock to tell real
 * time from game time. The others call the component and read the sprite at once, without
 * advancing the run.
 */
using Pancove.Scripts.TeskDev.Game;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class FadeTests
{
    [Fact]
    public void FadeAndMoveFadesFromItsDelayAndReplaysFromTheRecordedStart()
    {
        using var run = new TestRun();
        var item = new SceneObject("Puff") { LocalPosition = new(1, 0, 0) };
        var sprite = item.Add<SpriteRenderer>();
        var fade = item.Add<FadeAndMove>(one =>
        {
            one.moveBy = new(0, 4, 0);
            one.fadeDelay = 0.5f;
            one.fadeDuration = 0.5f;
            one.startAlpha = 0.8f;
        });
        run.Frames();
        Assert.Equal(0.8f, sprite.Alpha, 3);

        fade.PlayFromStart();
        // The fade covers 0.5 s to 1 s, so at 0.4 s the alpha is untouched while the move has
        // already begun. The next look, at 0.75 s, falls halfway through it.
        run.Seconds(0.4f);
        Assert.Equal(0.8f, sprite.Alpha, 3);
        Assert.True(item.LocalPosition.Y > 1);
        run.Seconds(0.35f);
        Assert.InRange(sprite.Alpha, 0.1f, 0.7f);

        // Replayed in mid-flight, the object must return to its recorded start at once, before
        // another frame runs. Moving on from the current place would end above y = 4.
        fade.PlayFromStart();
        Assert.Equal(new Vector3(1, 0, 0), item.LocalPosition);
        Assert.Equal(0.8f, sprite.Alpha, 3);
        run.Seconds(1.1f);
        Assert.Equal(new Vector3(1, 4, 0), item.LocalPosition);
        Assert.Equal(0, sprite.Alpha, 3);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void OnlyAnUnscaledFadeAndMoveGoesOnInAPause(bool ignoreTimeScale, float risen)
    {
        using var run = new TestRun();
        var item = new SceneObject("Puff");
        item.Add<FadeAndMove>(one =>
        {
            one.moveBy = new(0, 4, 0);
            one.ignoreTimeScale = ignoreTimeScale;
            one.playOnStart = true;
        });
        // The run goes on for 1.2 s while game time stands still, so only the unscaled case gets
        // to rise its 4 units.
        Clock.Scale = 0;
        run.Seconds(1.2f);

        Assert.Equal(risen, item.LocalPosition.Y, 3);
    }

    [Fact]
    public void AnimFadeStartsInRealTimeThenReportsAndHides()
    {
        using var run = new TestRun();
        var item = new SceneObject("Steam");
        // The renderer sits on a child, so the fade has to reach below its own object.
        var sprite = new SceneObject("Cloud", item).Add<SpriteRenderer>();
        var fade = item.Add<AnimFade>(one => one.timeFade = 0.5f);
        var done = 0;
        fade.callOnComplete.Add(() => done++);

        Clock.Scale = 0;
        fade.StartFadeAfterDelay(0.3f);
        // The 0.3 s delay passes within the paused second, but the movement itself must wait for
        // game time.
        run.Seconds(1);
        Assert.Equal(0, item.LocalPosition.Y, 3);
        Clock.Scale = 1;
        run.Seconds(0.7f);

        Assert.Equal(1, done);
        Assert.False(item.IsActiveSelf);
        Assert.Equal(5, item.LocalPosition.Y, 3);
        Assert.Equal(0, sprite.Alpha, 3);
    }

    [Fact]
    public void AColourTransitionMovesInClampedPercentSteps()
    {
        using var run = new TestRun();
        var sprite = new SceneObject("Meat").Add<SpriteRenderer>(one => one.Color = new Color(1, 0, 0));
        var blend = new SceneObject("Blend").Add<ColorTransitionController>(one =>
        {
            one.spriteRenderers = [sprite, null];
            one.targetColor = new Color(0, 0, 1, 0);
        });

        for (var i = 0; i < 3; i++)
            blend.OnChangeColor(30);
        // Three steps make 90 percent of the way from red to transparent blue. The expected values
        // are written as 1 - 0.9f because in floats that is not quite 0.1f.
        Assert.Equal(new Color(1 - 0.9f, 0, 0.9f, 1 - 0.9f), sprite.Color);
        Assert.DoesNotContain(run.Lines, line => line.Message == "Color transition finished!");
        // The sum of 120 is held at 100, and only this step logs the finish.
        blend.OnChangeColor(30);
        Assert.Equal(100, blend.currentTransition);
        Assert.Single(run.Lines, line => line.Message == "Color transition finished!");

        // 100 - 200 is held at 0 and gives back the first colour exactly, so the blend starts from
        // the recorded colour and not from the current one.
        blend.OnChangeColor(-200);
        Assert.Equal(new Color(1, 0, 0), sprite.Color);
    }

    [Theory]
    [InlineData(1.7f, 1)]
    [InlineData(-0.5f, 0)]
    [InlineData(0.25f, 0.25f)]
    public void SetAlphaKeepsTheValueWithinZeroToOne(float given, float shown)
    {
        using var run = new TestRun();
        var sprite = new SceneObject("Glaze").Add<SpriteRenderer>();
        var set = sprite.Owner.Add<SetAlpha>();
        set.Set(given);

        // The limited value has to be in the component's own field as well as on the sprite.
        Assert.Equal((shown, shown), (set.alpha, sprite.Alpha));
    }

    [Fact]
    public void SetAlphaByProgressTakesTheDragBarsFill()
    {
        using var run = new TestRun();
        var bar = new SceneObject("Bar").Add<ProgressDragMove>(progress => progress.progressImg = new SceneObject("Fill").Add<Picture>());
        bar.progressImg!.Fill = 0.4f;
        var sprite = new SceneObject("Glaze").Add<SpriteRenderer>();
        sprite.Owner.Add<SetAlpha>().SetByProgress(bar);

        Assert.Equal(0.4f, sprite.Alpha, 3);
    }
}
