/*
 * Checks the pieces of the beach game that advance one step per call: picture slots, tappable
 * oysters and the stages of a meat. Each test sets up a short list, calls past its end, and checks
 * that the surplus calls change nothing. The objects start hidden or disabled wherever the step
 * itself has to reveal them.
 */
namespace Yumvale.Tests;

public sealed class NextSlotTests
{
    // Three slots, four calls: each call shows the next slot, the fourth is ignored. A snail given no picture keeps its own;
    // an oyster takes whatever it is given.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void EachCallShowsTheNextSlotAndCallsPastTheLastAreIgnored(bool snail, bool withPicture)
    {
        using var run = new TestRun();
        // The two pictures are separate instances, so Assert.Same can tell a slot's own picture
        // from the given one.
        var (own, oyster) = (Picture(2), Picture(3));
        var slots = Enumerable.Range(0, 3).Select(i => Slot(i, own)).ToList();
        var row = new SceneObject("Row");
        var given = withPicture ? oyster : null;
        SpriteSlotRow made = snail ? row.Add<DropSnail>(one => one.listSprite = slots) : row.Add<OrderOyster>(one => one.listOysterSprite = slots);
        void fill()
        {
            if (made is DropSnail snails)
                snails.Drop(given);
            else
                ((OrderOyster)made).AddNewOySter(given);
        }

        fill();
        Assert.Equal([true, false, false], slots.Select(slot => slot!.Owner.IsActiveSelf));
        fill();
        fill();
        fill();

        Assert.All(slots, slot => Assert.True(slot!.Owner.IsActiveSelf));
        // The given picture wins when there is one. Without it a snail slot keeps its own picture,
        // while an oyster slot is set to null.
        var expected = withPicture ? oyster : snail ? own : null;
        Assert.All(slots, slot => Assert.Same(expected, slot!.Sprite));
        // The index stops at the slot count, 3, although fill ran four times.
        Assert.Equal(3, made.currentIndex);
    }

    [Fact]
    public void OystersBecomeTappableOneAfterAnotherAndStayTappable()
    {
        using var run = new TestRun();
        var colliders = Enumerable.Range(0, 3).Select(i => new SceneObject($"Oyster{i}").Add<BoxCollider>(box => box.Enabled = false)).ToList();
        var oysters = new SceneObject("Grill").Add<GetOyster>(one => one.listOysterCollider = [.. colliders]);
        run.Frames();
        // The first oyster is enabled by the component itself within the first frame, before any
        // call to IncreaseIndex.
        Assert.Equal([true, false, false], colliders.Select(collider => collider.Enabled));

        oysters.IncreaseIndex();
        Assert.Equal([true, true, false], colliders.Select(collider => collider.Enabled));
        oysters.IncreaseIndex();
        // Only two colliders were left to enable, so this third call finds none and must not fail
        // or disable the others.
        oysters.IncreaseIndex();
        Assert.All(colliders, collider => Assert.True(collider.Enabled));
    }

    // Two stages of two looks each: the looks change within a stage, the next stage takes over from it, and calls that find
    // no further stage leave the dish as it is.
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AMeatGoesThroughItsStagesAndStopsAtTheLast(int start)
    {
        using var run = new TestRun();
        var stages = new[] { Stage("Grill"), Stage("Plate") };
        // The second stage starts hidden, so its later appearance is the work of NextStep.
        stages[1].Owner.Hide();
        var meat = new SceneObject("Meat").Add<MeatStep>(one => (one.changeSteps, one.currentStep) = ([.. stages], start));
        run.Frames();

        // The meat's currentStep counts stages from 1. A start of 0 stands before the first stage
        // and needs one more NextStep to reach it; from there both rows follow the same path.
        if (start == 0)
        {
            meat.ChangeStep();
            meat.NextStep();
        }

        meat.ChangeStep();
        meat.ChangeStep();
        Assert.Equal(2, stages[0].currentStep);
        meat.NextStep();
        meat.ChangeStep();
        Assert.Equal((false, true, 1), (stages[0].Owner.IsActiveSelf, stages[1].Owner.IsActiveSelf, stages[1].currentStep));

        // The meat is already at stage 2 of 2, so neither call moves it on. The ChangeStep after
        // them still reaches the plate and brings it to its second look.
        meat.NextStep();
        meat.NextStep();
        meat.ChangeStep();
        Assert.Equal((false, true, 2, 2), (stages[0].Owner.IsActiveSelf, stages[1].Owner.IsActiveSelf, stages[1].currentStep, meat.currentStep));
    }

    private static Sprite Picture(int size) => new(Texture.Filled(size, size, Color.White));

    private static SpriteRenderer? Slot(int i, Sprite own)
    {
        var slot = new SceneObject($"Slot{i}").Add<SpriteRenderer>(renderer => renderer.Sprite = own);
        // Hidden at first, so a visible slot proves that a call has shown it.
        slot.Owner.Hide();
        return slot;
    }

    private static ChangeStep Stage(string name)
    {
        var stage = new SceneObject(name);
        var looks = Enumerable.Range(0, 2).Select(i => new SceneObject($"{name}{i}", stage)).ToList<SceneObject?>();
        // The looks are children of the stage, so hiding the stage hides them as well.
        return stage.Add<ChangeStep>(one => (one.listStep, one.limitStep) = (looks, true));
    }
}
