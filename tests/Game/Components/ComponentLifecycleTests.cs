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

        // Ingredient selection
        "LornDev.IngredientSelectionManager: { isLimit: true, limit: 3 }",
        "LornDev.IngredientItem: { isInitWhenStart: true }",
        "LornDev.IngredientInit: ",

        // Finger cutting
        "FingerCutting: { fingerTransform: Finger, line: Guide, targetPacks: [{ targetColliders: [self] }] }\n"
            + "children: [{ name: Finger, sprite: food/tomato }, { name: Guide, LineRenderer: }]",

        // Tool animations
        "SlashAnimation: { duration: 0.2, rotateValue: 90, slashValue: 30, rotatePosition: Turn, targetPosition: Turn }\n"
            + "children: [{ name: Turn, at: [50, 50] }]",
        "LornDev.CutAnim: { leftOfScissor: Left, rightOfScissor: Right, cutRotate: 20 }\n"
            + "children: [{ name: Left }, { name: Right }]",
        "ScoopAnimation: { rotateTarget: self, moveTarget: self, finalTarget: self }",
        "PeelAnim: { root: self, peelThreshold: 1, framePerDistant: [Peel1, Peel2] }\n"
            + "children: [{ name: Peel, each: 2 }]",
        "SpatulaReaction: { normalState: Normal, fryingState: Frying, foodCollider: self }\n"
            + "children: [{ name: Normal }, { name: Frying }]",

        // Drop-ins
        "DropAnimation: { duration: 0.3, moveTo: [0, -50, 0], targetPosition: [20, 0, 0] }",

        // Sticker peel
        "Canvas:\nStickerPeelUI: { Sticker: Sheet, ClippingPlane: Fold, Shadow: Shade, autoPickCornerByTouch: true }\n"
            + "children: [{ name: Fold, rect: 10, children: [{ name: Shade, rect: 10 }] }, { name: Sheet, rect: 10 }]",

        // Miscellaneous level components
        "CustomMusic: { audioClip: music/home }",
        "GetInputField: ",
        "ShowColliders: { listCollider2D: [self] }",
        "VekDev.ReloadScene: ",
        "FieldSetupScript: { dragItem: self, dragSprite: food/tomato }",
        "VekDev.CallTest: ",
        "VekDev.StringNote: { note: [Sauce first, then the lid] }",
        "ShadowCreator: ",
        "WineAnim: ",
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
