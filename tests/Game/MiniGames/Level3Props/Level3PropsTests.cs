/*
 * Drives the topping rows, the pouring stream and the plate control through a TestRun, which steps
 * frames and simulated seconds, then reads positions, sprites and active flags back from the scene
 * objects. Fields are filled inside the Add callback and frames run before the first call, so each
 * component starts with its lists in place. Group builds the rows of hidden pieces for the topping
 * and stream tests, while the plate test uses plain objects from a local helper. Movements take
 * time, so most checks follow a wait chosen to fall just before or just after a step ends.
 */
namespace Yumvale.Tests;

public sealed class Level3PropsTests
{
    private static readonly Sprite Cocoa = new(Texture.Filled(4, 4, Color.White)), Berry = new(Texture.Filled(2, 2, Color.White));

    [Fact]
    public void EachToppingFillsTheNextGroupWhichFallsFromOneToThreeUnitsAndAFourthChangesNothing()
    {
        using var run = new TestRun();
        var level = new SceneObject("Level") { LocalScale = new Vector3(0.01f) };
        var toppings = new SceneObject("Toppings", level).Add<AddToppingLv3>(one =>
            (one.listTopping0, one.listTopping1, one.listTopping2) = (Group(level, 2, 0), Group(level, 1, 300), Group(level, 2, 600)));
        run.Frames();

        toppings.AddNewTopping(Berry);
        run.Frames();
        var falling = toppings.listTopping0.Select(piece => piece!.Owner.LocalPosition.Y).ToList();
        // Heights are local, and the level's 0.01 scale makes 100 to 300 of them one to three
        // world units. The lower bound of 90 leaves room for the bit of fall that the single frame
        // has already made.
        Assert.All(falling, height => Assert.InRange(height, 90, 300));
        Assert.All(toppings.listTopping0, piece => Assert.Same(Berry, piece!.Sprite));
        Assert.False(toppings.listTopping1[0]!.Owner.IsActive);

        // The first call used group 0, so Cocoa goes to group 1 and Berry to group 2. The last
        // Cocoa finds no group left, which is why the index stops at 3 and group 2 keeps Berry.
        toppings.AddNewTopping(Cocoa);
        toppings.AddNewTopping(Berry);
        toppings.AddNewTopping(Cocoa);
        run.Seconds(0.6f);
        Assert.Equal(3, toppings.index);
        Assert.All(toppings.listTopping0, piece => Assert.Equal(0, piece!.Owner.LocalPosition.Y, 3));
        Assert.Equal((Cocoa, true, Berry), (toppings.listTopping1[0]!.Sprite, toppings.listTopping1[0]!.Owner.IsActive, toppings.listTopping2[1]!.Sprite));
    }

    [Fact]
    public void APourFillsItsPlaceAndTheParallelRowsAndASecondLaterShowsTheMarkOfThePlaceAfterIt()
    {
        using var run = new TestRun();
        var root = new SceneObject("Griddle");
        var stream = root.Add<Level3Stream>(one =>
        {
            (one.listFour, one.listFour2) = (Group(root, 3, 0), Group(root, 3, 300));
            // This row is one place shorter than the other two, so the third pour has no piece
            // here and must skip the row without failing.
            one.listFour3 = Group(root, 2, 600);
            one.listStream = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Mark{i}", root, active: i == 0))];
            one.spriteTest = Cocoa;
        });
        run.Frames();

        stream.Test();
        // A pour shows the piece of the main row only. The parallel rows get the same sprite, but
        // their pieces stay hidden.
        Assert.Equal((true, Cocoa, false, Cocoa), (stream.listFour[0]!.Owner.IsActive, stream.listFour2[0]!.Sprite, stream.listFour2[0]!.Owner.IsActive, stream.listFour3[0]!.Sprite));
        run.Seconds(0.9f);
        Assert.False(stream.listStream[1]!.IsActive);
        run.Seconds(0.2f);
        Assert.True(stream.listStream[1]!.IsActive);

        // Two quick pours: both marks are looked up after the cursor has moved on, so the one shown is that of the place after.
        stream.AddNewStream(Berry);
        stream.AddNewStream(Cocoa);
        run.Seconds(1.1f);
        // The two pours move the cursor from 1 to 3 before either second is up. The marks are
        // numbered 0 to 2, so the lookup at 3 finds none and mark 2 stays hidden.
        Assert.False(stream.listStream[2]!.IsActive);
        Assert.Equal((Berry, Cocoa, null), (stream.listFour[1]!.Sprite, stream.listFour[2]!.Sprite, stream.listFour3.ElementAtOrDefault(2)?.Sprite));

        // Past its last place a pour changes nothing.
        stream.AddNewStream(Berry);
        run.Seconds(1.1f);
        Assert.Equal((3, Cocoa), (stream.currentIndex, stream.listFour[2]!.Sprite));
        Assert.Empty(run.TakeFailures());
    }

    [Fact]
    public void ThePlateSlidesInAndOutAndIsCarriedToTheMiddleOnceTheToolsAreAway()
    {
        using var run = new TestRun();
        var table = new SceneObject("Table");
        var (station, plate, tools, bowl, mat, sparkles) = (Part("Station", 0), Part("Plate", -30), Part("Tools", 0), Part("Bowl", 5), Part("Mat", 0), Part("Sparkles", 0));
        // The height of -4 tells the two moves apart: the slides must leave it alone, and only the
        // carry after Done brings it to 0.
        plate.LocalPosition = new Vector3(-30, -4, 0);
        mat.Hide();
        sparkles.Hide();
        var control = table.Add<PlateAppearControl>(one =>
            (one.obj1, one.plate, one.toppingNode, one.lastFlour, one.carpet, one.fxWin) = (station, plate, tools, bowl, mat, sparkles));
        run.Frames();

        control.AppearPlate();
        run.Seconds(0.55f);
        Assert.Equal((0, -4, 30), (plate.LocalPosition.X, plate.LocalPosition.Y, station.LocalPosition.X));
        control.DisapearPlate();
        run.Seconds(0.55f);
        Assert.Equal((-30, 0), (plate.LocalPosition.X, station.LocalPosition.X));
        control.AppearPlate();
        run.Seconds(0.55f);

        control.Done();
        run.Seconds(1.05f);
        // The bowl started at 5 and still ends at 30, so the tools go to a fixed X and are not
        // shifted by 30.
        Assert.Equal((30, 30, true), (tools.LocalPosition.X, bowl.LocalPosition.X, mat.IsActive));
        // That makes 1.95 seconds since Done, with the plate still at its slid-in place. By 3
        // seconds it has to be at zero with the sparkles on.
        run.Seconds(0.9f);
        Assert.Equal(new Vector3(0, -4, 0), plate.LocalPosition);
        run.Seconds(1.05f);
        Assert.Equal((Vector3.Zero, true), (plate.LocalPosition, sparkles.IsActive));

        SceneObject Part(string name, float x) => new(name, table) { LocalPosition = new Vector3(x, 0, 0) };
    }

    /// <summary>
    /// Pieces start hidden at local Y 0, the height a topping must land on, and stand 100 apart: a
    /// count of 2 from x 600 gives 600 and 700.
    /// </summary>
    private static List<SpriteRenderer?> Group(SceneObject parent, int count, float x) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var piece = new SceneObject($"Piece{x + i}", parent, active: false) { LocalPosition = new Vector3(x + 100 * i, 0, 0) };
            piece.Add<DropFoodElement>();
            return (SpriteRenderer?)piece.Add<SpriteRenderer>();
        })];
}
