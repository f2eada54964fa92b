/*
 * Checks which presses reach objects on the stage when interface lies over them. Popup builds one
 * kind of cover from template text, OnStage places a round target with the component under test,
 * and ScreenOf turns a world point into the screen point that the simulated pointer needs. The
 * tests count callbacks for taps, swipes and drags under each cover, for an item that is itself
 * part of the interface, and for a swipe that merely ends over a banner.
 */
namespace Yumvale.Tests;

/// <summary>A touch that begins on the interface over the stage belongs to the interface alone.</summary>
public sealed class PopupOverStageTests
{
    /// <summary>
    /// Popup and WorldCanvas both block the pointer but differ in their canvas; SeeThroughPopup
    /// differs from Popup in blocksPointer alone, and HiddenPopup is hidden after it is built.
    /// </summary>
    public enum Cover
    {
        None,
        Popup,
        SeeThroughPopup,
        HiddenPopup,
        WorldCanvas,
    }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.Popup, false)]
    [InlineData(Cover.SeeThroughPopup, true)]
    [InlineData(Cover.HiddenPopup, true)]
    [InlineData(Cover.WorldCanvas, true)]
    public void ATapASwipeAndADragReachTheStageOnlyWhenNoPopupTakesThePress(Cover cover, bool reaches)
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var drags = new SceneObject("Drag").Add<DragObjectController>();
        var card = OnStage<DetectClick>("Card", new Vector2(-2, 0));
        var lid = OnStage<DetectSwipe>("Lid", Vector2.Zero);
        var spoon = OnStage<DragAble>("Spoon", new Vector2(2, 0));
        lid.checkUp = true;
        // The card is tapped twice below, so it has to go on answering after the first tap.
        card.isOneTimeClick = false;
        var (taps, swipes, dragStarts) = (0, 0, 0);
        card.handleClick.Add(() => taps++);
        lid.upEventCallBack.Add(() => swipes++);
        drags.StartDragEvent.Add(() => dragStarts++);
        Popup(cover);
        run.Frames();

        run.Tap(ScreenOf(new Vector2(-2, 0)));
        run.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(0, 2)), frames: 5);
        run.Drag(ScreenOf(new Vector2(2, 0)), ScreenOf(new Vector2(2, 2)), frames: 5);
        // A press and its release in one frame: the stage sees no lift in the next.
        Pointer.Feed(ScreenOf(new Vector2(-2, 0)), down: true);
        Pointer.Feed(ScreenOf(new Vector2(-2, 0)), down: false);
        run.Frames(2);

        // The card is tapped once by Tap and once by the two feeds, so a stage that is reached
        // gives (2, 1, 1) and a covered one (0, 0, 0).
        var times = reaches ? 1 : 0;
        Assert.Equal((2 * times, times, times), (taps, swipes, dragStarts));
        // The last release has ended the press, so even a popup that took it must no longer hold
        // the pointer.
        Assert.False(Pointer.IsOnInterface);
    }

    [Fact]
    public void AnItemInTheInterfaceStillDragsFromItsCellButNotFromUnderAPopupAboveIt()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var drags = new SceneObject("Drag").Add<DragObjectController>();
        var dragStarts = 0;
        drags.StartDragEvent.Add(() => dragStarts++);
        Template.Parse("""
            include: ui/canvas
            children:
              - name: Cell
                rect: [300, 300]
                picture: { color: "#FFFFFF" }
                children:
                  - { name: Item, anchor: fill, collider: box, Canvas: { order: 30 }, DragAble: {} }
            """).Instantiate();
        var middle = Screen.Size / 2;
        run.Frames();

        run.Drag(middle, middle + new Vector2(0, 300), frames: 5);
        Assert.Equal(1, dragStarts);

        Popup(Cover.Popup);
        run.Frames();
        run.Drag(middle, middle + new Vector2(0, 300), frames: 5);
        // The count stays at the 1 from the first drag: the same press now goes to the popup
        // before the item can get it.
        Assert.Equal(1, dragStarts);
    }

    [Fact]
    public void ASwipeThatBeginsOnTheStageGoesOnOverAPopup()
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var lid = OnStage<DetectSwipe>("Lid", new Vector2(0, -4));
        lid.checkUp = true;
        var swipes = 0;
        lid.upEventCallBack.Add(() => swipes++);
        Template.Parse("""
            include: ui/canvas
            children: [{ name: Banner, anchor: top, rect: [1080, 600], picture: { color: "#FFFFFF" } }]
            """).Instantiate();
        run.Frames();

        // The start decides: the press lands on the lid at y = -4, clear of the banner, and the
        // finger then moves up over it.
        run.Drag(ScreenOf(new Vector2(0, -4)), ScreenOf(new Vector2(0, 8)), frames: 5);
        Assert.Equal(1, swipes);
    }

    /// <summary>A full-screen dimmer, as a popup has.</summary>
    private static SceneObject? Popup(Cover cover)
    {
        if (cover == Cover.None)
        {
            return null;
        }

        // At a scale of 0.01 the world canvas measures 10.8 x 19.2 units, so it lies over the
        // targets at x = -2, 0 and 2 just as the full-screen popup does.
        var canvas = cover == Cover.WorldCanvas
            ? "Canvas: { mode: World, order: 50 }\nrect: [1080, 1920]\nscale: 0.01"
            : "Canvas: { layer: Popup }";
        var blocks = cover == Cover.SeeThroughPopup ? "false" : "true";
        // The raw string loses its common indentation, so the canvas text starts at column 0. The
        // World text has three lines, and the later two line up with name as keys of the same
        // object only because of that; indenting the insertion would break the template.
        var popup = Template.Parse($$"""
            name: Pause
            {{canvas}}
            children:
              - { name: Dim, anchor: fill, picture: { color: "#3A1E12B3", blocksPointer: {{blocks}} } }
            """).Instantiate();
        if (cover == Cover.HiddenPopup)
        {
            popup.Hide();
        }

        return popup;
    }

    /// <summary>
    /// In the test with three targets they stand 2 units apart with a radius of 0.3, so one press
    /// can hit no more than one of them.
    /// </summary>
    private static T OnStage<T>(string name, Vector2 at) where T : Component, new()
    {
        var item = new SceneObject(name) { Position = new Vector3(at, 0) };
        item.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        return item.Add<T>();
    }

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);
}
