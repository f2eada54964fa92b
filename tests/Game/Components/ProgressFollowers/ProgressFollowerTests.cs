/*
 * Checks components that turn a bar's progress into something else: the scale or alpha of a
 * sprite, a callback at a percentage, or a shader value. A test changes the bar, its image or a
 * painted surface, lets frames pass or raises the drag signal, and then reads the follower's
 * sprite or the recorded calls. Several followers take the sprite on their own object, while
 * others are given one by field.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class ProgressFollowerTests
{
    [Theory]
    [InlineData(ListenDragProgress.HandleType.ProgressToScaleUp, 0, 2, 1, 1)]
    [InlineData(ListenDragProgress.HandleType.ProgressToScaleDown, 2, 0, 1, 1)]
    [InlineData(ListenDragProgress.HandleType.ProgressToFadeOut, 2, 2, 1, 0)]
    public void ASpriteFollowsTheDragBarFromItsStartToFull(
        ListenDragProgress.HandleType type, float scaleAtStart, float scaleWhenFull, float alphaAtStart, float alphaWhenFull)
    {
        using var run = new TestRun();
        var drag = new SceneObject("Drag").Add<DragAble>(made => made.targetDistance = 10);
        var bar = new SceneObject("Bar").Add<Pancove.Scripts.LornDev.ProgressDragMove>(progress => progress.dragAble = drag);
        // A scale of 2 shows that the follower works from the sprite's own size. Growing runs from
        // 0 to 2 and shrinking from 2 to 0, whereas a fade keeps 2 and takes alpha from 1 to 0.
        var sprite = new SceneObject("Sauce") { LocalScale = new Vector3(2) }.Add<SpriteRenderer>();
        sprite.Owner.Add<ListenDragProgress>(listen => (listen.listener, listen.handleType) = (bar, type));
        // The follower sets its starting look here, before the drag has moved, which the first
        // check reads.
        run.Frames();
        Assert.Equal((scaleAtStart, alphaAtStart), (sprite.Owner.LocalScale.X, sprite.Alpha));

        drag.totalDistance = 10;
        drag.OnChangeDirectionMove.Invoke();

        Assert.Equal((scaleWhenFull, alphaWhenFull), (sprite.Owner.LocalScale.X, sprite.Alpha));
    }

    /// <summary>
    /// With the fill at 0.25, scaling down gives 1 - 0.25 = 0.75 and fading in gives an alpha of
    /// 0.25. The cast value 3 has no handling, so scale and alpha stay at 1 and a line is logged.
    /// </summary>
    [Theory]
    [InlineData(ListenFillAmount.HandleType.ScaleDown, 0.75f, 1, false)]
    [InlineData(ListenFillAmount.HandleType.FadeIn, 1, 0.25f, false)]
    [InlineData((ListenFillAmount.HandleType)3, 1, 1, true)]
    public void AFillDrivesItsOwnSpriteAndAnUnknownTypeIsLogged(ListenFillAmount.HandleType type, float scale, float alpha, bool logged)
    {
        using var run = new TestRun();
        var image = new SceneObject("Bar").Add<Picture>(picture => picture.Fill = 0.25f);
        var sprite = new SceneObject("Sauce").Add<SpriteRenderer>();
        sprite.Owner.Add<ListenFillAmount>(listen => (listen.fillAmountImage, listen.handleType) = (image, type));
        run.Frames(2);

        Assert.Equal((scale, alpha), (sprite.Owner.LocalScale.X, sprite.Alpha));
        Assert.Equal(logged, run.Lines.Any(line => line.Message == "This type is not set up!"));
    }

    [Fact]
    public void EachListedPercentageFiresOnceWhenReachedOrPassed()
    {
        using var run = new TestRun();
        var bar = new SceneObject("Bar").Add<ProgressPainting>(paint => paint.progressImg = new SceneObject("Fill").Add<Picture>());
        var listen = new SceneObject("Listen").Add<ListenPainting>(painting => painting.progressPainting = bar);
        var seen = new List<string>();
        // The percentages are out of order and 50 appears twice, so neither sorting nor uniqueness
        // may be assumed, and the double entry must still fire once.
        foreach (var percent in new[] { 50, 100, 50, 20 })
        {
            var entry = new ReachTargetDistanceEvent { target = percent };
            // The fill is read when the callback runs, so the text records the moment of firing.
            entry.callBack.Add(() => seen.Add($"{percent} at {bar.progressImg!.Fill * 100:0.0}"));
            listen.listTarget.Add(entry);
        }

        // 0.495 and 0.99 lie just below a mark and must not be rounded up to it. 0.495 does pass
        // 20 without ever equalling it, and 0.52 comes after 50 has fired, so it adds nothing.
        foreach (var fill in new[] { 0.495f, 0.507f, 0.52f, 0.99f, 1 })
        {
            bar.progressImg!.Fill = fill;
            // Several frames at the same fill would expose a callback that repeats while its mark
            // stays reached.
            run.Frames(3);
        }

        Assert.Equal(["20 at 49.5", "50 at 50.7", "100 at 100.0"], seen);
    }

    [Fact]
    public void APaintedShareFadesTheSpriteInAndCompletesAtItsMark()
    {
        using var run = new TestRun();
        var plate = new SceneObject("Plate") { LocalScale = new Vector3(0.1f) };
        plate.Add<SpriteRenderer>(made => made.Sprite = new Sprite(Texture.Filled(20, 20, Color.Named["cream"])));
        var paint = plate.Add<PaintableSprite>();
        var sauce = new SceneObject("Sauce").Add<SpriteRenderer>();
        var listen = plate.Add<ListenPaintProgress>(made => made.spriteRenderer = sauce);
        run.Frames();
        paint.Activate();
        var brush = new Brush { Stamp = new Sprite(Texture.Filled(4, 4, Color.White)) };

        paint.Paint!.Dab(new Vector2(10, 8 - 10), 20, brush);
        run.Frames();
        Assert.False(listen.isComplete);
        // After part of the surface is painted, the sauce's alpha equals the painted share, so the
        // fade follows the brush.
        Assert.Equal(listen.ratio, sauce.Alpha, 3);
        paint.Paint!.Dab(new Vector2(10, 18 - 10), 20, brush);
        run.Frames();

        // Completion comes at a share of about 0.9, before the whole surface is covered.
        Assert.Equal(0.9f, listen.ratio, 2);
        Assert.True(listen.isComplete);
    }

    [Fact]
    public void ASpriteShowsByThePaintBarsWholeValueAndAClipAngleIsHeld()
    {
        using var run = new TestRun();
        var bar = new SceneObject("Bar").Add<ProgressPainting>();
        var sprite = new SceneObject("Sauce").Add<SpriteRenderer>(made => made.Alpha = 0.5f);
        sprite.Owner.Add<SpriteProgress>(progress => (progress.spriteRenderer, progress.ProgressPainting) = (sprite, bar));
        var clip = sprite.Owner.Add<SpriteFillAmount>(fill => fill.fillAmount = 90);
        bar.currentValue = 3;
        run.Frames(3);

        // The value 3 is used as it stands and capped at 1. Read as a percentage it would leave an
        // alpha of 0.03.
        Assert.Equal(1, sprite.Alpha);
        Assert.Equal(90, sprite.Properties.GetFloat("_RadialClip2"));
    }
}
