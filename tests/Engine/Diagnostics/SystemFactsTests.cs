/*
 * Checks the facts reported about the machine: language, graphics, memory, battery and network.
 * The language comes from a locale set through the run's options, while the other tests make their
 * own SystemFacts and need no run.
 */
namespace Yumvale.Tests.Diagnostics;

public class SystemFactsTests
{
    /// <summary>
    /// The region is dropped, but a script that distinguishes the language stays: zh-Hans-CN gives
    /// "Chinese (Simplified)". An empty locale gives "Unknown".
    /// </summary>
    [Theory]
    [InlineData("vi-VN", "Vietnamese")]
    [InlineData("en-US", "English")]
    [InlineData("zh-Hans-CN", "Chinese (Simplified)")]
    [InlineData("de", "German")]
    [InlineData("", "Unknown")]
    public void TheSystemLanguageIsTheEnglishNameOfTheLocalesLanguage(string locale, string language)
    {
        using var run = new TestRun(options => options with { Locale = locale });
        Assert.Equal(language, SystemFacts.SystemLanguage);
    }

    [Fact]
    public void WithoutAWindowTheGraphicsFactsAreNoneAndTheMemoryFiguresAreThoseOfThisProcess()
    {
        var facts = new SystemFacts();
        Assert.Equal(("None", "None", 0L, 0L), (facts.GraphicsDeviceName, facts.GraphicsApi, facts.GraphicsMemoryMB, facts.DriverMemory()));
        // The real figures differ by machine, so only bounds are checked; this one asks for at
        // least one mebibyte.
        Assert.InRange(facts.AllocatedMemory, 1L << 20, long.MaxValue);
        Assert.InRange(facts.ManagedHeapUsed, 1, facts.ManagedHeapSize);
        Assert.InRange(facts.SystemMemoryMB, 1, long.MaxValue);
        Assert.InRange(facts.Battery.Level, -1, 1);
        // Either name may be blank on some machines, but not both.
        Assert.False(string.IsNullOrWhiteSpace(facts.DeviceModel + facts.ProcessorType));
    }

    [Fact]
    public void TheBatteryAndTheReachabilityAreAskedOfTheMachineAtMostTwiceASecond()
    {
        var (batteries, reaches) = (0, 0);
        // Replaces both readers with counting ones, so the test sees how often a property really
        // asks the machine instead of returning its stored answer.
        var facts = new SystemFacts
        {
            ReadBattery = () => { batteries++; return BatteryReading.None; },
            ReadReachability = () => { reaches++; return NetworkReach.ReachableViaLocalAreaNetwork; },
        };
        for (var pass = 0; pass < 20; pass++)
        {
            Assert.Equal(NetworkReach.ReachableViaLocalAreaNetwork, facts.Reachability);
            // Reading the property is the whole point; the value is discarded.
            _ = facts.Battery;
        }

        // Twenty passes take far less than half a second; one more read allows for a stall of the machine.
        Assert.InRange(reaches, 1, 2);
        Assert.InRange(batteries, 1, 2);
    }
}
