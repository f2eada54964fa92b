/*
 * Checks the geometry and the hierarchy of scene objects. The first tests set local angles, scales
 * and positions and compare the world values with results worked out by hand, then go the other
 * way from world to local. The last one builds a small named tree, with a Mark on each object, and
 * checks search order, the treatment of inactive branches, and sibling order.
 */
namespace Yumvale.Tests.Scenes;

public class PoseTests
{
    [Theory]
    [InlineData(0, 0, 90, 0, 1)]     // +z turns anticlockwise
    [InlineData(0, 180, 0, -1, 0)]   // a half-turn about y mirrors
    [InlineData(0, 60, 0, 0.5f, 0)]  // and less of one squeezes
    [InlineData(180, 0, 0, 1, 0)]
    public void AnglesTurnTheLocalXAxis(float x, float y, float z, float expectedX, float expectedY)
    {
        using var run = new TestRun();
        var turned = new SceneObject("a") { LocalAngles = new(x, y, z) };
        var axis = turned.ToWorld(Vector3.UnitX);
        // Rounding removes float noise, such as a cosine of 90 degrees that isn't quite zero. Only
        // x and y are compared, so a turn of 60 about y shows as a length of 0.5.
        Assert.Equal((expectedX, expectedY), (MathF.Round(axis.X, 4), MathF.Round(axis.Y, 4)));
    }

    [Theory]
    [InlineData(-90, 0, 0, 270, 0, 0)]
    [InlineData(0, 0, 450, 0, 0, 90)]
    [InlineData(0, -30, -720, 0, 330, 0)]
    [InlineData(30, 200, 10, 30, 200, 10)]
    public void AnglesReadBackWithin0To360AlsoThroughTheOrientation(float x, float y, float z, float rx, float ry, float rz)
    {
        using var run = new TestRun();
        // The turned parent makes world and local angles differ, so the round trip through Angles
        // below has to convert both ways.
        var parent = new SceneObject("parent") { LocalAngle = 40 };
        var turned = new SceneObject("a", parent) { LocalAngles = new(x, y, z) };
        Assert.Equal(new Vector3(rx, ry, rz), turned.LocalAngles);

        // Not idle: assigning the rotation makes the angles come from the orientation instead of
        // the numbers set above, hence the tolerance.
        turned.LocalRotation = turned.LocalRotation;
        Assert.True(Vector3.Distance(new Vector3(rx, ry, rz), turned.LocalAngles) < 1e-3f, $"{turned.LocalAngles}");
        turned.Angles = turned.Angles;
        Assert.True(Vector3.Distance(new Vector3(rx, ry, rz), turned.LocalAngles) < 1e-3f, $"{turned.LocalAngles}");
    }

    [Fact]
    public void NegativeAndZeroScalesMirrorAndFlattenBothWays()
    {
        using var run = new TestRun();
        var mirrored = new SceneObject("mirrored") { Position = new(1, 1, 0), LocalScale = new(-2, 1, 1) };
        var flat = new SceneObject("flat", mirrored) { LocalScale = new(1, 0, 1) };
        var dot = new SceneObject("dot", flat) { LocalPosition = new(3, 5, 0) };

        // The flat parent drops y, giving (3, 0, 0); the mirrored one makes it (-6, 0, 0) and adds
        // (1, 1, 0).
        Assert.Equal(new Vector3(-5, 1, 0), dot.Position);
        Assert.Equal(new Vector3(-2, 0, 1), dot.WorldScale);
        // Less the position this is (-3, 3, 0), and x divided by -2 is 1.5. The axis with zero
        // scale can't be divided back and gives 0, not infinity or NaN.
        Assert.Equal(new Vector3(1.5f, 0, 0), flat.ToLocal(new(-2, 4, 0)));

        dot.Position = new(-3, 9, 0);
        // The y of 9 is lost for the same reason, while x is (-3 - 1) / -2 = 2.
        Assert.Equal(new Vector3(2, 0, 0), dot.LocalPosition);
    }

    [Fact]
    public void AnObjectTurnsAboutAPointAndMovesAlongItsOwnAxes()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent") { LocalScale = new(2) };
        var arm = new SceneObject("arm", parent) { Position = new(3, 1, 0), LocalAngle = 10 };

        arm.TurnAround(new(1, 1, 0), 90);
        // The arm lies (2, 0, 0) from the pivot; a quarter turn makes that (0, 2, 0).
        Assert.True(Vector3.Distance(new(1, 3, 0), arm.Position) < 1e-5f, $"{arm.Position}");
        Assert.Equal(100, arm.Angle, 3);

        arm.LocalAngle = 90;
        arm.MoveAlongOwnAxes(new(2, 0, 0));
        // At 90 degrees the arm's own x axis points up. The move is in world units: the parent's
        // scale of 2 doesn't stretch it, or y would be 7.
        Assert.True(Vector3.Distance(new(1, 5, 0), arm.Position) < 1e-5f, $"{arm.Position}");
    }

    [Fact]
    public void SearchesGoDepthFirstFromTheObjectItselfWithOrWithoutTheInactive()
    {
        using var run = new TestRun();
        var root = Tree(
            "root", Tree("a", Tree("a1"), Tree("a2", active: false)), Tree("b", active: false, Tree("b1")), Tree("c"));
        // A second Mark on the root, which is why its name comes twice in the component searches.
        root.Add<Mark>();

        // b1 is active itself but is left out along with its hidden parent.
        Assert.Equal(["root", "a", "a1", "c"], root.Subtree().Select(found => found.Name));
        Assert.Equal(["root", "a", "a1", "a2", "b", "b1", "c"], root.Subtree(includeInactive: true).Select(found => found.Name));
        Assert.Equal(["root", "root", "a", "a1", "c"], Owners(root.GetAllInChildren<Mark>()));
        Assert.Equal(
            ["root", "root", "a", "a1", "a2", "b", "b1", "c"], Owners(root.GetAllInChildren<Mark>(includeInactive: true)));
        Assert.Equal(2, root.GetAll<Mark>().Count);

        // Find on an object also sees inactive children and follows paths with slashes, whereas
        // the search of the stage below skips what is hidden.
        Assert.Same(root.Children[1], root.Find("b"));
        Assert.Equal("a2", root.Find("a/a2")!.Name);
        Assert.Null(root.Find("a/b1"));
        Assert.Same(root.Find("a/a1"), Stage.Find("a1"));
        Assert.Null(Stage.Find("b1"));
        var components = root.Subtree(includeInactive: true).SelectMany(found => found.Components).ToList();
        Assert.Equal(components.Count, components.Select(each => each.Id).Distinct().Count());

        var c = root.Find("c")!;
        // Moving c to the front shifts a and b back by one without changing their order.
        c.SiblingIndex = 0;
        Assert.Equal(["c", "a", "b"], root.Children.Select(child => child.Name));
        c.MoveToLast();
        Assert.Equal((2, "c"), (c.SiblingIndex, root.Children[^1].Name));
    }

    private static IEnumerable<string> Owners(List<Mark> marks) => marks.Select(mark => mark.Owner.Name);

    private static SceneObject Tree(string name, params SceneObject[] children) => Tree(name, true, children);

    private static SceneObject Tree(string name, bool active, params SceneObject[] children)
    {
        var made = new SceneObject(name, active: active);
        made.Add<Mark>();
        // The children are finished trees by now, as arguments are evaluated first; attaching them
        // in turn sets the sibling order.
        foreach (var child in children)
            child.SetParent(made, keepWorldPose: false);
        return made;
    }

    private sealed class Mark : Component;
}
