namespace Yumvale.Tests.Ads.Native;

/// <summary>A native ads library that only notes its calls, and throws for the methods it is told to.</summary>
public sealed class FakeNativeAds : INativeAds
{
    public List<string> Calls { get; } = [];

    public HashSet<string> Throwing { get; } = [];

    public object CurrentActivity { get; } = new();

    /// <summary>Puts itself in place of the run's library.</summary>
    public static FakeNativeAds Install()
    {
        var fake = new FakeNativeAds();
        Outside.NativeAds = fake;
        return fake;
    }

    public void CallStatic(string className, string method, params object[] args)
    {
        Assert.Equal(NativeSDKConst.PluginClass, className);
        if (Throwing.Contains(method))
            throw new InvalidOperationException("the platform refused");
        Calls.Add(method == NativeSDKConst.Method.SetUp
            ? $"{method} {(args[0] == CurrentActivity ? "activity" : "?")} {args[1]} {args[2]}"
            : $"{method} {string.Join(' ', args)}");
    }

    public List<string> Take()
    {
        var calls = Calls.ToList();
        Calls.Clear();
        return calls;
    }
}
