namespace Yumvale.Tests.DevTools.Authoring;

/// <summary>Where a written field lands in a file that does not hold it yet, or holds it in another shape.</summary>
public sealed class ContentWriterTests
{
    [Theory]
    // No such component yet: it goes before the children.
    [InlineData("name: A\n# The children.\nchildren:\n  - name: B\n", new string[0],
        "name: A\nLevelVoice:\n  startVoice: { localizeKey: x }\n# The children.\nchildren:\n  - name: B\n")]
    // A component without fields, in a scene's list of objects.
    [InlineData("- name: A\n- name: B\n  LevelVoice:   # speaks\n  sprite: b\n", new[] { "B" },
        "- name: A\n- name: B\n  LevelVoice:\n    startVoice: { localizeKey: x }   # speaks\n  sprite: b\n")]
    // A field that is there, under a child in braces.
    [InlineData("name: A\nchildren:\n  - { name: B, LevelVoice: { startVoice: { localizeKey: y } } }  # b\n", new[] { "B" },
        "name: A\nchildren:\n  - name: B\n    LevelVoice:\n      startVoice: { localizeKey: x }  # b\n")]
    public void AFieldIsWrittenInTheShapeOfTheFileAroundIt(string text, string[] objectPath, string expected)
    {
        using var content = new TestContent(("templates/a.yaml", text));
        using var run = new TestRun(content.Use);
        var writer = new ContentWriter("templates/a.yaml");

        writer.SetValue(objectPath, "LevelVoice", "startVoice", "{ localizeKey: x }");

        Assert.Equal(expected, writer.Text);
    }

    [Theory]
    [InlineData("name: A\nLevelVoice: [1]\n", new string[0], "templates/a.yaml writes LevelVoice otherwise than as keys and values, so a tool cannot change it.")]
    [InlineData("name: A\nchildren:\n  - name: B\n", new[] { "C" }, "templates/a.yaml has no object named 'C'.")]
    [InlineData("name: &a A\ntitle: *a\n", new string[0], "Line 2 of templates/a.yaml holds an alias, which a tool cannot rewrite.")]
    public void AFileThatAToolCannotRewriteIsToldInASentence(string text, string[] objectPath, string mistake)
    {
        using var content = new TestContent(("templates/a.yaml", text));
        using var run = new TestRun(content.Use);
        var writer = new ContentWriter("templates/a.yaml");

        Assert.Equal(
            mistake,
            Assert.Throws<AuthoringException>(() => writer.SetValue(objectPath, "LevelVoice", "startVoice", "{ localizeKey: x }")).Message);
    }
}
