/*
 * Checks how LevelDataSO reports gaps and repeats among its level ids, and how AuthoredContent
 * refuses a list whose file is missing.
 */
namespace Yumvale.Tests.DevTools.Authoring;

public sealed class LevelListCheckTests
{
    /// <summary>
    /// A list of n entries is expected to hold the ids 0 to n-1. With 31 and 1 the length is 2, so
    /// only 0 is missing; 31 lies beyond the range and is not reported.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, new[] { "Everything oke" })]
    // Repeats first, by their position, then the ids below the length that the list lacks.
    [InlineData(new[] { 0, 2, 2, 0 }, new[] { "Duplicate at: 2: ID:  2", "Duplicate at: 3: ID:  0", "MissLevelID:1", "MissLevelID:3" })]
    [InlineData(new[] { 31, 1 }, new[] { "MissLevelID:0" })]
    public void AListTellsItsRepeatedAndMissingIdsOrThatAllIsWell(int[] ids, string[] logged)
    {
        using var run = new TestRun();
        new LevelDataSO { listLevelData = [.. ids.Select(id => new LevelData { levelID = id })] }.CheckMissingLevel();

        // The good news is read through TakeFailures as well, so it is logged at the same level as
        // the faults.
        Assert.Equal(logged, run.TakeFailures());
    }

    [Fact]
    public void AListThatIsNotThereIsToldInASentence()
    {
        using var run = new TestRun();
        Assert.Equal(
            "There is no level list menus/nosuch: config/menus/nosuch.yaml is not in the content.",
            Assert.Throws<AuthoringException>(() => AuthoredContent.LevelList("nosuch")).Message);
    }
}
