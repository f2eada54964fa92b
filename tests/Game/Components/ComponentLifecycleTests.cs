using System.Text.RegularExpressions;

namespace Yumvale.Tests;

/// <summary>Every level component, made from content, lives a whole life quietly. One row a component, grouped by family.</summary>
public sealed class ComponentLifecycleTests
{
    public static TheoryData<string> Components => new(Rows);

    private static readonly string[] Rows =
    [
        // Movers, follow-target and sequenced animations, path movers, quick actions
        "ABaseAnim: { playOnAwake: true, playingSortingLayer: Front }",
        "AFollowTargetAnim: { target: Goal, duration: 0.2, playOnAwake: true, playingSortingLayer: Front }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "ARotateToTargetAnim: { target: Goal, duration: 0.2, rotationDuration: 0.1, rotationDelay: 0.1, playOnAwake: true }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "AlongCurve: { isCheck: true, target: Goal }\nTweenPosition: { autoStart: true, targetPosition: [0.5, 0, 0], duration: 0.2 }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "BasketMove: { moveTime: 0.1 }\nTweenPosition: { autoStart: true, targetPosition: [0.5, 0, 0], duration: 0.1, callBack: [BasketMove.ResetPosition] }",
        "FollowPosition: { target: self }",
        "IncreaseScale: { timeScale: 0.1 }\nTweenPosition: { autoStart: true, duration: 0.1, callBack: [IncreaseScale.Increase] }",
        "MoveInAndOut: { isIn: true, target: [1, 0], moveTime: 0.2 }\nTweenPosition: { autoStart: true, duration: 0.1, callBack: [MoveInAndOut.MoveOut, MoveInAndOut.MoveIn(0.2)] }",
        "MoveObjectByDistance: { distance: [0.1, 0, 0] }\nTweenRotation: { autoStart: true }\nTweenPosition: { autoStart: true, duration: 0.1, callBack: [MoveObjectByDistance.MoveObject] }",
        "LornDev.MoveObjectByDistance: { distance: [0.1, 0, 0], isLocalMove: true }\nTweenPosition: { autoStart: true, duration: 0.1, callBack: [MoveObjectByDistance.MoveObject] }",
        "RandomMove: { autoStart: true, size: [1, 1] }",
        "SwapMover: { targetTransform: Goal, useJump: true, duration: 0.2 }\nTweenPosition: { autoStart: true, duration: 0.1, callBack: [SwapMover.Swap] }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "TriggerMoveOnDirection: { target: Hand, range: 1, limitRange: 2 }\nchildren: [{ name: Hand, at: [0.5, 0], TweenPosition: { autoStart: true, targetPosition: [1, 0, 0], duration: 0.2 } }]",
        "TweenJumpToPosition: { duration: 0.2 }",
        "TweenJumpToTarget: { target: Goal, duration: 0.2 }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "TweenObjToPosition: { obj: Goal, autoStart: true, targetPosition: [1, 0, 0], duration: 0.2 }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "TweenPosition: { autoStart: true, targetPosition: [1, 0, 0], duration: 0.2 }",
        "TweenPositionExtra: { autoStart: true, targetPosition: [1, 0, 0], duration: 0.2 }",
        "TweenPositionHasDelay: { autoStart: true, targetPosition: [1, 0, 0], duration: 0.2, delay: 0.1 }",
        "TweenRotation: { autoStart: true }",
        "TweenTargetPosition: { targetPosition: Goal, autoStart: true, duration: 0.2 }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "TweenToTarget: { targetPosition: Goal, autoStart: true, duration: 0.2 }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "VFXMoveObject: { distance: [1, 0, 0], duration: 0.2, loop: 1 }",
        "VFXMoveControl: { listMoveObject: [VFXMoveObject, Goal/VFXMoveObject] }\nVFXMoveObject: { autoStart: false, distance: [1, 0, 0], duration: 0.2 }\nchildren: [{ name: Goal, VFXMoveObject: { autoStart: false, distance: [0, 1, 0], duration: 0.2, delay: 0.1 } }]",
        "AnimJump: { startPosition: self, endPosition: Goal, autoStartAfterMs: 100, hiddenSpriteOnStart: true, jumpTime: 0.2 }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "AnimMove: { autoPlayAfter: 0.1, tapType: MoveInCircle, circleLoop: 2, duration: 0.2 }\nTweenPosition: { autoStart: true, duration: 0.4, callBack: [AnimMove.MoveAndScaleAfter(0.1)] }",
        "AnimPickDrop: { duration: 0.2 }",
        "AnimScale: { scalePlus: [0.2, 0.2, 0] }\nTweenPosition: { autoStart: true, duration: 0.1, callBack: [AnimScale.ScalePlusAfter(0.1), AnimScale.ResetAfter(0.3)] }",
        "MoveAndScaleGoto: { targetTransform: Goal, autoGoto: 1, duration: 0.2 }\nTweenPosition: { autoStart: true, duration: 0.3, callBack: [MoveAndScaleGoto.AnimateToInitialState(0.1)] }\nchildren: [{ name: Goal, at: [1, 0.5], rotate: 90, scale: 0.5 }]",
        "MyDOPath: { duration: 0.2 }",
        "SpawnMoveThenParent: { travelTime: 0.2 }",
        "SpawnOnTweenPath: ",
        "QuickAnimator: ",
        "QuickCollider2D: ",
        "QuickTween: ",
        "TweenAnimationFunction: ",
        // Random placement, fades and colour, frame animation
        "ChangeObjectsPosition: { radiusX: 1, radiusY: 1 }",
        "ChangeObjectPosition: { isChangeRotation: true }",
        "RandomChangePositionAndLayer: { sortingOrderMax: 3 }",
        "RandomRepositioner: { intervalMin: 0.1, intervalMax: 0.2, cooldown: 0.1 }",
        "AnimFade: { timeFade: 0.2 }",
        "ColorTransitionController: ",
        "DisapearObjectToTarget: { dispearTime: 0.2 }",
        "FadeAndMove: { moveBy: [1, 0, 0], moveDuration: 0.2, fadeDuration: 0.2 }",
        "ChangeFrame: { isLoop: true }",
        "ChangeFrameLoopEnd: ",
        "ChangeFramePlus: ",
        // Fall-in, intro and outro, drop-ins, stretch drops
        "SoftBodyFall: { durationFall: 0.2, durationSoft: 0.2 }",
        "ObjectFall: { durationFall: 0.2, durationSoft: 0.2 }",
        "SoftBodyFallVekDev: ",
        "StartAction: ",
        "AnimIntroOutro: { playOnStart: true, introDuration: 0.2, outroDuration: 0.2 }",
        "AnimIntroRoll: { playOnEnable: true, introDuration: 0.2 }",
        "DropFood: ",
        "DropFoodElement: ",
        "DropObjectQueue: ",
        "IntroDrop: { time: 0.2 }",
        "FlourDrop: { dropDuration: 0.2, settleDuration: 0.1 }",
        "VFXDropSoft: { dropDuration: 0.1, settleDuration: 0.1, squashDuration: 0.1 }",
        // Counters, timers, event lists, contacts, tap extensions, progress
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

        // Sprite shader effects
        "VFX_Wave: { allwayUpdate: true }",
        "VFX_Shake: { allwayUpdate: true }",
        "VFX_TwistUV: { allwayUpdate: true }",
        "VFX_Warp: { allwayUpdate: true }",
        "VFX_HandDraw: { allwayUpdate: true }",
        "VFX_FillCut: { duration: 0.2 }",
        "VFX_FillSprite: { duration: 0.2 }",
        "VekDev.SpriteShaderControl: { timeFade: 0.2 }",

        // Rotation gestures
        "RotationObjectByDrag: { rotationSpeed: 90 }",
        "VekDev.CallEventsByRotation: { callAction: true, rotationSpeed: 90 }",
        "LornDev.RotationByDrag: { isLimit: true }",

        // Fades and progress bars, their last members
        "SetAlpha: ",
        "LornDev.ProgressDragRotation: ",
        "ProgressChangeFrame: ",

        // Drag movers and hold gesture
        "LornDev.DragToMove: { content: self, isLimit: true, leftLimit: 1, rightLimit: 1 }",
        "LornDev.MoveByDrag: ",
        "TeskDev.Game.ADragAble: ",
        "TeskDev.Game.HoldingAnimator: { requireTime: 0.1, targetCol: self }",
        "ReleaseDragMoveToTarget: ",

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
        "LayerCheck: ",

        // Bee swarm
        $"VekDev.BeeAnimList: {{ bees: [A, B], hive: self, rallyDefaultTarget: B, startDelayRange: [0, 0.1] }}\n{Pair}",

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
        "XaoTransformation: { target: self, threshold: 1 }",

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

    /// <summary>Once its work is done, or while it only waits or loops, a component allocates nothing per frame.</summary>
    [Theory]
    [MemberData(nameof(Components))]
    public void IdleItAllocatesNothing(string component)
    {
        // A swarm never idles: every bee plans a new flight after each rest.
        if (component.Contains("BeeAnimList"))
            return;

        using var run = new TestRun();
        Template.Parse($"""
            name: Thing
            CircleCollider: {"{ radius: 0.5 }"}
            SpriteRenderer:
            {component}
            """).Instantiate();
        run.Seconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Each component class of the library has a row above, so a new one cannot slip by untried.</summary>
    [Fact]
    public void EveryComponentOfTheLibraryHasARow()
    {
        var rows = Rows.SelectMany(row => Regex.Matches(row, @"(?m)^([\w.]+):").Select(key => key.Groups[1].Value.Split('.')[^1])).ToHashSet();
        var missing = LibraryComponents().Where(name => !rows.Contains(name)).Order().ToList();

        Assert.True(missing.Count == 0, "Without a row: " + string.Join(", ", missing));
    }

    private static IEnumerable<string> LibraryComponents()
    {
        var game = typeof(Level).Assembly;
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Yumvale.slnx")))
            folder = folder.Parent!;
        var declared = Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "Game", "Components"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\bclass\s+(\w+)").Cast<Match>().Select(match => match.Groups[1].Value))
            .ToHashSet();
        return game.GetTypes()
            .Where(type => declared.Contains(type.Name) && !type.IsAbstract && !type.IsGenericTypeDefinition && typeof(Component).IsAssignableFrom(type))
            .Select(type => type.Name)
            .Distinct();
    }
}
