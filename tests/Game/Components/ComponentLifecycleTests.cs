namespace Yumvale.Tests;

/// <summary>Every level component, made from content, lives a whole life quietly. One row a component, grouped by family.</summary>
public sealed class ComponentLifecycleTests
{
    public static TheoryData<string> Components =>
    [
        "CheckCompleteNumStep: { numStep: 1 }",
        "VekDev.CheckCompleteNumStepWithTime: { numStep: 1, delay: 100 }",
        "LornDev.NumberCount: { target: 1 }",
        "VekDev.NumberStep: { numberTotal: 3 }",
        "EnableEvent: { handleTime: 0.1 }",
        "DisableEvent: ",
        "VekDev.CountdownToEvent: { startSeconds: 0.2 }",
        "CountdownTimer: { delay: 0.2, useUnscaledTime: true }",
        "CallEvent: { delay: 0.1, callOnEnable: true }",
        "CallEventLoop: { intenval: 0.1, callOnEnable: true }",
        "VekDev.CallEventWithTimeLine: { callOnEnable: true, listTime: [0.1, 0.2] }",
        "CountTimeHandle: { checkTime: 0.1 }",
        "LornDev.CountTimer: { timer: 0.2, interval: 0.05, isCount: true }",
        "LornDev.TimeCounter: { timer: 0.2, isPause: false }",
        "LornDev.ListenCountTimer: { handleType: ShaderFadeIn }",
        "VekDev.CallEventsStep: { autoCallAfter: 0.1 }",
        "AutoChangeStep: { timeInterval: 0.05 }",
        "LornDev.ChangeStepCustom: { limitStep: true }",
        "FillingPart: ",
        "AnimationCallbackEvent: ",
        "VekDev.CheckTrigger: ",
        "VekDev.CheckSameObjectByCollider: ",
        "LornDev.TriggerMultiple: ",
        "VekDev.RecoveryCollider2D: { autoRecoveryTimeMs: 100 }",
        "DetectClickMultiple: ",
        "VekDev.DetectClickPlus: ",
        "VekDev.DetectSwipePlus: { checkUp: true }",
        "InputTrailEffect: ",
        "MatchFireInput: ",
        "ProgressDragMove: ",
        "LornDev.ProgressDragMove: ",
        "ProgressTriggerMovement: ",
        "ProgressTriggerTime: ",
        "LornDev.ProgressTimer: { timer: 0.2 }",
        "ProgressCookingTime: { duration: 0.2 }",
        "VekDev.ProgressTimeStep: { durationTotal: 0.2 }",
        "CookingProgress: { totalTime: 1 }",
        "VekDev.AutoProgressInTime: { duration: 0.2 }",
        "LornDev.ListenDragProgress: ",
        "LornDev.ListenFillAmount: ",
        "LornDev.ListenImageFillValue: ",
        "LornDev.ListenPainting: ",
        "SpriteProgress: ",
        "VekDev.ListenPaintProgress: ",
        "SpriteFillAmount: ",

        // Pour tilts and the single-slot mover
        "VekDev.DropAndOut: { startMove: Marker, rotationTime: 0.1, handleDelay: 0.1, moveDuration: 0.1 }\nchildren: [{ name: Marker, at: [0, 300] }]",
        "FastTweenDrop: { rotationTime: 0.1, handleDelay: 0.1, moveDuration: 0.1 }",
        "VekDev.OnlyGoIn: { objects: [Cup], destination: Slot }\nchildren: [{ name: Cup }, { name: Slot, at: [0, 300] }]",

        // Position shakes
        "AutoShake: { autoShake: true }",
        "LornDev.AutoShakeWithDelay: { autoShake: true, delay: 0.1 }",
        "ShakeLoop: { autoShake: true }",
        "VFXVibrate: { autoShake: true, duration: 0.3 }",
        "LornDev.ChildAutoShake: \nAutoShake: { autoShake: true }",
        "LornDev.ChildAutoShakeWithDelay: \nLornDev.AutoShakeWithDelay: { autoShake: true }",
        "VekDev.AnimShake: { autoStartPositionAfterMs: 100, autoStartScaleAfterMs: 200, disableAfterComplete: false }",

        // Punch-and-shake lists
        "VekDev.PunchShakeListObject2: { targetObjects: [Bubble, Foam], useUnscaledTime: true }\nchildren: [{ name: Bubble }, { name: Foam }]",
        "VekDev.PunchShakeListObject: { targetObjects: [Bubble] }\nchildren: [{ name: Bubble }]",

        // Squash-and-stretch objects
        "SoftBody2D: { isSortWhenStart: true }",
        "LornDev.AutoSoft: { isSortWhenStart: true }",
        "SoftObject: { autoStart: true, delay: 0.1 }",
        "VekDev.AnimJelly: { autoStartAfterMs: 100 }",
        "TeskDev.Game.BounceEffect2D: { soundEffect: Boing, duration: 0.3 }\nchildren: [{ name: Boing }]",
        "TeskDev.Game.UpdateLocalScaler: ",

        // Ambient loops and tap reactions
        "VekDev.LeafFallAnim: { fallDuration: 0.3, loopFall: true }",
        "LornDev.AutoFlip: { autoStart: true, isFlipX: true, isFlipY: true, intervalX: 0.1 }",
        "LornDev.AutoFlipSprite: { autoStart: true, isFlipX: true, intervalX: 0.1 }",
        "LornDev.BouncingItem: { delayBetweenLoops: 0.1 }",
        "VekDev.AnimTap: { scaleSingleS: 0.2, scalePlusS: 0.1, duration: 0.2 }",
        "VekDev.RandomAnimation: { animationClips: [Cat], animationClipsCopy: [Cat], animationName: [Blink], minInterval: 0.1, maxInterval: 0.2 }"
            + "\nchildren: [{ name: Cat, Animator: { states: { Idle: { loop: true }, Blink: { length: 0.2 } } } }]",
        "TeskDev.Game.FlipAnim: { flipScale: [0, 1, 1] }",
        "PingPongRotation: ",
    ];

    [Theory]
    [MemberData(nameof(Components))]
    public void MadeFromContentItGoesThroughEnableFramesDisableAndDestruction(string component)
    {
        using var run = new TestRun();
        var template = Template.Parse($"""
            name: Thing
            CircleCollider: {"{ radius: 0.5 }"}
            SpriteRenderer:
            {component}
            """);
        var thing = template.Instantiate();
        run.Seconds(0.5f);
        thing.Hide();
        run.Seconds(0.2f);
        thing.Show();
        run.Tap(Camera.Main.WorldToScreen(Vector2.Zero));
        run.Seconds(0.5f);
        thing.DestroyNow();
        run.Seconds(0.3f);

        Assert.DoesNotContain(run.Lines, line => line.IsFailure);
    }
}
