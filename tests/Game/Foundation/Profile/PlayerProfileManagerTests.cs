/*
 * Covers how the player profile is made, read, repaired and given a country. The manager loads the
 * profile when Instance is first used, so each test puts its locale and stored text in place
 * before that. The country arrives later than the rest, and its arrival raises
 * ChangePlayerProfile.
 */
using System.Text.RegularExpressions;

namespace Yumvale.Tests.Foundation;

public class PlayerProfileManagerTests
{
    [Fact]
    public void ANewProfileGetsANameAnAvatarAndThenItsCountry()
    {
        using var run = new TestRun(options => options with { Locale = "de-AT" });
        var changes = 0;
        // The listener goes in before the manager exists, so no change can be missed.
        EventManager.AddListener(GameEvent.ChangePlayerProfile, () => changes++);
        var profile = PlayerProfileManager.Instance.playerProfile;

        Assert.Matches(new Regex(@"^[A-Za-z]+ \d{4,5}$"), profile.playerName);
        Assert.InRange(profile.avatarID, 0, 14);
        Assert.Equal(("", "unknown", 1), (profile.countryCode, profile.source, profile.level));

        run.Until(() => changes == 1);
        // The region of de-AT is stored in lower case.
        Assert.Equal("at", profile.countryCode);
        Assert.Contains("\"countryCode\":\"at\"", Preferences.GetText("PlayerProfile"));
    }

    [Fact]
    public void AStoredProfileIsReadAndAnAnswerWithoutACountryChangesNothing()
    {
        // A locale without a region gives no country, so the code must stay empty even after an
        // explicit request.
        using var run = new TestRun(options => options with { Locale = "fr" });
        Preferences.SetText("PlayerProfile", Json.Write(new PlayerProfile { playerName = "Muffin 1234" }));
        var manager = PlayerProfileManager.Instance;
        Assert.Equal("Muffin 1234", manager.playerProfile.playerName);

        manager.GetCountryCode();
        run.Seconds(1);
        Assert.Equal("", manager.playerProfile.countryCode);
    }

    [Fact]
    public void AnUnreadableProfileIsKeptAsideAndANewOneIsMade()
    {
        using var run = new TestRun();
        // JSON cut off after a key cannot be parsed, which sends the manager down its backup path.
        Preferences.SetText("PlayerProfile", "{ \"avatarID\": ");

        var profile = PlayerProfileManager.Instance.playerProfile;

        Assert.Equal("{ \"avatarID\": ", Preferences.GetText("PlayerProfile_backup"));
        Assert.NotEqual("Unknown", profile.playerName);
        // The replacement is stored at once under the main key.
        Assert.Equal(profile.playerName, Json.Read<PlayerProfile>(Preferences.GetText("PlayerProfile"))!.playerName);
        Assert.Single(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("PlayerProfile_backup"));
    }
}
