/*
 * Runs level components through their life from content text and checks that they stay quiet, stay
 * allocation-free and are all covered. Two theories read the same rows: one parses a row into an
 * object, then waits, hides, shows, taps and destroys it, and fails on a logged failure; the other
 * lets the object settle and measures managed memory over sixty frames. A separate fact takes the
 * keys out of the row text and compares them with the component classes found by scanning the
 * source folder and reflecting over the game assembly. The rows are the only state shared between
 * the tests, and they are only read.
 */
using System.Text.RegularExpressions;

namespace Yumvale.Tests;

/// <summary>Every level component, made from content, lives a whole life quietly. One row a component, grouped by family.</summary>
public sealed class ComponentLifecycleTests
{
    /// <summary>
    /// Both theories name this property in MemberData, so one new row adds a case to each of them.
    /// The cases are plain strings rather than built objects, which lets the test runner list and
    /// rerun every row on its own, and leaves the building to the test body, inside its own
    /// TestRun.
    /// </summary>
    public static TheoryData<string> Components => new(Rows);

    /// <summary>
    /// A row is pasted as it stands below the lines of the test template, so its keys must start at
    /// column zero, one component a line, with children as a further line. Rows that need an
    /// outside push carry a helper whose event list names the method to call: FillingPart has a
    /// CallEvent with delay 0.1 that names SetAnimationNextPart. Times are kept to fractions of a
    /// second so that the work falls inside the short waits of the tests. Interpolated rows, marked
    /// with a dollar sign, must double their literal braces; the plain ones must not.
    /// </summary>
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
        $"MyDOPath: {{ Positions: [A, B], duration: 0.2 }}\n{Pair}",
        "SpawnMoveThenParent: { travelTime: 0.2 }",
        "SpawnOnTweenPath: ",
        "QuickAnimator: ",
        "QuickCollider2D: ",
        "QuickTween: ",
        "TweenAnimationFunction: { myAnim: self }\nMotion: { kind: Move, by: [0.1, 0, 0], seconds: 10 }",
        // Random placement, fades and colour, frame animation
        "ChangeObjectsPosition: { radiusX: 1, radiusY: 1 }",
        "ChangeObjectPosition: { isChangeRotation: true }",
        "RandomChangePositionAndLayer: { sortingOrderMax: 3 }",
        $"RandomRepositioner: {{ targets: [A, B], intervalMin: 0.1, intervalMax: 0.2, cooldown: 0.1 }}\n{Pair}",
        "AnimFade: { timeFade: 0.2 }",
        "ColorTransitionController: ",
        "DisapearObjectToTarget: { listSpriteRenderer: self, dispearTime: 0.2 }",
        "FadeAndMove: { moveBy: [1, 0, 0], moveDuration: 0.2, fadeDuration: 0.2, playOnStart: true }",
        $"ChangeFrame: {{ isLoop: true, listFrame: [A, B] }}\n{Pair}",
        $"ChangeFrameLoopEnd: {{ listFrame: A, listFrameLoopEnd: B }}\n{Pair}",
        $"ChangeFramePlus: {{ listFrame: [A, B], duration: 0.3 }}\n{Pair}",
        // Fall-in, intro and outro, drop-ins, stretch drops
        "SoftBodyFall: { durationFall: 0.2, durationSoft: 0.2 }",
        "ObjectFall: { durationFall: 0.2, durationSoft: 0.2 }",
        $"SoftBodyFallVekDev: {{ dropDestination: A, changeLayerOnDrop: 5, animJump: true, enableDrop: [B], disableComplete: [A] }}\n{Pair}",
        $"StartAction: {{ startPositionObj: A, hideStartPositionObj: true, dropDestination: B, changeLayerOnStart: 10, startScale: [0, 0, 0], animRotation: true, enableComplete: [B] }}\n{Pair}",
        "AnimIntroOutro: { playOnStart: true, introDuration: 0.2, outroDuration: 0.2 }",
        "AnimIntroRoll: { playOnEnable: true, introDuration: 0.2 }",
        $"DropFood: \n{Pair}",
        $"LornDev.DropFood: \n{Pair}",
        "DropFoodElement: ",
        $"DropObjectQueue: {{ listObject: [B, A] }}\nTweenPosition: {{ autoStart: true, duration: 0.1, callBack: [DropObjectQueue.Drop] }}\n{Pair}",
        "IntroDrop: { time: 0.2 }",
        "FlourDrop: { dropDuration: 0.2, settleDuration: 0.1 }",
        "VFXDropSoft: { dropDuration: 0.1, settleDuration: 0.1, squashDuration: 0.1 }",
        // Counters, timers, event lists, contacts, tap extensions, progress
        $"CheckCompleteNumStep: {{ numStep: 1, listStepListen: [Step], callBackEvent: [A.Hide], callBackCountDone: [B.Show] }}\n{Staged}",
        $"VekDev.CheckCompleteNumStepWithTime: {{ numStep: 1, delay: 100, listStepListen: [Step], callBackEvent: [A.Hide] }}\n{Staged}",
        $"LornDev.NumberCount: {{ target: 1, callBack: [B.Show] }}\nCallEvent: {{ delay: 0.1, callOnEnable: true, eventEnabel: [NumberCount.Increase, NumberCount.Increase] }}\n{Pair}",
        "VekDev.NumberStep: { numberTotal: 2, textTotal: Total, textStep: Current, timeFade: 0.2 }\nCallEvent: { delay: 0.1, callOnEnable: true, eventEnabel: [NumberStep.NextStep] }"
            + "\nchildren: [{ name: Total, label: \"2\" }, { name: Current, label: \"0\" }]",
        $"EnableEvent: {{ handleTime: 0.1, OnStartEvent: [A.Hide], OnDoneEvent: [B.Show] }}\n{Pair}",
        $"DisableEvent: {{ OnStartEvent: [B.Show] }}\n{Pair}",
        $"VekDev.CountdownToEvent: {{ startSeconds: 0.2, onCountdownFinished: [A.Hide] }}\n{Pair}",
        $"CountdownTimer: {{ delay: 0.2, useUnscaledTime: true, onCompleted: [A.Hide] }}\n{Pair}",
        $"CallEvent: {{ delay: 0.1, callOnEnable: true, eventEnabel: [B.Show] }}\n{Pair}",
        $"CallEventLoop: {{ intenval: 0.1, callOnEnable: true, eventEnable: [A.SetActive(true)] }}\n{Pair}",
        $"VekDev.CallEventWithTimeLine: {{ callOnEnable: true, listTime: [0.1, 0.2], listEventEnable: [[A.Hide], [B.Show]] }}\n{Pair}",
        $"CountTimeHandle: {{ checkTime: 0.1, callBack: [B.Show] }}\nCallEventLoop: {{ intenval: 0.1, callOnEnable: true, eventEnable: [CountTimeHandle.Check] }}\n{Pair}",
        $"LornDev.CountTimer: {{ timer: 0.2, interval: 0.05, isCount: true, OnChange: [A.SetActive(true)], OnComplete: [B.Show] }}\n{Pair}",
        "LornDev.TimeCounter: { timer: 0.2, isPause: false, hasProgress: true, progressImg: Bar }\nchildren: [{ name: Bar, picture: icons/star }]",
        "LornDev.ListenCountTimer: { listener: self, handleType: ShaderFadeIn }\nLornDev.TimeCounter: { timer: 0.2, isPause: false }",
        $"VekDev.CallEventsStep: {{ autoCallAfter: 0.1, listStepEvents: [[A.Hide], [B.Show]] }}\n{Pair}",
        $"AutoChangeStep: {{ timeInterval: 0.05, listStep: [A, B] }}\n{Pair}",
        $"LornDev.ChangeStepCustom: {{ limitStep: true, listStep: [A, B] }}\nCallEventLoop: {{ intenval: 0.1, callOnEnable: true, eventEnable: [ChangeStepCustom.Change] }}\n{Pair}",
        $"FillingPart: \nCallEvent: {{ delay: 0.1, callOnEnable: true, eventEnabel: [FillingPart.SetAnimationNextPart] }}\n{Animated}",
        $"AnimationCallbackEvent: \nCallEvent: {{ delay: 0.1, callOnEnable: true, eventEnabel: [AnimationCallbackEvent.PauseAnimation, AnimationCallbackEvent.ResetAnimation] }}\n{Animated}",
        $"VekDev.CheckTrigger: {{ targetTrigger: Egg, delayTime: 0.1, handleStartCallBack: [A.Hide], handleStopCallBack: [B.Show] }}\n{Guests}",
        $"VekDev.CheckSameObjectByCollider: {{ validObjects: [Egg], onMatched: [A.Hide] }}\n{Guests}",
        $"LornDev.TriggerMultiple: {{ listTriggerObject: [{{ startObject: Egg, startEvent: [B.Show] }}] }}\n{Guests}",
        "VekDev.RecoveryCollider2D: { autoRecoveryTimeMs: 100 }",
        $"DetectClickMultiple: {{ handleClickList: [[A.Hide], [B.Show]] }}\n{Pair}",
        "VekDev.DetectClickPlus: ",
        "VekDev.DetectSwipePlus: { checkUp: true }",
        "InputTrailEffect: \nTrailRenderer: ",
        $"MatchFireInput: {{ target: B }}\n{Pair}",
        "ProgressDragMove: { dragAble: self, progressImg: Bar, callBackEachUpdate: [Bar.Show] }\nDragAble: { targetDistance: 0.5, listReachTargetDistanceEvent: [{ target: 2 }] }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressDragMove.UpdateProgress] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "LornDev.ProgressDragMove: { dragAble: self, progressImg: Bar }\nDragAble: { targetDistance: 0.5 }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressDragMove.UpdateProgress] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "ProgressTriggerMovement: { triggerMovementTracker: self, progressImg: Bar }\nTriggerMovementTracker: { totalDistanceRequired: 2 }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressTriggerMovement.UpdateProgress] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "ProgressTriggerTime: { checkTimeTrigger: self, progressImg: Bar }\nCheckTimeTrigger: { targetDuration: 0.3 }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "LornDev.ProgressTimer: { timer: 0.2, progressImg: Bar }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "ProgressCookingTime: { duration: 0.2, progressImg: Bar, onCompleteEvent: [Bar.Hide] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "VekDev.ProgressTimeStep: { durationTotal: 0.2, progressImg: Bar, onCompleteStep: [ProgressTimeStep.NextProgressFill(0.5)] }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressTimeStep.NextProgressFillForm0(0.5)] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "CookingProgress: { totalTime: 1, doneEvent: [self.Hide] }",
        "VekDev.AutoProgressInTime: { duration: 0.2, progressImage: Bar }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "LornDev.ListenDragProgress: { listener: self, handleType: ProgressToScaleUp }\nLornDev.ProgressDragMove: { dragAble: self }\nDragAble: { targetDistance: 0.5 }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressDragMove.UpdateProgress] }",
        "LornDev.ListenFillAmount: { fillAmountImage: Bar, handleType: FadeIn }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "LornDev.ListenImageFillValue: { image: Bar, spriteRenderer: self, isFadeIn: false }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "LornDev.ListenPainting: { progressPainting: self, listTarget: [{ target: 50, callBack: [Bar.Hide] }] }\nProgressPainting: { progressImg: Bar }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressPainting.UpdateProgress(60)] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "LornDev.SpriteProgress: { spriteRenderer: self, ProgressPainting: self }\nProgressPainting: { progressImg: Bar }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressPainting.UpdateProgress(1)] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "VekDev.ListenPaintProgress: { spriteRenderer: self }\nsprite: food/tomato\nPaintableSprite: { activateOnStart: true }",
        "SpriteFillAmount: ",

        // Sprite shader effects
        "VFX_Wave: { allwayUpdate: true }\nsprite: food/tomato\nchildren: [{ name: Effects, VFXController: { waveMaterial: wave } }]",
        "VFX_Shake: { allwayUpdate: true }\nsprite: food/tomato\nchildren: [{ name: Effects, VFXController: { shakeMaterial: shake } }]",
        "VFX_TwistUV: { allwayUpdate: true }",
        "VFX_Warp: { allwayUpdate: true }\nsprite: food/tomato\nchildren: [{ name: Effects, VFXController: { warpMaterial: warp } }]",
        "VFX_HandDraw: { allwayUpdate: true }\nsprite: food/tomato\nchildren: [{ name: Effects, VFXController: { handDrawMaterial: hand-drawn } }]",
        "VFX_FillCut: { duration: 0.2 }\nsprite: food/tomato\nchildren: [{ name: Effects, VFXController: { fillUpMaterial: fill-up } }]",
        "VFX_FillSprite: { duration: 0.6 }\nsprite: food/tomato\nchildren: [{ name: Effects, VFXController: { fillUpMaterial: fill-up } }]",
        "VekDev.SpriteShaderControl: { timeFade: 0.2 }\nsprite: food/tomato\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [SpriteShaderControl.SetFadeAmount1InMsAfter(0.1)] }",

        // Rotation gestures
        "RotationObjectByDrag: { rotationSpeed: 90, center: self, targetCyrcle: 1 }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [RotationObjectByDrag.StartRotaion] }",
        "VekDev.CallEventsByRotation: { callAction: true, rotationSpeed: 90, center: self }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [CallEventsByRotation.StartRotation] }",
        "LornDev.RotationByDrag: { isLimit: true }",

        // Fades and progress bars, their last members
        "SetAlpha: ",
        "LornDev.ProgressDragRotation: { rotationObjectByDrag: self, progressImg: Bar }\nRotationObjectByDrag: { rotationSpeed: 90 }\nCallEvent: { callOnEnable: true, delay: 0.1, eventEnabel: [ProgressDragRotation.UpdateProgress] }\nchildren: [{ name: Bar, picture: ui/button-green }]",
        "ProgressChangeFrame: { changeFrame: self, progressImg: Bar }\nChangeFrame: { duration: 1, listFrame: [Bar, B] }\nchildren: [{ name: Bar, picture: ui/button-green }, { name: B, active: false }]",

        // Drag movers and hold gesture
        "LornDev.DragToMove: { content: self, isLimit: true, leftLimit: 1, rightLimit: 1 }",
        "LornDev.MoveByDrag: { target: Goal }\nchildren: [{ name: Goal, at: [1, 0], DragAble: , TweenPosition: { autoStart: true, targetPosition: [2, 0, 0], duration: 0.2, callBack: [parent/MoveByDrag.HandleWhenTargetChangeDirection] } }]",
        "TeskDev.Game.ADragAble: \nchildren: [{ name: Drags, DragObjectController: }]",
        "TeskDev.Game.HoldingAnimator: { requireTime: 0.1, targetCol: self, animator: self }\nAnimator: ",
        "ReleaseDragMoveToTarget: \nchildren: [{ name: Drags, DragObjectController: }]",

        // Activation lists
        $"VekDev.SetActiveObject: {{ enableObjects: [A], disableObjects: [B], delayTimeMs: 100 }}\n{Pair}",
        $"VekDev.SetActiveAll: {{ gameObjects: [A, B] }}\n{Pair}",
        $"VekDev.SetActiveListObject: {{ listObjects: [A, B] }}\n{Pair}",
        $"VekDev.RandomEnable: {{ listObjects: [A, B] }}\n{Pair}",
        $"LornDev.RandomActive: {{ listObject: [A, B], autoActive: true, maxRangeCount: 0.1 }}\n{Pair}",
        $"RadomShowingObject: {{ lisGameObject: [A, B], intervalMin: 0, intervalMax: 0 }}\n{Pair}",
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
        $"LornDev.IngredientSelectionManager: {{ isLimit: true, limit: 3, isUsingCountObject: true, listCountObject: [A, B] }}\n{Pair}",
        "LornDev.IngredientItem: { type: Egg, isInitWhenStart: true }\nLornDev.IngredientSelectionManager: ",
        $"LornDev.IngredientSelectionManager: \nLornDev.IngredientInit: {{ ingredientManager: self, spawnPoints: [A], ingredientsInit: [A, B] }}\n{Pair}",

        // Finger cutting
        "FingerCutting: { fingerTransform: Finger, line: Guide, targetPacks: [{ targetColliders: [self] }] }\n"
            + "children: [{ name: Finger, sprite: food/tomato }, { name: Guide, LineRenderer: }]",

        // Tool animations
        "SlashAnimation: { duration: 0.2, rotateValue: 90, slashValue: 30, rotatePosition: Turn, targetPosition: Turn }\n"
            + "children: [{ name: Turn, at: [50, 50] }]",
        "LornDev.CutAnim: { leftOfScissor: Left, rightOfScissor: Right, cutRotate: 20 }\n"
            + "children: [{ name: Left }, { name: Right }]",
        "ScoopAnimation: { rotateTarget: self, moveTarget: self, finalTarget: self }",
        "PeelAnim: { root: self, dragAble: Skin, peelThreshold: 1, framePerDistant: [Peel1, Peel2] }\n"
            + "children: [{ name: Peel, each: 2 }, { name: Skin, at: [1.5, 0.5], DragAble: }]",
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

        // Dumpling kinds
        "SoftBodyFallCustom: { durationFall: 0.2, durationSoft: 0.1, startPosition: [0, 1, 0], OnComplete: [SoftBodyFallCustom.Reset] }",
    ];

    /// <summary>Two children for the rows that switch or move other objects.</summary>
    private const string Pair = "children: [{ name: A }, { name: B, active: false }]";

    /// <summary>The pair, with a one-time step that is taken once its object is shown.</summary>
    private const string Staged = "children: [{ name: A }, { name: B, active: false }, "
        + "{ name: Step, StepHandle: { handleTime: 0.1 }, CallEvent: { delay: 0.1, callOnEnable: true, eventEnabel: [StepHandle.InvokeHandle] } }]";

    /// <summary>The pair, with an object that comes into contact at once.</summary>
    private const string Guests = "children: [{ name: A }, { name: B, active: false }, { name: Egg, CircleCollider: { radius: 0.2 } }]";

    /// <summary>An animator with a default state and a second one chosen by its "Part" number.</summary>
    private const string Animated = "Animator: { states: { Idle: { loop: true }, Full: { length: 0.2 } } }";

    /// <summary>
    /// Takes one object through two enabled spells with a hidden spell between them, then destroys
    /// it while work may still be pending. Nothing is asserted about what the component does, only
    /// that no line logged along the way is a failure; an exception that reaches the test fails it
    /// as well. The spells last 0.5, 0.2 and 0.5 seconds, so a row with a longer motion, such as
    /// the ten-second Motion beside TweenAnimationFunction, is cut off by both the hiding and the
    /// destruction.
    /// </summary>
    [Theory]
    [MemberData(nameof(Components))]
    public void MadeFromContentItGoesThroughEnableFramesDisableAndDestruction(string component)
    {
        // Has to stay open until the assertion has read its lines; the using declaration disposes
        // it at the end of the method, also when the test fails.
        using var run = new TestRun();
        // The raw string drops the indentation of its closing quotes, which puts name,
        // CircleCollider and SpriteRenderer at column zero, level with the later lines of a
        // multi-line row. A single brace opens an interpolation here, so the braces of the radius
        // are passed in as a string literal. The collider and the renderer come before the row,
        // giving components that work on a sprite or on touches something to work with without
        // each row repeating them.
        var template = Template.Parse($"""
            name: Thing
            CircleCollider: {"{ radius: 0.5 }"}
            SpriteRenderer:
            {component}
            """);
        var thing = template.Instantiate();
        // Half a second outlasts the short delays in the rows, also where two are chained: the
        // AnimScale row has a tween of 0.1 seconds and a ResetAfter(0.3), 0.4 together. Shorten
        // this and the later callbacks of such rows would no longer run before the object is
        // hidden.
        run.Seconds(0.5f);
        // Disables the component while loops and long motions are still under way, so that its
        // disable path has something to stop.
        thing.Hide();
        // Time goes on while the object is hidden, so a timer or motion that was started earlier
        // and outlives the disabling comes due here, where a failure it causes is still logged.
        run.Seconds(0.2f);
        // The second enabling finds the fields as the first spell left them, with lists already
        // filled and steps already taken, which a freshly made object would not show.
        thing.Show();
        // The tap takes a screen point, hence the conversion of the world origin. Thing is given
        // no position of its own, so its circle of radius 0.5 lies around that point unless the
        // row has moved it away. Tap reactions such as those in the AnimTap and
        // DetectClickMultiple rows get their input from this line; for the other rows it is one
        // more event to live through.
        run.Tap(Camera.Main.WorldToScreen(Vector2.Zero));
        // Gives the second spell as long as the first, so restarted delays and whatever the tap
        // set off can play out.
        run.Seconds(0.5f);
        // Destroys the object while it is shown, with no hiding first, so disabling and
        // destruction follow straight on each other.
        thing.DestroyNow();
        // Callbacks that were already scheduled can still come due after their owner is gone. The
        // wait is longer than the 0.1 and 0.2 seconds that most delays in the rows use, and
        // without it such a late callback would fall after the assertion and go unseen.
        run.Seconds(0.3f);

        // Looks at the whole run at once, from parsing to the time after destruction. Ordinary log
        // lines are allowed; one line marked as a failure is enough to fail the row, and the
        // assertion message shows which line it was.
        Assert.DoesNotContain(run.Lines, line => line.IsFailure);
    }

    /// <summary>Once its work is done, or while it only waits or loops, a component allocates nothing per frame.</summary>
    [Theory]
    [MemberData(nameof(Components))]
    public void IdleItAllocatesNothing(string component)
    {
        using var run = new TestRun();
        // The object is not kept in a variable because the test never touches it again: no hiding,
        // no tap, only frames passing. What is measured later is therefore the component's own
        // running cost and not the cost of an event from outside.
        Template.Parse($"""
            name: Thing
            CircleCollider: {"{ radius: 0.5 }"}
            SpriteRenderer:
            {component}
            """).Instantiate();
        // Three seconds carry the short one-shot rows past their end and get first-time costs,
        // such as compiling methods and growing lists, out of the way before the measurement. Rows
        // that loop, or that run longer, like the ten-second Motion, are still active afterwards,
        // so their running frames are what gets measured. A new row with a one-shot time above
        // three seconds would have its finish fall at or after the measured stretch.
        run.Seconds(3);

        // The counter only ever grows and counts managed bytes allocated by this thread, so a
        // garbage collection in between cannot hide an allocation, and tests running on other
        // threads do not add to it. Nothing but the frames may stand between this reading and the
        // next, or its allocations would be charged to the component.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Sixty frames rather than one, so that work done only every few frames is caught too, for
        // example a loop with an interval of 0.1 seconds.
        run.Frames(60);

        // The second reading is taken while the arguments are evaluated, before the assertion can
        // allocate anything itself. The expected value is exactly zero with no tolerance: a single
        // small object or boxed value in one of the sixty frames fails the row.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Each component class of the library has a row above, so a new one cannot slip by untried.</summary>
    [Fact]
    public void EveryComponentOfTheLibraryHasARow()
    {
        // The multiline option lets the pattern match at the start of every line of a row, so
        // helpers on their own line count as covered too, while keys nested inside braces or
        // children do not. Only the part after the last dot is kept. The ProgressTriggerTime row
        // thus yields ProgressTriggerTime, CheckTimeTrigger and children, and LornDev.CutAnim
        // yields CutAnim. Names are compared without their namespace, so one row answers for every
        // class that shares its simple name. A key moved away from the start of its line would
        // drop out of this set.
        var rows = Rows.SelectMany(row => Regex.Matches(row, @"(?m)^([\w.]+):").Select(key => key.Groups[1].Value.Split('.')[^1])).ToHashSet();
        // The comparison goes one way only: a class without a key is reported, a key without a
        // class is not. Keys such as children and sprite may therefore sit in the set without
        // harm. Sorting keeps the message the same from run to run, as reflection promises no
        // order.
        var missing = LibraryComponents().Where(name => !rows.Contains(name)).Order().ToList();

        // A condition with its own message is used so that a failure lists all missing names
        // together and the rows can be added in one go.
        Assert.True(missing.Count == 0, "Without a row: " + string.Join(", ", missing));
    }

    /// <summary>
    /// Finds the components that need a row by crossing two sources: the source files tell which
    /// class names are declared in the Components folder, and reflection tells which of those are
    /// real, usable component types. Neither is enough alone, since the assembly does not record
    /// folders and the text does not show whether a class derives from Component through another
    /// one.
    /// </summary>
    private static IEnumerable<string> LibraryComponents()
    {
        // Level serves only as a handle on the game assembly; any other type from that assembly
        // would do.
        var game = typeof(Level).Assembly;
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output folder until it reaches the one that holds Yumvale.slnx, so
        // the depth of the output path does not matter. The tests must run from somewhere below
        // the solution folder, with the sources present beside the solution file; renaming the
        // solution means changing the name here as well.
        while (!File.Exists(Path.Combine(folder.FullName, "Yumvale.slnx")))
            folder = folder.Parent!;
        // Reads every source file under Components, subfolders included, and keeps the word that
        // follows each class keyword. The pattern knows nothing of comments or strings, so a
        // phrase like "class that" in a comment puts "that" into the set; this does no harm,
        // because a name counts only if a type of that name exists as well. A new component placed
        // outside this folder is not asked for a row.
        var declared = Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "Game", "Components"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\bclass\s+(\w+)").Cast<Match>().Select(match => match.Groups[1].Value))
            .ToHashSet();
        // Abstract classes and open generic ones are left out because content cannot create an
        // instance of them, and helper classes declared in the same files fall away because they
        // do not derive from Component. Names are made distinct because the library has classes
        // that differ only by namespace: the rows hold both MoveObjectByDistance and
        // LornDev.MoveObjectByDistance, which become one name here, just as they do on the side of
        // the rows.
        return game.GetTypes()
            .Where(type => declared.Contains(type.Name) && !type.IsAbstract && !type.IsGenericTypeDefinition && typeof(Component).IsAssignableFrom(type))
            .Select(type => type.Name)
            .Distinct();
    }
}
