/*
 * Plays drags through simulated pointer input and checks what the draggable objects and their
 * targets do. Each test builds a level controller, a drag controller and a few objects with
 * colliders, then runs a frame before the first press so that everything has started. A press
 * picks the object under the pointer, moves carry it, and a StepHandle it reaches becomes invoked.
 * Positions are given in world units and turned into screen points by ScreenOf.
 */
namespace Yumvale.Tests;

public sealed class DragTests
{
    [Fact]
    public void AnObjectThatDropsOnTouchDropsOnlyItselfAndOnlyWhileHeld()
    {
        using var run = new TestRun();
        // No level is loaded, and the target of 5 lies above the two steps that a test completes
        // at most.
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = 5;
        });
        new SceneObject("Drag").Add<DragObjectController>();
        var pan = Target("Pan", new Vector2(0, 2));
        // The lid starts exactly on its target, so a check that ignored whether it is held would
        // drop it at once.
        var lid = Draggable("Lid", new Vector2(0, 2), lid =>
        {
            lid.handleWhileDrag = true;
            lid.listSpecialHandleObject = [pan];
        });
        var spoon = Draggable("Spoon", new Vector2(1.5f, 0), _ => { });
        run.Frames();

        // The lid rests on its target: the spoon is held through its whole drag all the same.
        var held = new List<bool>();
        // Six samples take the finger from y = 0 to y = -1 in steps of 0.2, and the spoon must be
        // held at each.
        for (var i = 0; i <= 5; i++)
        {
            run.Point(ScreenOf(new Vector2(1.5f, -0.2f * i)), down: true);
            held.Add(spoon.isDraging);
        }

        Assert.All(held, Assert.True);
        Assert.Equal(-1, spoon.Owner.Position.Y, 3);
        run.Point(ScreenOf(new Vector2(1.5f, -1)), down: false);
        // Letting go of the spoon must not set off the lid, which still lies on the pan.
        Assert.Equal((false, true), (pan.isInvoked, lid.Owner.IsActiveSelf));

        // Held, the lid drops the moment it is over its target, before the finger is lifted.
        run.Point(ScreenOf(new Vector2(0, 2)), down: true);
        run.Frames(2);
        Assert.Equal((true, false), (pan.isInvoked, lid.Owner.IsActiveSelf));
        run.Point(ScreenOf(new Vector2(0, 2)), down: false);
    }

    [Fact]
    public void AnItemStartsOnlyWhenSwipedUpSpendsAMovePerDragAndGoesOnceItsStepsAreDone()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = 5;
        });
        new SceneObject("Drag").Add<DragObjectController>();
        var energy = new SceneObject("Energy").Add<EnergyController>();
        var bowl = Target("Bowl", new Vector2(0, 2));
        var pot = Target("Pot", new Vector2(1.5f, 2));
        var egg = Draggable("Egg", Vector2.Zero, egg =>
        {
            // With this flag off the egg works through listStepHandle and leaves only after both
            // steps, not after the first.
            egg.specialHandleObject = false;
            egg.listStepHandle = [bowl, pot];
        });
        var failures = 0;
        egg.faildEvent.Add(() => failures++);
        run.Frames();
        energy.RegisterEnergy(10);

        // A sideways swipe is refused: it counts as a failure, never starts the drag and leaves
        // the energy at 10.
        run.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(1, 0)));
        Assert.Equal((false, 1, 10), (egg.isDraging, failures, energy.totalEnergy));

        // The drag upwards costs 1 of the 10 moves. The bowl is done, but the egg stays because
        // the pot is still open.
        run.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(0, 2)));
        run.Frames();
        Assert.Equal((true, false, true, 9), (bowl.isInvoked, pot.isInvoked, egg.Owner.IsActiveSelf, energy.totalEnergy));

        // The press lands at the origin again, so the egg must have returned there after the bowl.
        // The slanted path still counts as upwards, and the energy falls to 8.
        run.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(1.5f, 2)));
        Assert.Equal((true, false, 8, 1), (pot.isInvoked, egg.Owner.IsActiveSelf, energy.totalEnergy, failures));
    }

    [Fact]
    public void ADisabledDraggableStaysPutAndLeavesThePressToWhatLiesBelow()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = 5;
        });
        var drags = new SceneObject("Drag").Add<DragObjectController>();
        // Only the component is disabled. The collider stays under the pointer, so the press has
        // to be turned down by the drag code.
        var bowl = Draggable("Bowl", Vector2.Zero, bowl => bowl.Enabled = false);
        run.Frames();

        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(0, 1)), down: true);
        // isMouseDown stays false as well, so the controller has not claimed the press.
        Assert.Equal((false, 0f), (drags.isMouseDown, bowl.Owner.Position.Y));
        run.Point(ScreenOf(new Vector2(0, 1)), down: false);

        // The same press on the same spot now takes hold, so it was the disabled state that
        // prevented it before.
        bowl.Enabled = true;
        run.Point(ScreenOf(Vector2.Zero), down: true);
        Assert.Same(bowl, drags.GetDragObject());
        run.Point(ScreenOf(Vector2.Zero), down: false);
    }

    private static StepHandle Target(string name, Vector2 at)
    {
        var step = new SceneObject(name).Add<StepHandle>(step => step.type = StepHandleType.IncreaseProgress);
        step.Owner.Position = new Vector3(at, 0);
        step.Owner.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        return step;
    }

    /// <summary>
    /// The set-up action runs as part of adding the component, so flags and step lists are in place
    /// before the first frame.
    /// </summary>
    private static DragAble Draggable(string name, Vector2 at, Action<DragAble> setUp)
    {
        var item = new SceneObject(name) { Position = new Vector3(at, 0) };
        item.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        return item.Add(setUp);
    }

    /// <summary>
    /// Converting through the main camera keeps the presses on the objects whatever the view size.
    /// </summary>
    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);
}
