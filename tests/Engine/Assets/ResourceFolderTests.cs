/*
 * Checks how resource paths become loaded assets and that no path, address or link reaches a file
 * beside the content folder. The test content deliberately puts secret.txt one level above the
 * content root, so an escape would find a real file. xUnit makes a new instance for each test
 * case, so each gets its own tree, which Dispose removes.
 */
namespace Yumvale.Tests.Assets;

public sealed class ResourceFolderTests : IDisposable
{
    private readonly TestContent content = new(
        ("addresses.yaml", "Note: resources/note.txt\nSecret: ../secret.txt\nAbove: \"*/../secret.txt\""),
        ("resources/note.txt", "hello"),
        ("resources/tips/first.txt", "stir"),
        ("resources/odd.yaml", "asset: NoSuchClass"),
        ("../secret.txt", "outside"));

    public void Dispose() => content.Dispose();

    private string Outside => Path.Combine(Path.GetDirectoryName(ContentFiles.Root)!, "secret.txt");

    [Fact]
    public void AResourceIsFoundByItsPathWithoutExtension()
    {
        using var run = new TestRun(content.Use);

        Assert.Equal("hello", ResourceFolder.Load<TextFile>("note")!.Text);
        Assert.Equal("stir", ResourceFolder.Load<TextFile>("tips/first")!.Text);
        // Two loads of one path give the same object, so callers share it.
        Assert.Same(ResourceFolder.Load<TextFile>("note"), ResourceFolder.Load<TextFile>("note"));
        Assert.Null(ResourceFolder.Load<TextFile>("tips/second"));
        Assert.Null(ResourceFolder.Load<TextFile>(null));
    }

    /// <summary>
    /// The file exists but names an unknown class: the caller gets null, and the one logged failure
    /// names the file.
    /// </summary>
    [Fact]
    public void AResourceThatCannotBeReadIsLoggedAndGivesNothing()
    {
        using var run = new TestRun(content.Use);

        Assert.Null(ResourceFolder.Load<Config>("odd"));
        Assert.Contains("resources/odd.yaml", Assert.Single(run.TakeFailures()));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("../../secret")]
    [InlineData("tips/../../secret")]
    [InlineData("./../secret")]
    [InlineData("/secret")]
    [InlineData("link")]
    [InlineData("ABSOLUTE")]
    public void NoPathOrAddressLeadsOutOfTheContentFolder(string path)
    {
        using var run = new TestRun(content.Use);
        // The link sits inside the resources folder but points outside it. Refresh must follow, so
        // that the file list is built with the link already on disk.
        File.CreateSymbolicLink(Path.Combine(ContentFiles.Root, "resources", "link.txt"), Outside);
        ContentFiles.Refresh();
        // The absolute path depends on the temporary folder, so the attribute carries a marker
        // that is replaced here.
        path = path == "ABSOLUTE" ? Path.ChangeExtension(Outside, null) : path;

        Assert.Null(ResourceFolder.Load<TextFile>(path));
        Assert.Throws<ContentException>(() => AssetFiles.Named<TextFile>(path));
        Assert.Throws<ContentException>(() => AssetFiles.Load(path + ".txt", typeof(TextFile)));
        Assert.Null(AssetCatalog.Locate(path));
        var load = AssetCatalog.Load<TextFile>(path);
        run.Until(() => load.IsDone);
        Assert.Equal(AssetStatus.Failed, load.Status);

        // The Secret and Above addresses also lead to the outside file, and only Note remains
        // listed.
        Assert.Equal(["Note"], AssetCatalog.Locations.Select(location => location.PrimaryKey));
        Assert.DoesNotContain(ContentFiles.All, file => file.Contains("secret") || file.Contains("link"));
    }

    public sealed class Config
    {
        public int size;
    }
}
