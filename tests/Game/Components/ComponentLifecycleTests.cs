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

        // Activation lists
        $"VekDev.SetActiveObject: {{ enableObjects: [A], disableObjects: [B], delayTimeMs: 100 }}\n{Pair}",
        $"VekDev.SetActiveAll: {{ gameObjects: [A, B] }}\n{Pair}",
        $"VekDev.SetActiveListObject: {{ listObjects: [A, B] }}\n{Pair}",
        $"VekDev.RandomEnable: {{ listObjects: [A, B] }}\n{Pair}",
        $"LornDev.RandomActive: {{ listObject: [A, B], autoActive: true, maxRangeCount: 0.1 }}\n{Pair}",
        $"RadomShowingObject: {{ lisGameObject: [A, B] }}\n{Pair}",
        $"ShowMultiObjectDelay: {{ listGameObject: [A, B], delayEachObject: 0.1 }}\n{Pair}",
        $"ShowObjectsWithDelay: {{ targets: [A, B], delay: 0.1 }}\n{Pair}",
        $"HiddenObjectsWithDelay: {{ targets: [A, B], delay: 0.1 }}\n{Pair}",
        $"HiddenStepByStep: {{ listStep: [A, B] }}\n{Pair}",
        $"TeskDev.Game.CheckCountToActive: {{ checkCount: 1, checkingObjs: [A], deActiveCheckingObjs: [B] }}\n{Pair}",

        // Self-hiding, spawning, reparenting and sprite appear
        "TeskDev.AutoDisableWithEvent: { delay: 0.2 }",
        "AutoDisable: { delay: 0.2 }",
        "AutoDisableUnscale: { delay: 0.2 }",
        "AutoRelease: { delay: 0.2 }",
        "AutoReleaseUnscale: { delay: 0.2 }",
        "CreateObject: { delay: 0.1, prefabObject: fx/sparkles }",
        "VekDev.DelayedSetParent: { delaySeconds: 0.1 }",
        $"SetObjectParent: {{ target: A, targeParent: B }}\n{Pair}",
        "AppearObjects: { listSpriteRenderer: [self], appearTime: 0.2 }",
        "DisapearObject: { listSpriteRenderer: [self], dispearTime: 0.2 }",
        "DisapearObjectGroup: { listDisapearGroup: [{ parentGroup: self, duration: 0.2 }] }",

        // Sorting layers and orders
        "ChangeLayer: { delay: 0.2 }",
        "ChangeLayerWithDelay: { targetLayer: Front, delay: 0.2 }",
        "LayerControl: \nLayerCheck: { layerControl: self }",
        "LornDev.RandomSortingOrder: { endIndex: 3 }",
        $"VekDev.SetLayerToTop: {{ listSprite: [A], setOnEnable: true }}\nchildren: [{{ name: A, sprite: food/egg, layer: Front }}]",
        "VekDev.SetOderByTime: ",
        "LornDev.ChangeAllSpriteLayerName: ",
        "LornDev.SortChildren: ",
        "RandomLayer: ",
        "LornDev.CheckChildHaveSameLayer: ",
        "SpriteRendererSortingGizmos: { targetRoot: self }",

        // Bee swarm
        $"VekDev.BeeAnimList: {{ bees: [A, B], hive: self, rallyDefaultTarget: B, startDelayRange: [0, 0.1] }}\n{Pair}",
    ];

    /// <summary>Two children for the rows that switch or move other objects.</summary>
    private const string Pair = "children: [{ name: A }, { name: B, active: false }]";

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
