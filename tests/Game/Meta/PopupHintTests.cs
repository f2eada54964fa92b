/*
 * Drives the hint popup through its paging methods and checks what each page leaves visible: the
 * two arrows, the picture slots, the page dots and the description. A test opens a TestRun, gets a
 * shown popup from the Popup helper, and only then calls SetUp or a click. Buttons and Shown read
 * the visible state back as plain tuples and arrays. Load is shared with the other test classes of
 * this namespace, which use it to open their own popups by address.
 */
namespace Yumvale.Tests.Meta;

public sealed class PopupHintTests
{
    [Fact]
    public void ThreeHintsOpenOnTheLastAndPageBackToTheFirst()
    {
        using var run = new TestRun();
        var (popup, owner) = Popup(run);
        // SetUp opens on the last of the three hints, index 2, so at first only the back arrow has
        // somewhere to go.
        popup.SetUp([Hint(DescriptionType.StepByStep), Hint(DescriptionType.Custom, "Popup.SkewerText"), Hint(DescriptionType.Custom)]);

        Assert.Equal(2, popup.currentPage);
        Assert.Equal((true, false), Buttons(owner));
        Assert.Equal([false, false, true], Shown(popup));
        Assert.False(owner.Find("Panel/Description")!.IsActive);

        popup.ClickPre();
        Assert.Equal((true, true), Buttons(owner));
        Assert.True(owner.Find("Panel/Description")!.IsActive);
        Assert.Equal("Get one more skewer to sort the food.", popup.description!.Text);

        popup.ClickPre();
        // The popup is already on page 0 after the click before this one, so this click must leave
        // it there and not reach -1.
        popup.ClickPre();
        Assert.Equal(0, popup.currentPage);
        Assert.Equal((false, true), Buttons(owner));
        Assert.Equal([true, false, false], Shown(popup));
        Assert.Equal("Follow the steps in order.", popup.description!.Text);

        popup.ClickNext();
        popup.ClickNext();
        // Two clicks lead from page 0 to page 2; the third must stop at the last page.
        popup.ClickNext();
        Assert.Equal((2, true, false), (popup.currentPage, Buttons(owner).Pre, Buttons(owner).Next));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(12, 10)]
    public void FewHintsHideBothArrowsAndHintsPastTheSlotsShowNoDot(int hints, int dots)
    {
        using var run = new TestRun();
        var (popup, owner) = Popup(run);
        popup.SetUp([.. Enumerable.Range(0, hints).Select(_ => Hint(DescriptionType.StepByStep))]);

        // Since the popup opens on its last page, Next is hidden whatever the count, while Pre
        // needs at least one earlier page.
        Assert.Equal(hints >= 2, Buttons(owner).Pre);
        Assert.False(Buttons(owner).Next);
        // Twelve hints light ten dots, because there is no dot for the last two.
        Assert.Equal(dots, popup.listPageItem.Count(dot => dot.Owner.IsActive));
        // With twelve hints the open page is index 11, past the picture slots, so no picture may
        // show. One hint lights slot 0.
        Assert.Equal(hints > 0 && hints <= popup.listHintSprite.Count, Shown(popup).Contains(true));
        Assert.Equal(hints > 0, owner.Find("Panel/Description")!.IsActive);
    }

    [Fact]
    public void OpeningThePagesClosesThePaymentPopupAndCostsAStar()
    {
        using var run = new TestRun();
        var level = new SceneObject("Level").Add<LevelController>();
        level.isLoadLevel = false;
        var hud = new SceneObject("Hud").Add<GameUIController>();
        var payment = Load(run, "PopupShowHintSelection");
        hud.popupShowHintSelection = payment;
        var (popup, _) = Popup(run);
        // The helper returns the popup already shown. Hiding it makes its later visibility proof
        // that UseBooster opened it.
        popup.Owner.Hide();
        var hints = new SceneObject("Hints").Add<HintController>();
        hints.popupHint = popup;
        new SceneObject("Save").Add<PlayerDataManager>();
        run.Frames();
        payment.Show();
        run.Frames();

        payment.Get<PopupShowHintSelection>()!.UseBooster();
        run.Frames();

        // The level begins with three stars, so 2 means that one was spent.
        Assert.Equal((false, true, 2), (payment.IsActive, popup.Owner.IsActive, level.star));
        Assert.Equal(0, PlayerDataManager.Instance.GetHint());
    }

    /// <summary>
    /// The run is pumped until the asset has arrived. The instance gets a fresh parent and is not
    /// shown here, so callers call Show themselves.
    /// </summary>
    internal static SceneObject Load(TestRun run, string address) =>
        run.Await(AddressableHelper.LoadAssetAsync<Template>(address))!.Instantiate(new SceneObject("Popups"));

    private static (PopupHint Popup, SceneObject Owner) Popup(TestRun run)
    {
        var owner = Load(run, "PopupHint");
        owner.Show();
        run.Frames();
        return (owner.Get<PopupHint>()!, owner);
    }

    /// <summary>
    /// Hints share one picture, so pages can be told apart only by slot and text.
    /// </summary>
    private static Hint Hint(DescriptionType type, string key = "") =>
        new() { sprite = AssetFiles.Named<Sprite>("food/tomato"), desciptionType = type, customDesKey = key };

    private static (bool Pre, bool Next) Buttons(SceneObject owner) =>
        (owner.Find("Panel/Pre")!.IsActive, owner.Find("Panel/Next")!.IsActive);

    private static bool[] Shown(PopupHint popup) => [.. popup.listHintSprite.Take(3).Select(slot => slot.Owner.IsActive)];
}
