/*
 * Plays the bottle puzzle of JuiceManager with contents written as strings, one letter per juice
 * from bottom to top. Puzzle turns the strings into bottles of four layers, Tap selects one bottle
 * and then another, and after time for the pour Text turns the contents back into a string to
 * compare. A pour moves the whole top run of one flavour, and what follows it, such as finishing,
 * losing or choosing, is checked through events and visible objects.
 */
using Pancove.Scripts.LevelScripts.Level71;
using static Pancove.Scripts.LevelScripts.Level71.Juice;

namespace Yumvale.Tests;

public sealed class JuiceBottlesTests
{
    /// <summary>
    /// Enum.GetNames lists names by value, so each sprite's index equals its juice's number, as the
    /// manager's lookup needs.
    /// </summary>
    private static readonly List<Sprite?> Layers = [.. Enum.GetNames<Juice>().Select(Picture)];
    private static readonly List<Sprite?> Finished = [.. Enum.GetNames<Juice>().Select(name => Picture(name + "-done"))];

    /// <summary>
    /// A bottle holds four. "MCC" into "SVC" is refused because a run of two does not fit one free
    /// place, though the flavours agree; into "SM" there is room, but C does not go on M. Into "SC"
    /// both fit and give "SCCC".
    /// </summary>
    [Theory]
    [InlineData("CMCC", "", true, "CM", "CC")]
    [InlineData("MCC", "SVC", false, "MCC", "SVC")]
    [InlineData("MCC", "SC", true, "M", "SCCC")]
    [InlineData("MCC", "SM", false, "MCC", "SM")]
    [InlineData("SS", "S", true, "", "SSS")]
    public void TheWholeTopRunPoursWhenItFitsOnTheSameFlavourOrAnEmptyBottle(
        string from, string to, bool pours, string fromAfter, string toAfter)
    {
        using var run = new TestRun();
        var (manager, bottles) = Puzzle(run, from, to, "CMSV");

        Tap(manager, bottles[0], bottles[1]);
        run.Seconds(1.5f);

        Assert.Equal(pours, !manager.isDrop && Text(bottles[0]) != from);
        Assert.Equal((fromAfter, toAfter), (Text(bottles[0]), Text(bottles[1])));
        // A refused pour clears the selection too, so the next tap starts anew.
        Assert.Null(manager.currentSelected);
        Assert.Equal(toAfter.Length, bottles[1].items.Count(item => item!.Sprite != null));
    }

    /// <summary>
    /// The second pair of taps comes 0.3 s into the pour and must not even leave a selection
    /// behind. The pour fills the target with one flavour, which raises OnComplete once, shows the
    /// finished picture and switches the collider off.
    /// </summary>
    [Fact]
    public void TapsDuringAPourAreIgnoredAndAFullBottleFinishesAndTakesNoMoreTaps()
    {
        using var run = new TestRun();
        var (manager, bottles) = Puzzle(run, "MSS", "SS", "CMV");
        var finished = 0;
        bottles[1].OnComplete.Add(() => finished++);

        Tap(manager, bottles[0], bottles[1]);
        run.Seconds(0.3f);
        Tap(manager, bottles[2], bottles[0]);
        run.Seconds(1.3f);
        Assert.Null(manager.currentSelected);

        Assert.Equal(("M", "SSSS", 1), (Text(bottles[0]), Text(bottles[1]), finished));
        Assert.Equal(Finished[(int)Strawberry], bottles[1].completeObject!.Sprite);
        Assert.True(bottles[1].completeObject!.Owner.IsActiveSelf);
        Assert.False(bottles[1].collider!.Enabled);
    }

    /// <summary>
    /// In both rounds C goes onto "VSC" and fills it. In the first the source ends empty, so a pour
    /// remains possible. In the second it holds M, which neither full bottle can take and on which
    /// neither V nor C may go. The losses are summed over the rounds, so the second expects 1 in
    /// total.
    /// </summary>
    [Fact]
    public void APourThatLeavesNoLegalPourLosesAndOneThatLeavesAnEmptyBottleDoesNot()
    {
        using var run = new TestRun();
        var losses = 0;
        foreach (var (last, left, lost) in new[] { ("C", "", 0), ("MC", "M", 1) })
        {
            var (manager, bottles) = Puzzle(run, "SMCV", "VSC", last);
            manager.loseEvent.Add(() => losses++);
            Tap(manager, bottles[2], bottles[1]);
            run.Seconds(1.5f);
            Assert.Equal(("VSCC", left, lost), (Text(bottles[1]), Text(bottles[2]), losses));
        }
    }

