/*
 * Covers the player's name and avatar, from the rule for valid names to what is stored when the
 * editor closes. The name rule is tested on a bare ChangeUserProfile without a scene; the other
 * tests load the Profile popup or the home screen's avatar inside a TestRun. PlayerProfileManager
 * holds the current profile, and StoredRecord is read back to prove that a change was saved.
 * Avatar tests fill the AssetDataManager catalogue first, because cells and the home picture
 * depend on its list.
 */
namespace Yumvale.Tests.Meta;

public class ProfileTests
{
    /// <summary>
    /// Length is counted after trimming: 16 letters pass and 17 fail, "  ab  " counts as 2, and
    /// three spaces count as 0. Letters and digits of other scripts are accepted, but a hyphen, an
    /// exclamation mark or a tab inside the name is not.
    /// </summary>
    [Theory]
    [InlineData("a", false)]
    [InlineData("ab", true)]
    [InlineData("abcdefghijklmnop", true)]
    [InlineData("abcdefghijklmnopq", false)]
    [InlineData("  ab  ", true)]
    [InlineData("Шеф_Мия 7", true)]
    [InlineData("料理人さくら", true)]
    [InlineData("طاهي ٣", true)]
    [InlineData("a-b", false)]
    [InlineData("ab!", false)]
    [InlineData("a\tb", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void ANameIsTwoToSixteenLettersDigitsUnderscoresOrSpacesOnceTrimmed(string? name, bool valid) =>
        Assert.Equal(valid, new ChangeUserProfile().IsValid(name));

    [Fact]
    public void EveryNameThatANewProfileCanDrawIsValid()
    {
        var editor = new ChangeUserProfile();
        // The space and five digits take 6 of the 16 characters, so a nickname longer than 10
        // would fail here. The nickname is also the failure message, which tells which entry broke
        // the rule.
        Assert.All(Nicknames.All, nickname => Assert.True(editor.IsValid($"{nickname} 99998"), nickname));
    }

    [Fact]
    public void ClosingTheEditorKeepsAValidNameTrimmedAndOtherwiseTheOldOne()
    {
        using var run = new TestRun();
        var profiles = new SceneObject("Profiles").Add<PlayerProfileManager>();
        profiles.playerProfile.playerName = "Old Name";
        var (popup, editor) = Open(run);
        var changes = 0;
        EventManager.AddListener(GameEvent.ChangePlayerProfile, () => changes++);

        // Trimming gives back the name already held, yet closing still raises one change event,
        // since the text is valid.
        editor.inputFieldName!.Text = "  Old Name ";
        popup.Hide();
        Assert.Equal(("Old Name", 1), (profiles.playerProfile.playerName, changes));

        popup.Show();
        editor.inputFieldName.Text = "x!";
        Assert.False(editor.btnConfirm!.Interactable);
        // Ending the edit with an invalid text puts the old name back into the field.
        editor.OnEndEdit(editor.inputFieldName.Text);
        Assert.Equal("Old Name", editor.inputFieldName.Text);
        // Typed again without OnEndEdit, so that closing the popup is what meets the invalid text.
        // The change count must stay at 1.
        editor.inputFieldName.Text = "x!";
        popup.Hide();
        Assert.Equal(("Old Name", 1), (profiles.playerProfile.playerName, changes));

        popup.Show();
        editor.inputFieldName.Text = "Chef Mia";
        Assert.True(editor.btnConfirm.Interactable);
        popup.Hide();
        // Read from the store and not from the manager, so the test fails if closing changes the
        // name only in memory.
        Assert.Equal("Chef Mia", StoredRecord.Load<PlayerProfile>(PlayerProfileManager.SaveKey)!.playerName);
    }

    [Fact]
    public void CellsPastTheCataloguesAvatarsHideAndATapMovesTheMarkAndIsKept()
    {
        using var run = new TestRun();
        var catalogue = new SceneObject("Catalogue").Add<AssetDataManager>();
        // Twelve pictures, avatar-00 to avatar-11, against the popup's fifteen cells leave cells
        // 12 to 14 without one.
        catalogue.listAvatar = [.. Enumerable.Range(0, 12).Select(i => AssetFiles.Named<Sprite>($"avatars/avatar-{i:D2}"))];
        var profiles = new SceneObject("Profiles").Add<PlayerProfileManager>();
        profiles.ChangeAvatar(2);
        var (popup, _) = Open(run);
        var cells = popup.GetAllInChildren<BTNChangeAvatar>(includeInactive: true).ToList();

        Assert.Equal(15, cells.Count);
        Assert.Equal(Enumerable.Range(0, 15).Select(i => i < 12), cells.Select(cell => cell.Owner.IsActiveSelf));
        Assert.Equal([2], Marked(cells));

        cells[7].Get<Button>()!.Click();
        // The second tap on the same cell must neither clear its mark nor add another.
        cells[7].Get<Button>()!.Click();
        Assert.Equal([7], Marked(cells));
        Assert.Equal(7, StoredRecord.Load<PlayerProfile>(PlayerProfileManager.SaveKey)!.avatarID);
    }

    /// <summary>
    /// The catalogue holds ids 0 to 14, so 99 and -3 have no picture and fall back to id 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(99, 0)]
    [InlineData(-3, 0)]
    public void TheHomeAvatarFollowsTheProfileAndAnIdWithoutPictureShowsTheFirst(int stored, int shown)
    {
        using var run = new TestRun();
        var catalogue = new SceneObject("Catalogue").Add<AssetDataManager>();
        catalogue.listAvatar = [.. Enumerable.Range(0, 15).Select(i => AssetFiles.Named<Sprite>($"avatars/avatar-{i:D2}"))];
        var profiles = new SceneObject("Profiles").Add<PlayerProfileManager>();
        profiles.ChangeAvatar(2);
        // Only the canvas and the social part of the home screen are built. Single also fails the
        // test if that part ever holds more than one avatar display.
        var face = Template.Parse("{ include: ui/canvas, children: [{ include: home/social }] }").Instantiate()
            .GetAllInChildren<DisplayAvatar>().Single().avatarIMG!;
        run.Frames();
        Assert.Same(catalogue.GetAvatar(2), face.Sprite);

        profiles.ChangeAvatar(stored);
        // Raised by hand after the profile has changed; the picture must follow at once, as no
        // frame runs before the check.
        EventManager.CallEvent(GameEvent.ChangeAvatar);

        Assert.Same(catalogue.GetAvatar(shown), face.Sprite);
    }

    /// <summary>
    /// Returns the ids of all marked cells, so comparing with a single id also proves that no
    /// second mark is lit.
    /// </summary>
    private static int[] Marked(List<BTNChangeAvatar> cells) =>
        [.. cells.Where(cell => cell.activeNode!.IsActiveSelf).Select(cell => cell.avatarID)];

    private static (SceneObject Popup, ChangeUserProfile Editor) Open(TestRun run)
    {
        var popup = PopupHintTests.Load(run, "Profile");
        popup.Show();
        run.Frames(2);
        return (popup, popup.GetAllInChildren<ChangeUserProfile>().Single());
    }
}
