/*
 * Covers sending a text to a method chosen by name on an object chosen by name. Send answers
 * whether some component took the message, and the tests compare that answer with what the
 * listeners heard or what was logged.
 */
namespace Yumvale.Tests.Scenes;

public class MessagesTests
{
    [Fact]
    public void AMessageReachesEveryRunningComponentOfTheNamedObjectThatHasTheMethod()
    {
        using var run = new TestRun();
        var target = new SceneObject("Receiver");
        var (first, second) = (target.Add<Listener>(), target.Add<Listener>());
        // A component without the method is passed over and doesn't spoil the result.
        target.Add<Silent>();
        second.Enabled = false;

        Assert.True(Messages.Send("Receiver", nameof(Listener.Hear), "hello"));
        Assert.Equal(["hello"], first.Heard);
        Assert.Empty(second.Heard);
    }

    /// <summary>
    /// The three cases miss in different ways: no such object, no such method, and a method that
    /// exists but isn't public.
    /// </summary>
    [Theory]
    [InlineData("Nobody", nameof(Listener.Hear))]
    [InlineData("Receiver", "Unknown")]
    [InlineData("Receiver", nameof(Listener.Private))]
    public void AMessageThatNothingTakesIsAWarning(string objectName, string method)
    {
        using var run = new TestRun();
        new SceneObject("Receiver").Add<Listener>();

        Assert.False(Messages.Send(objectName, method, "x"));
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(method));
    }

    [Fact]
    public void WhatAMethodThrowsIsLoggedAndTheSenderGoesOn()
    {
        using var run = new TestRun();
        new SceneObject("Receiver").Add<Listener>();

        // The answer is still true, since the method was found and called; the exception goes to
        // the log instead of the sender.
        Assert.True(Messages.Send("Receiver", nameof(Listener.Throw), "boom"));
        Assert.Contains(run.TakeFailures(), failure => failure.Contains("boom"));
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string text) => Heard.Add(text);

        public void Throw(string text) => throw new InvalidOperationException(text);

        /// <summary>
        /// Internal rather than private, so that nameof can reach it from the outer class while it
        /// stays non-public for Send.
        /// </summary>
        internal void Private(string text) => Heard.Add(text);
    }

    private sealed class Silent : Component
    {
    }
}