    [Fact]
    public void AfterThePuzzleATapChoosesTheBottomFlavourAndAnEmptyBottleChoosesNothing()
    {
        using var run = new TestRun();
        var (manager, bottles) = Puzzle(run, "MMMM", "", "CCCC");
        var choco = new SceneObject("Choco", active: false);
        // The single entry answers to Choco, so the matcha bottle tapped first finds no object to
        // show.
        manager.listTypeHandle = [choco];

        manager.SetDone(true);
        Assert.False(bottles[1].Owner.IsActiveSelf);
        manager.SelectAndDrop(bottles[1]);
        manager.SelectAndDrop(bottles[0]);
        Assert.Null(manager.currentSelected);
        manager.SelectAndDrop(bottles[2]);

        Assert.True(choco.IsActiveSelf);
        Assert.Equal(("MMMM", "CCCC"), (Text(bottles[0]), Text(bottles[2])));
    }

    /// <summary>
    /// Three sprites would be enough for the three juices now listed, yet the bottle is still
    /// refused: it needs a sprite for each of its four places.
    /// </summary>
    [Fact]
    public void ABottleWithTooFewLayerSpritesIsLoggedAndNotDrawn()
    {
        using var run = new TestRun();
        var (_, bottles) = Puzzle(run, "CC");
        bottles[0].items.RemoveAt(3);
        bottles[0].listJuice.Add(Matcha);

        bottles[0].FillItemToBottle(1);

        Assert.Contains(run.Lines, line => line.Message == "Bottle0 is not set enough item!");
        Assert.Null(bottles[0].items[2]!.Sprite);
    }

    private static (JuiceManager Manager, List<Bottle> Bottles) Puzzle(TestRun run, params string[] contents)
    {
        var root = new SceneObject("Juice");
        var manager = root.Add<JuiceManager>(made => (made.listSpriteForItem, made.listSpriteDoneForBottle) = (Layers, Finished));
        var bottles = contents.Select((content, index) =>
        {
            // Each bottle stays hidden until its juices, layers and manager are set, since showing
            // it is what starts it up.
            var owner = new SceneObject("Bottle" + index, root, active: false);
            var bottle = owner.Add<Bottle>();
            bottle.juiceManager = manager;
            bottle.listJuice = [.. content.Select(Flavour)];
            bottle.items = [.. Enumerable.Range(0, 4).Select(i => new SceneObject("Layer" + i, owner).Add<SpriteRenderer>())];
            bottle.selectedObject = new SceneObject("Selected", owner, active: false);
            bottle.completeObject = new SceneObject("Done", owner, active: false).Add<SpriteRenderer>();
            bottle.collider = owner.Add<CircleCollider>();
            owner.Show();
            return bottle;
        }).ToList();
        manager.listBottle = [.. bottles];
        run.Frames();
        return (manager, bottles);
    }

    private static void Tap(JuiceManager manager, Bottle from, Bottle to)
    {
        manager.SelectAndDrop(from);
        manager.SelectAndDrop(to);
    }

    /// <summary>
    /// Any letter other than C, M or S becomes Vani, so a mistyped string gives a wrong puzzle and
    /// not an error.
    /// </summary>
    private static Juice Flavour(char letter) => letter switch { 'C' => Choco, 'M' => Matcha, 'S' => Strawberry, _ => Vani };

    /// <summary>
    /// Works only while the juices' names begin with different letters.
    /// </summary>
    private static string Text(Bottle bottle) => string.Concat(bottle.listJuice.Select(juice => juice.ToString()[0]));

    private static Sprite Picture(string name) => new(Texture.White, new Vector2(8), name);
}
