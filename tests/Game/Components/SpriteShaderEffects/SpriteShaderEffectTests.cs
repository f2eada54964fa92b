/*
 * Checks the effects that drive a sprite through material keywords and shader values: wave, shake,
 * warp, twist, timed fills and fades. Most tests first call Controller, which puts the materials
 * on a VFXController that the effects find without being handed it. Results are read back from the
 * sprite's material for keywords and the fade, and from its Properties for the other values. Time
 * is moved by the TestRun, and Clock.Scale set to 0 stands for a pause.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class SpriteShaderEffectTests
{
    [Fact]
    public void AWaveTakesTheSharedMaterialAndWritesItsDefaultsToItsOwnSprite()
    {
        using var run = new TestRun();
        var controller = Controller();
        var sprite = new SceneObject("Pan").Add<SpriteRenderer>();
        sprite.Owner.Add<VFX_Wave>();
        // This second sprite is given the same shared material. If the wave switched its keyword
        // on there instead of on a material of its own, this sprite would start to wave too.
        var plain = new SceneObject("Other").Add<SpriteRenderer>(other => other.Material = controller.waveMaterial);
        run.Frames();

        Assert.True(sprite.Material!.HasKeyword("WAVEUV_ON"));
        Assert.NotSame(controller.waveMaterial, sprite.Material);
        Assert.False(controller.waveMaterial!.HasKeyword("WAVEUV_ON"));
        Assert.False(plain.Material!.HasKeyword("WAVEUV_ON"));
        Assert.Equal(
            [5f, 6, 15, 0.5f, 0.5f],
            new[] { "_WaveAmount", "_WaveSpeed", "_WaveStrength", "_WaveX", "_WaveY" }.Select(sprite.Properties.GetFloat));
    }

    /// <summary>
    /// Both effects have allwayUpdate on and both are turned off, but only the wave's repeated
    /// set-up switches its keyword on again. The test pins this difference, so sharing one update
    /// path between the two would break it.
    /// </summary>
    [Fact]
    public void AWaveTurnedOffComesBackWhenSetUpEachFrameWhileAShakeStaysOff()
    {
        using var run = new TestRun();
        Controller();
        var wave = new SceneObject("Wave").Add<SpriteRenderer>().Owner.Add<VFX_Wave>(one => one.allwayUpdate = true);
        var shake = new SceneObject("Shake").Add<SpriteRenderer>().Owner.Add<VFX_Shake>(one => one.allwayUpdate = true);
        run.Frames();
        wave.TurnOff();
        shake.TurnOff();
        run.Frames();

        Assert.True(wave.spriteRenderer!.Material!.HasKeyword("WAVEUV_ON"));
        Assert.False(shake.spriteRenderer!.Material!.HasKeyword("SHAKEUV_ON"));
    }

    [Fact]
    public void WithoutAControllerOnlyTheShakeAndTwistDriveTheSpritesOwnMaterial()
    {
        using var run = new TestRun();
        var wave = new SceneObject("Wave").Add<SpriteRenderer>();
        wave.Owner.Add<VFX_Wave>();
        var warp = new SceneObject("Warp").Add<SpriteRenderer>();
        warp.Owner.Add<VFX_Warp>();
        var shake = new SceneObject("Shake").Add<SpriteRenderer>();
        shake.Owner.Add<VFX_Shake>();
        run.Frames();

        Assert.Null(wave.Material);
        Assert.Null(warp.Material);
        Assert.True(shake.Material!.HasKeyword("SHAKEUV_ON"));
        Assert.Equal(5, shake.Properties.GetFloat("_ShakeUvSpeed"));
        // This has to come before the twist is added, because adding the twist brings a controller
        // into being. No frame is run after that, so the twist must be set up as soon as it is
        // added.
        Assert.False(VFXController.HasInstance);

        var twist = new SceneObject("Twist").Add<SpriteRenderer>();
        twist.Owner.Add<VFX_TwistUV>();
        Assert.True(VFXController.HasInstance);
        Assert.True(twist.Material!.HasKeyword("TWISTUV_ON"));
    }

    [Fact]
    public void AMissingSpriteIsAnErrorLineAndNothingMore()
    {
        using var run = new TestRun();
        Controller();
        new SceneObject("Bare").Add<VFX_Shake>();
        run.Frames();

        // Comparing the whole list demands exactly one line, so an error repeated or followed by
        // another would fail.
        Assert.Equal(["VFX_ShakeUV: Không tìm thấy SpriteRenderer!"], run.TakeFailures());
    }

    /// <summary>
    /// The two fills move the same value in opposite directions over one second: the reveal from 1
    /// down to 0, the cut from 0 up to 1.
    /// </summary>
    [Fact]
    public void FillsRunTheClipBothWaysOverTheirDurationAndHoldInAPause()
    {
        using var run = new TestRun();
        Controller();
        var reveal = new SceneObject("Tea").Add<SpriteRenderer>();
        reveal.Owner.Add<VFX_FillSprite>();
        var cut = new SceneObject("Cake").Add<SpriteRenderer>();
        cut.Owner.Add<VFX_FillCut>();
        run.Frames();
        Assert.InRange(reveal.Properties.GetFloat("_ClipUvUp"), 0.97f, 1);
        Assert.InRange(cut.Properties.GetFloat("_ClipUvUp"), 0, 0.03f);

        run.Seconds(0.5f);
        // Two seconds pass with the clock stopped, twice the fill's length, and the value must
        // still be near the half reached before the pause.
        Clock.Scale = 0;
        run.Seconds(2);
        Assert.InRange(reveal.Properties.GetFloat("_ClipUvUp"), 0.45f, 0.55f);

        Clock.Scale = 1;
        // Running time is now about 1.1 seconds, past the end, so both values must sit exactly on
        // their limits and not overshoot.
        run.Seconds(0.6f);
        Assert.Equal(0, reveal.Properties.GetFloat("_ClipUvUp"));
        Assert.Equal(1, cut.Properties.GetFloat("_ClipUvUp"));
        Assert.True(cut.Material!.HasKeyword("CLIPPING_ON"));
    }

    [Fact]
    public void AFillHiddenMidWayFillsAgainWhenAskedLater()
    {
        using var run = new TestRun();
        Controller();
        var fill = new SceneObject("Tea").Add<SpriteRenderer>().Owner.Add<VFX_FillSprite>();
        run.Seconds(0.5f);
        // Hiding ends the fill and clears isFiling, and showing the object again does not restart
        // it. Only StartFill does, and it begins from 0.
        fill.Owner.Hide();
        fill.Owner.Show();
        Assert.False(fill.isFiling);

        fill.StartFill();
        run.Frames();
        Assert.InRange(fill.fill, 0, 0.05f);
        run.Seconds(1.1f);
        Assert.Equal(1, fill.fill);

        // Switched off alone, the object still shown: the old fill must not run on beside the new one.
        fill.StartFill();
        run.Seconds(0.5f);
        fill.Enabled = false;
        fill.Enabled = true;
        fill.StartFill();
        // The first of these fills would be 1.1 seconds old by now and finished. A value near 0.6
        // with isFiling still true can only come from the second one, undisturbed.
        run.Seconds(0.6f);
        Assert.True(fill.isFiling);
        Assert.InRange(fill.fill, 0.55f, 0.65f);
    }

    [Fact]
    public void AFadeWaitsItsArgumentInSecondsThenDissolvesOverItsTime()
    {
        using var run = new TestRun();
        var sprite = new SceneObject("Leaf").Add<SpriteRenderer>();
        var control = sprite.Owner.Add<SpriteShaderControl>();
        // In spite of the method's name the argument counts seconds: 500 means 500 seconds. Until
        // then the material has no _FadeAmount at all.
        control.SetFadeAmount1InMsAfter(500);
        run.Seconds(499.5f);
        Assert.False(sprite.Material!.Has("_FadeAmount"));

        // The clock stands at 500.5 seconds, half a second into the fade. The next 0.6 seconds
        // carry it past its end, where the value is exactly 1.
        run.Seconds(1);
        Assert.InRange(sprite.Material.GetFloat("_FadeAmount"), 0.4f, 0.5f);
        run.Seconds(0.6f);
        Assert.Equal(1, sprite.Material.GetFloat("_FadeAmount"));
        Assert.Same(control.material, sprite.Material);
    }

    [Fact]
    public void WithNoFadeTimeTheRevertJumpsToWholeAfterTheWait()
    {
        using var run = new TestRun();
        var sprite = new SceneObject("Leaf").Add<SpriteRenderer>();
        // A fade time of 0 must not be run as a fade: the value is unset at 0.4 seconds and stands
        // at its end, -0.1, by 0.6.
        sprite.Owner.Add<SpriteShaderControl>(one => one.timeFade = 0).SetFadeRevertAmount1After(0.5f);
        run.Seconds(0.4f);
        Assert.False(sprite.Material!.Has("_FadeAmount"));
        run.Seconds(0.2f);
        Assert.Equal(-0.1f, sprite.Material.GetFloat("_FadeAmount"));
    }

    /// <summary>
    /// Builds the controller with a separate named material for each of four effects. Tests that
    /// ignore the result still need the call, since it must exist before the effects set themselves
    /// up.
    /// </summary>
    private static VFXController Controller() => new SceneObject("Effects").Add<VFXController>(controller =>
    {
        controller.waveMaterial = new Material { Name = "wave" };
        controller.shakeMaterial = new Material { Name = "shake" };
        controller.warpMaterial = new Material { Name = "warp" };
        controller.fillUpMaterial = new Material { Name = "fill" };
    });
}
