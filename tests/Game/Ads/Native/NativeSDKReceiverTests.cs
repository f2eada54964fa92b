/*
 * Checks that NativeSDKReceiver turns each message of the library into the right event of the
 * right ad format. Messages builds the expected table from Plain and Revenue, and each row is sent
 * by name to a receiver in the scene while a NativeEventLog notes what is raised. A second test
 * compares the table with the receiver's own methods, so a new message has to be added in both
 * places. The last one feeds in revenue texts that are broken or incomplete.
 */
namespace Yumvale.Tests.Ads.Native;

public class NativeSDKReceiverTests
{
    /// <summary>
    /// Each message's position picks its event name from Events, so the order must match. The null
    /// in the banner's row holds the place of DisplayFailed, which that format lacks, and keeps
    /// Clicked at index 5.
    /// </summary>
    private static readonly (string Holder, string[] Messages)[] Plain =
    [
        ("Interstitial", ["OnInterLoadSuccess", "OnInterLoadFailed", "OnInterstitialDisplayedEvent", "OnInterstitialHiddenEvent",
            "OnInterstitialAdFailedToDisplayEvent", "OnInterstitialClickedEvent"]),
        ("Rewarded", ["OnRewardLoadSuccess", "OnRewardLoadFailed", "OnRewardDisplayedEvent", "OnRewardHiddenEvent",
            "OnRewardAdFailedToDisplayEvent", "OnRewardClickedEvent"]),
        ("FullScreen", ["OnNativeFullScreenLoadSuccess", "OnNativeFullScreenLoadFailed", "OnNativeFullScreenDisplayedEvent",
            "OnNativeFullScreenHiddenEvent", "OnNativeFullScreenAdFailedToDisplayEvent", "OnNativeFullScreenClickedEvent"]),
        ("AppOpen", ["OnAppOpenLoadSuccess", "OnAppOpenLoadFailed", "OnAppOpenDisplayedEvent", "OnAppOpenHiddenEvent",
            "OnAppOpenAdFailedToDisplayEvent", "OnAppOpenClickedEvent"]),
        ("Collapse", ["OnCollapseLoadSuccess", "OnCollapseLoadFailed", "OnCollapseDisplayedEvent", "OnCollapseHiddenEvent",
            "OnCollapseAdFailedToDisplayEvent", "OnCollapseClickedEvent"]),
        ("Banner", ["OnBannerLoadSuccess", "OnBannerLoadFailed", "OnBannerDisplayedEvent", "OnBannerHiddenEvent", null!,
            "OnBannerClickedEvent"]),
    ];

    private static readonly string[] Events = ["Loaded", "LoadFailed", "Displayed", "Hidden", "DisplayFailed", "Clicked"];

    /// <summary>
    /// Kept apart from Plain because their text is JSON with an id and an amount instead of a bare
    /// id.
    /// </summary>
    private static readonly (string Holder, string Message)[] Revenue =
    [
        ("Interstitial", "OnAdInterPaidEvent"), ("Rewarded", "OnAdRewardPaidEvent"), ("FullScreen", "OnAdNativeFullScreenPaidEvent"),
        ("AppOpen", "OnAdAppOpenPaidEvent"), ("Collapse", "OnAdCollapsePaidEvent"), ("Banner", "OnAdBannerPaidEvent"),
    ];

    /// <summary>All 43 messages, each with the one event it must raise.</summary>
    public static TheoryData<string, string, string> Messages()
    {
        // The count comes to 2 rows here, 6 formats times 6 messages less the banner's gap, which
        // is 35, and 6 for revenue: 43.
        var data = new TheoryData<string, string, string>
        {
            { "OnInitSuccess", "", "Init" },
            { "OnRewardReceivedEvent", "r1", "Rewarded.Reward r1" },
        };
        foreach (var (holder, messages) in Plain)
        {
            for (var i = 0; i < messages.Length; i++)
            {
                if (messages[i] != null)
                    data.Add(messages[i], "id-7", $"{holder}.{Events[i]} id-7");
            }
        }

        // The extra field shows that unknown ones are ignored. The amount is passed on as sent,
        // 250, with no conversion to dollars at this stage.
        foreach (var (holder, message) in Revenue)
            data.Add(message, """{"adUnitId":"u1","revenue":250,"extra":1}""", $"{holder}.Paid u1 250");
        return data;
    }

    [Theory]
    [MemberData(nameof(Messages))]
    public void EachMessageRaisesExactlyTheEventOfItsFormat(string message, string text, string expected)
    {
        using var run = new TestRun();
        var seen = new NativeEventLog();
        Receiver();

        // The full name is needed because this class has a method called Messages that hides the
        // type.
        Assert.True(Yumvale.Engine.Messages.Send(NativeSDKConst.ReceiverName, message, text));
        Assert.Equal([expected], seen.Seen);
    }

    [Fact]
    public void TheTableHoldsFortyThreeMessagesAndTheReceiverNoOtherOnes()
    {
        // Takes only the public methods that the receiver declares itself, so inherited ones do
        // not count; a public property would, through its accessors.
        var methods = typeof(NativeSDKReceiver).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.DeclaredOnly).Select(method => method.Name).ToHashSet();
        var table = Messages().Select(row => (string)row[0]).ToHashSet();
        Assert.Equal(43, table.Count);
        Assert.Equal(table.Order(), methods.Order());
    }

    /// <summary>
    /// Empty text is dropped without a log line, and text that is no JSON object is dropped with
    /// one. A missing amount reads as 0 and a missing id as an empty text, hence the two spaces in
    /// the last row.
    /// </summary>
    [Theory]
    [InlineData("OnAdRewardPaidEvent", "", null, false)]
    [InlineData("OnAdBannerPaidEvent", "not json", null, true)]
    [InlineData("OnAdInterPaidEvent", "null", null, true)]
    [InlineData("OnAdInterPaidEvent", "[1,2]", null, true)]
    [InlineData("OnAdCollapsePaidEvent", """{"adUnitId":"c1"}""", "Collapse.Paid c1 0", false)]
    [InlineData("OnAdAppOpenPaidEvent", """{"revenue":12.5}""", "AppOpen.Paid  12.5", false)]
    public void ARevenueMessageThatCannotBeReadIsDroppedAndOnlyAnUnreadableOneIsLogged(
        string message, string text, string? expected, bool logged)
    {
        using var run = new TestRun();
        var seen = new NativeEventLog();
        Receiver();

        Yumvale.Engine.Messages.Send(NativeSDKConst.ReceiverName, message, text);
        Assert.Equal(expected == null ? [] : [expected], seen.Seen);
        Assert.Equal(logged ? ["[NativeSDKReceiver] Parse revenue failed: " + text] : [], run.TakeFailures());
    }

    /// <summary>
    /// The object must carry the receiver's name, since messages are delivered by it.
    /// </summary>
    private static void Receiver() => new SceneObject(NativeSDKConst.ReceiverName).Add<NativeSDKReceiver>();
}
