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

        public bool IsRich => gold > 100;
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
        var save = Json.Read<Save>("""{"open":[2],"stars":{"7":1},"Gold":1,"unknown":true}""");

        Assert.Equal("""{"name":"Bếp","open":[2],"stars":{"7":1},"gold":50}""", Json.Write(save));
        Assert.All([null, "", " ", "null"], text => Assert.Null(Json.Read<Save>(text)));
    }

    [Fact]
    public void OverwriteIsAllOrNothing()
    {
        var save = new Save { gold = 7 };

        Assert.Throws<JsonException>(() => Json.Overwrite("""{"name":"New","gold":"lots"}""", save));
        Assert.Throws<JsonException>(() => Json.Overwrite("[1]", save));
        Json.Overwrite("""{"open":[5]}""", save);

        Assert.Equal("""{"name":"Bếp","open":[5],"stars":{"4":3},"gold":7}""", Json.Write(save));
    }
}
