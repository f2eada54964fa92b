/*
 * Pins down how Json writes and reads plain classes, mostly by comparing exact text. Save and
 * Challenge start with non-empty defaults, so a test can tell a member taken from the text from
 * one that was left alone.
 */
using System.Text.Json;

namespace Yumvale.Tests.Storage;

public class JsonTests
{
    private sealed class Save
    {
        public string name = "Bếp";
        public List<int> open = [0];
        public Dictionary<int, int> stars = new() { [4] = 3 };
        public int gold = 50;

        /// <summary>
        /// Is missing from the expected text, which shows that a property with only a getter is not
        /// written.
        /// </summary>
        public bool IsRich => gold > 100;
    }

    private sealed class Challenge
    {
        public Dictionary<DayOfWeek, int> progress = new() { [DayOfWeek.Friday] = 2 };
        public List<DayOfWeek> claimed = [DayOfWeek.Monday, DayOfWeek.Tuesday];
        public DateTime shown = new(2026, 3, 1, 9, 30, 5, DateTimeKind.Utc);
        public DateTime plain = new(2026, 3, 1, 9, 30, 5);
    }

    [Fact]
    public void WritesFieldsInOrderAndNoComputedProperty()
    {
        Assert.Equal("""{"name":"Bếp","open":[0],"stars":{"4":3},"gold":50}""", Json.Write(new Save()));
        Assert.Equal("{\n  \"a\": 1\n}", Json.Write(new { a = 1 }, indented: true));
    }

    [Fact]
    public void ReadingReplacesCollectionsAndKeepsMissingMembers()
    {
        // Names match by case, so "Gold" counts as unknown and gold stays 50. The collections are
        // replaced, not merged: stars ends as 7 alone, without the default 4.
        var save = Json.Read<Save>("""{"open":[2],"stars":{"7":1},"Gold":1,"unknown":true}""");

        Assert.Equal("""{"name":"Bếp","open":[2],"stars":{"7":1},"gold":50}""", Json.Write(save));
        Assert.All([null, "", " ", "null"], text => Assert.Null(Json.Read<Save>(text)));
    }

    [Fact]
    public void MapKeysAreEnumNamesListItemsNumbersAndDatesIso()
    {
        // The same enum is written by name as a map key and by number as a list item. Only the UTC
        // date ends in Z; the one of unspecified kind has no suffix.
        Assert.Equal(
            """{"progress":{"Friday":2},"claimed":[1,2],"shown":"2026-03-01T09:30:05Z","plain":"2026-03-01T09:30:05"}""",
            Json.Write(new Challenge()));

        var read = Json.Read<Challenge>("""{"progress":{"Sunday":1},"claimed":[6],"shown":"2027-01-02T03:04:05.5Z"}""")!;
        Assert.Equal(KeyValuePair.Create(DayOfWeek.Sunday, 1), Assert.Single(read.progress));
        Assert.Equal(DayOfWeek.Saturday, Assert.Single(read.claimed));
        Assert.Equal(new DateTime(2027, 1, 2, 3, 4, 5, 500, DateTimeKind.Utc), read.shown);
        Assert.Equal(DateTimeKind.Utc, read.shown.Kind);
        Assert.Throws<JsonException>(() => Json.Read<Challenge>("""{"progress":{"Someday":1}}"""));
    }

    [Fact]
    public void OverwriteIsAllOrNothing()
    {
        var save = new Save { gold = 7 };

        // The valid name comes before the bad gold, so an overwrite that assigned members while
        // reading would leave "New" behind. The last comparison shows that it does not.
        Assert.Throws<JsonException>(() => Json.Overwrite("""{"name":"New","gold":"lots"}""", save));
        Assert.Throws<JsonException>(() => Json.Overwrite("[1]", save));
        Json.Overwrite("""{"open":[5]}""", save);

        Assert.Equal("""{"name":"Bếp","open":[5],"stars":{"4":3},"gold":7}""", Json.Write(save));
    }
}
